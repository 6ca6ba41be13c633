/*
 * Tests the outline that is computed from a picture's alpha: a row of upright cuts whose
 * neighbours bound slices, each with a band that is fully opaque. The tests draw shapes into the
 * alpha channel alone and check two opposite promises. The slices must leave out no ink, however
 * faint, while the solid bands must claim nothing that is not opaque. Cuts and bands are fractions
 * of the picture's size, so the tests convert between them and pixels.
 */
using Tarrowfell.Desktop;

namespace Tarrowfell.Tests.Desktop;

public class SilhouetteTests
{
    /// <summary>
    /// Tests by pixel on a picture of 400 by 200. They include ink in two opposite corners with
    /// nothing between, and a single pixel.
    /// </summary>
    private static readonly Dictionary<string, Func<int, int, bool>> Shapes = new()
    {
        ["disc"] = (x, y) => Vector2.Distance(new(x, y), new(200, 100)) < 90,
        ["hills"] = (x, y) => y > 120 + 60 * MathF.Sin(x / 50f),
        ["islands"] = (x, y) => (x < 20 && y < 20) || (x > 380 && y > 180),
        ["speck"] = (x, y) => (x, y) == (133, 7),
    };

    [Theory]
    [InlineData("disc")]
    [InlineData("hills")]
    [InlineData("islands")]
    [InlineData("speck")]
    public void The_slices_hold_all_of_the_ink(string shape)
    {
        var pixels = new Pixels(400, 200);
        var ink = (
            from x in Enumerable.Range(0, 400)
            from y in Enumerable.Range(0, 200)
            where Shapes[shape](x, y)
            select (x, y)
        ).ToList();
        // An alpha of 1 is the faintest ink there is and must still be held. Pixels go row by row
        // with four bytes each, alpha last: the speck at (133, 7) sets byte (7 * 400 + 133) * 4 +
        // 3 = 11735.
        ink.ForEach(at => pixels.Rgba[(at.y * 400 + at.x) * 4 + 3] = 1);

        var cuts = Silhouette.Of(pixels)!.Cuts;

        foreach (var (x, y) in ink)
        {
            // The pixel's centre as a fraction of the picture; the speck's is (133.5 / 400, 7.5 /
            // 200).
            var point = new Vector2((x + 0.5f) / 400, (y + 0.5f) / 200);
            // Pairs each cut with the next and takes the first slice that ends beyond the point.
            // It relies on cuts that run from left to right; if none lies beyond the point, First
            // throws and the test fails.
            var (left, right) = cuts.Zip(cuts.Skip(1)).First(slice => slice.Second.Top.X > point.X);
            // A slice's top and bottom may slant, so both are interpolated to the point's place
            // between the two cuts.
            var across = (point.X - left.Top.X) / (right.Top.X - left.Top.X);
            Assert.InRange(
                point.Y,
                float.Lerp(left.Top.Y, right.Top.Y, across),
                float.Lerp(left.Bottom.Y, right.Bottom.Y, across)
            );
        }
    }

    /// <summary>
    /// Alpha by place: a hill of solid ink under a soft sky; a ring, no row of which is solid across a slice; all
    /// soft; all solid.
    /// </summary>
    private static readonly Dictionary<string, Func<int, int, byte>> Inks = new()
    {
        ["hill under haze"] = (x, y) => y > 120 + 50 * MathF.Sin(x / 60f) ? (byte)255 : (byte)(y / 2),
        ["ring"] = (x, y) =>
            MathF.Abs(Vector2.Distance(new(x, y), new(200, 100)) - 70) < 20 ? (byte)255 : (byte)0,
        ["all soft"] = (_, _) => 200,
        ["all solid"] = (_, _) => 255,
    };

