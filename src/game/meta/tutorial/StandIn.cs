namespace Tarrowfell.Meta;

/// <summary>An empty box that keeps a widget's place in its layout while the widget is lifted out of it.</summary>
internal sealed class StandIn
{
    private readonly Widget lifted;
    private readonly Widget placement = new();
    private readonly Vector2 offset;

    /// <summary>Takes the place of a widget that has been laid out, and frees it from that layout.</summary>
    public StandIn(Widget widget)
    {
        (lifted, offset) = (widget, widget.Node.LocalPosition);
        CopyPlacement(widget, placement);
        CopyPlacement(widget, Box);
        Box.Width = widget.FillsX ? null : widget.Size.X;
        Box.Height = widget.FillsY ? null : widget.Size.Y;
        Box.Node.LocalPosition = offset;
        widget.Node.Parent!.AddChild(Box).Node.SiblingIndex = widget.Node.SiblingIndex;
        CopyPlacement(
            new Widget
            {
                Floats = true,
                Width = widget.Size.X,
                Height = widget.Size.Y,
            },
            widget
        );
    }

    public Widget Box { get; } = Ui.Box().Named("Stand-in");

    /// <summary>Gives the lifted widget the place and the size that it would have had.</summary>
    public void Follow()
    {
        if (Box.Bounds.IsEmpty)
            return;
        var size = Box.WorldBounds.Size;
        lifted.Sized(size.X, size.Y).Node.Position = Box.Node.Position;
    }

    /// <summary>Gives the widget its own placement back, and goes.</summary>
    public void Leave()
    {
        CopyPlacement(placement, lifted);
        lifted.Node.LocalPosition = offset;
        Box.Node.DestroyNow();
    }

    private static void CopyPlacement(Widget from, Widget to)
    {
        (to.Width, to.Height, to.FillsX, to.FillsY) = (from.Width, from.Height, from.FillsX, from.FillsY);
        (to.Weight, to.Anchor, to.Area) = (from.Weight, from.Anchor, from.Area);
        (to.Margin, to.Floats) = (from.Margin, from.Floats);
    }
}
