namespace Tarrowfell.Desktop;

/// <summary>
/// A few upright slices that hold all of a picture's ink, and the solid band of each. Without a GPU a transparent
/// pixel costs as much as any other, so a large picture is drawn as its slices and not as its whole rectangle; and
/// a solid band is drawn without blending, which lets the driver skip whatever it hides.
/// </summary>
public sealed class Silhouette
{
    private const int SmallestSide = 32;
    private const int FewestSlices = 3;
    private const int SliceWidth = 96;

    /// <summary>Filtering reaches this many pixels beyond the ink.</summary>
    private const int Reach = 2;

    /// <summary>Slices that cover more of the picture than this are not worth their vertices.</summary>
    private const float MostCovered = 0.92f;

    private Silhouette((Vector2 Top, Vector2 Bottom)[] cuts, (float Top, float Bottom)[] solids)
    {
        Cuts = cuts;
        Solids = solids;
    }

    /// <summary>The sides of the slices from left to right, in fractions of the picture, y down.</summary>
    public IReadOnlyList<(Vector2 Top, Vector2 Bottom)> Cuts { get; }

    /// <summary>
    /// For each slice, the rows between which it is opaque from side to side, even as filtering reaches past
    /// them, in fractions of the picture; within its cuts, and empty where it has none.
    /// </summary>
    public IReadOnlyList<(float Top, float Bottom)> Solids { get; }

    /// <summary>
    /// Whether every pixel between two corners, in fractions of the picture, is opaque, even as filtering reaches
    /// past them: such a part of the picture may be drawn without blending.
    /// </summary>
    public bool IsSolid(Vector2 min, Vector2 max)
    {
        for (var i = 1; i < Cuts.Count; i++)
        {
            if (Cuts[i].Top.X <= min.X || Cuts[i - 1].Top.X >= max.X)
                continue;
            var (top, bottom) = Solids[i - 1];
            if (top > min.Y || bottom < max.Y)
                return false;
        }
        return min.X < max.X && min.Y < max.Y;
    }

    /// <summary>Null for a small picture; a picture that is nearly full is one slice.</summary>
    public static Silhouette? Of(Pixels pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        if (Math.Min(width, height) < SmallestSide)
            return null;
        var slices = Math.Max(FewestSlices, width / SliceWidth);
        var xs = new int[slices + 1];
        for (var i = 0; i <= slices; i++)
            xs[i] = i * width / slices;
        var above = Fit(Clearance(pixels, fromTop: true), xs, height);
        var below = Fit(Clearance(pixels, fromTop: false), xs, height);

        var cuts = new (Vector2 Top, Vector2 Bottom)[xs.Length];
        var covered = 0f;
        for (var i = 0; i <= slices; i++)
        {
            // Where the two edges would cross they meet half way, which only covers more.
            var (x, top, bottom) = ((float)xs[i] / width, above[i] / height, 1 - below[i] / height);
            if (top > bottom)
                top = bottom = (top + bottom) / 2;
            cuts[i] = (new(x, top), new(x, bottom));
            covered += (bottom - top) / (i == 0 || i == slices ? 2 * slices : slices);
        }
        if (covered > MostCovered)
        {
            (cuts, xs) = ([(Vector2.Zero, Vector2.UnitY), (Vector2.UnitX, Vector2.One)], [0, width]);
        }
        var solids = SolidRows(pixels, xs);
        for (var i = 0; i < solids.Length; i++)
        {
            var (left, right) = (cuts[i], cuts[i + 1]);
            var (top, bottom) = solids[i];
            solids[i] = (
                MathF.Max(top, MathF.Max(left.Top.Y, right.Top.Y)),
                MathF.Min(bottom, MathF.Min(left.Bottom.Y, right.Bottom.Y))
            );
        }
        return new Silhouette(cuts, solids);
    }

    /// <summary>
    /// For each slice between two of <paramref name="xs"/>, the longest run of rows that are opaque across it and
    /// a little beyond, less what filtering reaches into it from the rows around. The picture's own edges are
    /// extruded in the atlas, so nothing reaches in across them.
    /// </summary>
    private static (float Top, float Bottom)[] SolidRows(Pixels pixels, int[] xs)
    {
        var (width, height, rgba) = pixels;
        var slices = xs.Length - 1;
        var (runStart, best) = (new int[slices], new (int Top, int Bottom)[slices]);
        var holes = new int[width + 1];
        for (var y = 0; y <= height; y++)
        {
            if (y < height)
                for (var x = 0; x < width; x++)
                    holes[x + 1] = holes[x] + (rgba[(y * width + x) * 4 + 3] == byte.MaxValue ? 0 : 1);
            for (var i = 0; i < slices; i++)
            {
                var (from, to) = (Math.Max(xs[i] - Reach, 0), Math.Min(xs[i + 1] + Reach, width));
                if (y < height && holes[to] == holes[from])
                    continue;
                if (y - runStart[i] > best[i].Bottom - best[i].Top)
                    best[i] = (runStart[i], y);
                runStart[i] = y + 1;
            }
        }
        var solids = new (float Top, float Bottom)[slices];
        for (var i = 0; i < slices; i++)
        {
            var (top, bottom) = best[i];
            top = top == 0 ? 0 : top + Reach;
            bottom = bottom == height ? height : bottom - Reach;
            solids[i] = bottom > top ? ((float)top / height, (float)bottom / height) : (0, 0);
        }
        return solids;
    }

    /// <summary>For each line between two columns, the pixels that can be left out at its top or its bottom.</summary>
    private static int[] Clearance(Pixels pixels, bool fromTop)
    {
        var (width, height, rgba) = pixels;
        var clear = new int[width + 1];
        Array.Fill(clear, height);
        for (var x = 0; x < width; x++)
        {
            var depth = 0;
            while (depth < height && rgba[((fromTop ? depth : height - 1 - depth) * width + x) * 4 + 3] == 0)
                depth++;
            for (var line = Math.Max(x - Reach, 0); line <= Math.Min(x + 1 + Reach, width); line++)
                clear[line] = Math.Min(clear[line], Math.Max(depth - Reach, 0));
        }
        return clear;
    }

    /// <summary>An edge with corners at <paramref name="xs"/> that stays within the clearance.</summary>
    private static float[] Fit(int[] clear, int[] xs, int height)
    {
        // Each corner starts as deep as the ink on both its sides allows a level edge, then sinks as far as it may.
        var depths = new float[xs.Length];
        for (var i = 0; i < xs.Length; i++)
            depths[i] = clear[xs[Math.Max(i - 1, 0)]..(xs[Math.Min(i + 1, xs.Length - 1)] + 1)].Min();
        for (var i = 0; i < xs.Length; i++)
            depths[i] = MathF.Min(Deepest(i, i - 1), Deepest(i, i + 1));
        return depths;

        float Deepest(int corner, int neighbour)
        {
            float deepest = height;
            if (neighbour < 0 || neighbour == xs.Length)
                return deepest;
            var (from, span) = (xs[neighbour], xs[corner] - xs[neighbour]);
            for (var step = span; step != 0; step -= Math.Sign(span))
                deepest = MathF.Min(
                    deepest,
                    float.Lerp(depths[neighbour], clear[from + step], (float)span / step)
                );
            return deepest;
        }
    }
}