    [Theory]
    [InlineData("hill under haze", 0.1f)]
    [InlineData("ring", 0)]
    [InlineData("all soft", 0)]
    [InlineData("all solid", 1)]
    public void Solid_bands_cover_only_opaque_ink_and_what_filtering_reads_round_it(
        string ink,
        float leastShare
    )
    {
        var pixels = new Pixels(400, 200);
        for (var y = 0; y < 200; y++)
        for (var x = 0; x < 400; x++)
            pixels.Rgba[(y * 400 + x) * 4 + 3] = Inks[ink](x, y);

        var silhouette = Silhouette.Of(pixels)!;

        var share = 0f;
        // Band i belongs to the slice between cuts i and i + 1.
        for (var i = 0; i < silhouette.Solids.Count; i++)
        {
            var (left, right) = (silhouette.Cuts[i].Top.X * 400, silhouette.Cuts[i + 1].Top.X * 400);
            var (top, bottom) = (silhouette.Solids[i].Top * 200, silhouette.Solids[i].Bottom * 200);
            // A slice with no solid part has an empty band, which adds nothing to the share.
            if (bottom <= top)
                continue;
            // A band 40 wide and 100 high adds 4000 / 80000 = 0.05.
            share += (right - left) * (bottom - top) / (400 * 200);
            // The band is a plain rectangle under an edge that may slant, so it has to start no
            // higher than the lower end of that edge.
            Assert.InRange(top, MathF.Max(silhouette.Cuts[i].Top.Y, silhouette.Cuts[i + 1].Top.Y) * 200, 200);
            // A pixel's sample reaches a texel beyond it; the picture's own edges are extruded.
            for (var y = Math.Max((int)top - 1, 0); y < Math.Min((int)MathF.Ceiling(bottom) + 1, 200); y++)
            for (var x = Math.Max((int)left - 1, 0); x < Math.Min((int)MathF.Ceiling(right) + 1, 400); x++)
                Assert.Equal(255, pixels.Rgba[(y * 400 + x) * 4 + 3]);
        }
        // Soft ink and the ring allow no band at all, not even a thin one. For solid ink the range
        // is 1 to 1, so the bands must fill the picture.
        if (leastShare == 0)
            Assert.Equal(0, share);
        else
            Assert.InRange(share, leastShare, 1);
    }

    /// <summary>
    /// A panel of 300x160 with rounded corners and a translucent pane low in it: its ink fills it, so it is one
    /// slice, solid only between the corners and the pane.
    /// </summary>
    [Theory]
    [InlineData(0.35f, 0.22f, 0.65f, 0.78f, true)] // The middle that a stretched panel draws.
    [InlineData(0.1f, 0.2f, 0.3f, 0.79f, true)]
    [InlineData(0.35f, 0.1f, 0.65f, 0.78f, false)] // Into the rows of the corners.
    [InlineData(0.35f, 0.22f, 0.65f, 0.85f, false)] // Over the pane.
    [InlineData(0.4f, 0.4f, 0.4f, 0.6f, false)] // Nothing.
    public void Parts_of_a_picture_are_solid_only_where_all_that_filtering_reads_is_opaque(
        float left,
        float top,
        float right,
        float bottom,
        bool isSolid
    )
    {
        const int Radius = 24;
        var pixels = new Pixels(300, 160);
        for (var y = 0; y < 160; y++)
        for (var x = 0; x < 300; x++)
        {
            // The nearest point of the panel's inner rectangle; a pixel more than 24 from it is
            // outside the rounding. For (0, 0) that point is (24, 24), about 34 away, so the pixel
            // is empty.
            var corner = new Vector2(
                Math.Clamp(x, Radius, 299 - Radius),
                Math.Clamp(y, Radius, 159 - Radius)
            );
            var isOutside = Vector2.Distance(new(x, y), corner) > Radius;
            var isPane = x is >= 240 and < 260 && y is >= 130 and < 140;
            pixels.Rgba[(y * 300 + x) * 4 + 3] =
                isOutside ? (byte)0
                : isPane ? (byte)250
                : (byte)255;
        }

        var silhouette = Silhouette.Of(pixels)!;

        // Rows 24 to 129 are opaque over the full width. A top of 0.1 is row 16 and a bottom of
        // 0.85 is row 136, so both leave them. Those parts span only x 105 to 195, clear of
        // corners and pane, yet are refused because the single slice has one band for its whole
        // width.
        Assert.Equal(isSolid, silhouette.IsSolid(new(left, top), new(right, bottom)));
    }
}
