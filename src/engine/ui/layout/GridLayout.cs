namespace Tarrowfell.Engine;

/// <summary>Cells of one size in rows from the top left. A child that fills takes its whole cell.</summary>
public sealed class GridLayout(Vector2 cellSize) : LayoutGroup
{
    public Vector2 CellSize { get; set; } = cellSize;

    /// <summary>Null for as many as fit.</summary>
    public int? Columns { get; set; }

    /// <summary>A last row that is not full follows <see cref="LayoutGroup.Align"/>, and not the rows above it.</summary>
    public bool AlignsLastRow { get; set; }

    internal override Vector2 Measure(List<Widget> children, float maxWidth)
    {
        var columns = ColumnsIn(maxWidth, children.Count);
        return Span(columns, (children.Count + columns - 1) / columns);
    }

    internal override void Arrange(List<Widget> children, Rect room)
    {
        var columns = ColumnsIn(room.Width, children.Count);
        var height = Measure(children, room.Width).Y;
        var top = room.Y + height + (room.Height - height) * Align.Y;
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var inRow = AlignsLastRow ? Math.Min(columns, children.Count - row * columns) : columns;
            var x = room.X + (room.Width - Span(inRow, 1).X) * Align.X + column * (CellSize.X + Gap);
            children[i].Place(new Rect(x, top - Span(1, row + 1).Y, CellSize.X, CellSize.Y), Anchor.Center);
        }
    }

    private int ColumnsIn(float width, int count) =>
        Columns
        ?? Math.Max(1, float.IsFinite(width) ? (int)((width + Gap + 0.5f) / (CellSize.X + Gap)) : count);

    private Vector2 Span(int columns, int rows) =>
        CellSize * new Vector2(columns, rows) + new Vector2(GapsBetween(columns), GapsBetween(rows));
}
