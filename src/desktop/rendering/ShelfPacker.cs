namespace Tarrowfell.Desktop;

/// <summary>Places rectangles as they come, in rows of similar height.</summary>
public sealed class ShelfPacker(int width, int height)
{
    private readonly List<Shelf> shelves = [];
    private int usedHeight;

    /// <summary>The top left corner of a free place, or null if there is none.</summary>
    public (int X, int Y)? Place(int cellWidth, int cellHeight)
    {
        if (cellWidth > width)
            return null;
        var best = shelves
            .Where(shelf => shelf.Height >= cellHeight && shelf.UsedWidth + cellWidth <= width)
            .MinBy(shelf => shelf.Height);
        var snugHeight = RoundUp(cellHeight);
        if ((best is null || best.Height > snugHeight * 3 / 2) && usedHeight + snugHeight <= height)
        {
            shelves.Add(best = new Shelf(usedHeight, snugHeight));
            usedHeight += snugHeight;
        }
        if (best is null)
            return null;
        best.UsedWidth += cellWidth;
        return (best.UsedWidth - cellWidth, best.Top);
    }

    /// <summary>A little headroom lets the next, slightly taller cell share the shelf.</summary>
    private static int RoundUp(int cellHeight)
    {
        var step = cellHeight <= 64 ? 8 : 32;
        return (cellHeight + step - 1) / step * step;
    }

    private sealed class Shelf(int top, int height)
    {
        public int Top => top;
        public int Height => height;
        public int UsedWidth { get; set; }
    }
}
