namespace Tarrowfell.Desktop;

/// <summary>
/// A few upright slices that hold all of a picture's ink. Without a GPU a transparent pixel costs as much as any
/// other, so a large picture is drawn as its slices and not as its whole rectangle.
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

    private Silhouette((Vector2 Top, Vector2 Bottom)[] cuts) => Cuts = cuts;

    /// <summary>The sides of the slices from left to right, in fractions of the picture, y down.</summary>
    public IReadOnlyList<(Vector2 Top, Vector2 Bottom)> Cuts { get; }

    /// <summary>Null for a picture that is small or nearly full.</summary>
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
        return covered <= MostCovered ? new Silhouette(cuts) : null;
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
