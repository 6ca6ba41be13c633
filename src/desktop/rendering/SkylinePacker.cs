namespace Tarrowfell.Desktop;

/// <summary>
/// Places rectangles as they come, each as low as it fits on the skyline that those before it make, so that
/// pictures of very different sizes share the texture with little room left between them.
/// </summary>
public sealed class SkylinePacker(int width, int height)
{
    /// <summary>The skyline from left to right: where each stretch starts, and how high it is filled.</summary>
    private readonly List<(int X, int Top)> skyline = [(0, 0)];

    /// <summary>The top left corner of a free place, or null if there is none.</summary>
    public (int X, int Y)? Place(int cellWidth, int cellHeight)
    {
        if (cellWidth > width || cellHeight > height)
            return null;
        (int Index, int Top, int Waste)? best = null;
        for (var i = 0; i < skyline.Count && skyline[i].X + cellWidth <= width; i++)
        {
            var (top, waste) = Rest(i, cellWidth);
            if (top + cellHeight > height)
                continue;
            if (
                best is not var (_, bestTop, bestWaste)
                || top < bestTop
                || (top == bestTop && waste < bestWaste)
            )
                best = (i, top, waste);
        }
        if (best is not var (index, y, _))
            return null;
        var x = skyline[index].X;
        Raise(index, x + cellWidth, y + cellHeight);
        return (x, y);
    }

    /// <summary>
    /// How high a cell that starts at a stretch must lie to clear the skyline under it, and how much room that
    /// leaves beneath it.
    /// </summary>
    private (int Top, int Waste) Rest(int first, int cellWidth)
    {
        var right = skyline[first].X + cellWidth;
        var top = 0;
        for (var i = first; i < skyline.Count && skyline[i].X < right; i++)
            top = Math.Max(top, skyline[i].Top);
        var waste = 0;
        for (var i = first; i < skyline.Count && skyline[i].X < right; i++)
            waste += (top - skyline[i].Top) * (Math.Min(End(i), right) - skyline[i].X);
        return (top, waste);
    }

    /// <summary>Fills from the stretch at <paramref name="first"/> to <paramref name="right"/> up to <paramref name="top"/>.</summary>
    private void Raise(int first, int right, int top)
    {
        var (_, restTop) = skyline[first];
        var last = first;
        while (last + 1 < skyline.Count && skyline[last + 1].X < right)
            restTop = skyline[++last].Top;
        // What the cell leaves uncovered of the last stretch under it goes on from the cell's right edge.
        var rest = right < End(last) ? (right, restTop) : ((int X, int Top)?)null;
        skyline[first] = (skyline[first].X, top);
        skyline.RemoveRange(first + 1, last - first);
        if (rest is { } after)
            skyline.Insert(first + 1, after);
        else if (first + 1 < skyline.Count && skyline[first + 1].Top == top)
            skyline.RemoveAt(first + 1);
        if (first > 0 && skyline[first - 1].Top == top)
            skyline.RemoveAt(first);
    }

    private int End(int stretch) => stretch + 1 < skyline.Count ? skyline[stretch + 1].X : width;
}
