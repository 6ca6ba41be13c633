namespace Tarrowfell.Engine;

/// <summary>
/// The rectangle of an interface node. It is as large as its content unless it has a size or fills its parent.
/// Its children lie over one another at their anchors, unless the node has a <see cref="LayoutGroup"/>.
/// </summary>
public partial class Widget : Component
{
    public float? Width { get; set; }

    public float? Height { get; set; }

    /// <summary>Takes the parent's width; in a row, a share of what the other children leave.</summary>
    public bool FillsX { get; set; }

    /// <summary>Takes the parent's height; in a column, a share of what the other children leave.</summary>
    public bool FillsY { get; set; }

    /// <summary>The size of its share beside other filling children.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Where it sits in the room it is given; null leaves that to the parent.</summary>
    public Anchor? Anchor { get; set; }

    /// <summary>The part of the parent that is its room, as fractions from the bottom left.</summary>
    public Rect Area { get; set; } = Rect.Unit;

    /// <summary>The point about which it scales and turns.</summary>
    public Anchor Pivot { get; set; } = Engine.Anchor.Center;

    public Insets Margin { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Placed on the parent's whole rectangle, outside its padding and layout, and adding nothing to its size.</summary>
    public bool Floats { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>It paints every pixel of its rectangle: while that covers the window, nothing below is drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Presses stop here and reach nothing below.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Presses pass through this widget and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>As last laid out.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Bounds => Rect.Between(-Size * Pivot, Size - Size * Pivot);

    /// <summary>The rectangle in interface space, whose origin is the centre of the window.</summary>
    public Rect WorldBounds => Bounds.Transformed(Node.WorldMatrix);

    /// <summary>A control's feedback: drawn only, so it never fights a tween of the node.</summary>
    internal (float Scale, float Alpha) Emphasis { get; set; } = (1, 1);

    internal DrawContext Emphasize(in DrawContext context) =>
        Emphasis == (1, 1)
            ? context
            : context.Within(Matrix3x2.CreateScale(Emphasis.Scale)) with
            {
                Alpha = context.Alpha * Emphasis.Alpha,
            };

    /// <summary>The topmost blocking widget at a point of the parent's space.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (!Node.Active || IgnoresPointer || !Matrix3x2.Invert(Node.LocalMatrix, out var toLocal))
            return null;
        var local = toLocal.Apply(point);
        var inside = Bounds.Contains(local);
        if (ClipsChildren && !inside)
            return null;
        for (var i = Node.Children.Count - 1; i >= 0; i--)
            if (Node.Children[i].Widget is { } child and not Canvas && child.HitTest(local) is { } hit)
                return hit;
        return inside && (BlocksPointer || Node.Find<Control>() is { IsLive: true }) ? this : null;
    }
}
