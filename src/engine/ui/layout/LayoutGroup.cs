namespace Tarrowfell.Engine;

/// <summary>Places a widget's children. This plain form lays them over one another, each at its anchor.</summary>
public class LayoutGroup : Component
{
    internal static readonly LayoutGroup Stack = new();

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Align { get; set; } = Anchor.Center;

    public float Gap { get; set; }

    internal virtual Vector2 Measure(List<Widget> children, float maxWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
            size = Vector2.Max(size, child.MeasureOuter(maxWidth));
        return size;
    }

    internal virtual void Arrange(List<Widget> children, Rect room)
    {
        foreach (var child in children)
            child.Place(room, Align);
    }

    private protected float GapsBetween(int count) => Gap * Math.Max(0, count - 1);
}
