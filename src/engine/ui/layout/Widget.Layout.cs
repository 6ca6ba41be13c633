/*
 * Sizes widgets from their content and places them from the top down. Place settles a size within
 * the parent's room, sets the node's origin and goes on through Arrange, where the node's
 * LayoutGroup, or the shared Stack, places the children in turn. Measure and Arrange each refill
 * flow, so neither relies on the other having run.
 */
namespace Tarrowfell.Engine;

public partial class Widget
{
    private readonly List<Widget> flow = [];

    /// <summary>The room it wants, margin included, when that room may be <paramref name="roomWidth"/> wide.</summary>
    internal Vector2 MeasureOuter(float roomWidth) => Measure(roomWidth - Margin.Total.X) + Margin.Total;

    /// <summary>Sizes and places the widget in some room of its parent's space, then lays out its children.</summary>
    internal void Place(Rect room, Anchor fallback)
    {
        room = Margin.Shrink(Rect.Between(room.PointAt(Area.Min), room.PointAt(Area.Max)));
        var size = FillsX && FillsY ? room.Size : Measure(room.Width);
        // Content too large for the room is cut to it, unless the size is set or the widget
        // floats.
        if (FillsX || (Width is null && size.X > room.Width && !Floats))
            size.X = room.Width;
        if (FillsY || (Height is null && size.Y > room.Height && !Floats))
            size.Y = room.Height;
        size = Vector2.Max(size, Vector2.Zero);
        // The origin is the pivot, not a corner: 100 wide in a room from 0 to 200, with anchor and
        // pivot at 0.5, gives 50 + 50 = 100, and the widget spans 50 to 150.
        Node.Origin = room.Min + (room.Size - size) * (Anchor ?? fallback) + size * Pivot;
        Arrange(size);
    }

    private protected void Arrange(Vector2 size)
    {
        // Bounds is derived from Size, so this comes before any child is placed.
        Size = size;
        GatherFlow();
        (Node.Find<LayoutGroup>() ?? LayoutGroup.Stack).Arrange(flow, Padding.Shrink(Bounds));
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is { Active: true, Widget: { Floats: true } floating })
                floating.Place(Bounds, Engine.Anchor.Center);
    }

    private Vector2 Measure(float roomWidth)
    {
        if (Width is { } width && Height is { } height)
            return new Vector2(width, height);
        // A floating widget without a width is measured unbounded, so its text does not wrap to
        // the parent.
        var inner = (Width ?? (Floats && !FillsX ? float.PositiveInfinity : roomWidth)) - Padding.Total.X;
        GatherFlow();
        var content = (Node.Find<LayoutGroup>() ?? LayoutGroup.Stack).Measure(flow, inner) + Padding.Total;
        if (Node.Find<IMeasured>() is { } own)
            content = Vector2.Max(content, own.Measure(inner));
        return new Vector2(Width ?? content.X, Height ?? content.Y);
    }

    private void GatherFlow()
    {
        flow.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is { Active: true, Widget: { Floats: false } child and not Canvas })
                flow.Add(child);
    }
}
