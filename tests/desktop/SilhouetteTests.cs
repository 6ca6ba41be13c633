using Tarrowfell.Desktop;

namespace Tarrowfell.Tests.Desktop;

public class SilhouetteTests
{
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
        ink.ForEach(at => pixels.Rgba[(at.y * 400 + at.x) * 4 + 3] = 1);

        var cuts = Silhouette.Of(pixels)!.Cuts;

        foreach (var (x, y) in ink)
        {
            var point = new Vector2((x + 0.5f) / 400, (y + 0.5f) / 200);
            var (left, right) = cuts.Zip(cuts.Skip(1)).First(slice => slice.Second.Top.X > point.X);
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
        for (var i = 0; i < silhouette.Solids.Count; i++)
        {
            var (left, right) = (silhouette.Cuts[i].Top.X * 400, silhouette.Cuts[i + 1].Top.X * 400);
            var (top, bottom) = (silhouette.Solids[i].Top * 200, silhouette.Solids[i].Bottom * 200);
            if (bottom <= top)
                continue;
            share += (right - left) * (bottom - top) / (400 * 200);
            Assert.InRange(top, MathF.Max(silhouette.Cuts[i].Top.Y, silhouette.Cuts[i + 1].Top.Y) * 200, 200);
            // A pixel's sample reaches a texel beyond it; the picture's own edges are extruded.
            for (var y = Math.Max((int)top - 1, 0); y < Math.Min((int)MathF.Ceiling(bottom) + 1, 200); y++)
            for (var x = Math.Max((int)left - 1, 0); x < Math.Min((int)MathF.Ceiling(right) + 1, 400); x++)
                Assert.Equal(255, pixels.Rgba[(y * 400 + x) * 4 + 3]);
        }
        if (leastShare == 0)
            Assert.Equal(0, share);
        else
            Assert.InRange(share, leastShare, 1);
    }
}
