namespace Tarrowfell.Meta;

public sealed partial class TutorialUI
{
    private const float BubbleGap = Theme.WideGap;

    /// <summary>The view beneath may still be sliding in or changing; the bubble looks again this often.</summary>
    private const float BubbleSeconds = 0.2f;

    private readonly List<Rect> beneath = [];
    private (Rect Target, Vector2 Canvas, Vector2 Size) bubbleFor;
    private float bubbleSince;

    /// <summary>Where the speech bubble is, for as long as the hand points.</summary>
    public Rect BubbleBounds => hint.WorldBounds;

    private void PlaceBubble(Rect target)
    {
        var placed = (target, this.Widget.Size, hint.Size);
        if (placed == bubbleFor && Time.RealNow - bubbleSince < BubbleSeconds)
            return;
        (bubbleFor, bubbleSince) = (placed, Time.RealNow);
        var canvas = Rect.Around(Vector2.Zero, this.Widget.Size).Grow(-Theme.Padding);
        GatherBeneath();
        var spot = BubblePlacement.Place(canvas, target, HandBounds(hand), hint.Size, BubbleGap, beneath);
        hint.Node.Position = spot.Center;
    }

    /// <summary>All of the hand, however it is turned.</summary>
    private static Rect HandBounds(Node node)
    {
        var bounds = node.Widget?.WorldBounds ?? Rect.Around(node.Position, default);
        foreach (var child in node.Children)
        {
            var inner = HandBounds(child);
            bounds = Rect.Between(Vector2.Min(bounds.Min, inner.Min), Vector2.Max(bounds.Max, inner.Max));
        }
        return bounds;
    }

    /// <summary>The texts and buttons that can be seen under the dim layer: those of the view that is topmost below it.</summary>
    private void GatherBeneath()
    {
        beneath.Clear();
        var window = Rect.Around(Vector2.Zero, this.Widget.Size);
        foreach (var canvas in Scene.Canvases)
            if (!Gather(canvas.Node, canvas.Node, window, window))
                return;
    }

    /// <returns>False once the walk has come to the overlay itself, above which nothing counts.</returns>
    private bool Gather(Node node, Node canvas, Rect clip, Rect window)
    {
        if (node == Node)
            return false;
        if (!node.ActiveInScene || node.Alpha <= 0 || (node != canvas && node.Find<Canvas>() is not null))
            return true;
        if (node.Widget is { } widget)
        {
            var bounds = widget.WorldBounds;
            // A backdrop hides all that was drawn before it.
            if (
                widget.BlocksPointer
                && bounds.Grow(1).Contains(window.Min)
                && bounds.Grow(1).Contains(window.Max)
            )
                beneath.Clear();
            foreach (var component in node.Components)
            {
                var area = component switch
                {
                    Label { IsLive: true, Text: not "" } label => label.TextBounds.Transformed(
                        node.WorldMatrix
                    ),
                    Button { IsLive: true } => bounds,
                    // What the player has just been given is what the view is there to show.
                    ItemDropShow { IsLive: true } or UIGiftItem { IsLive: true } => bounds,
                    _ => default,
                };
                if (area.Intersect(clip) is { IsEmpty: false } shown)
                    beneath.Add(shown);
            }
            if (widget.ClipsChildren)
                clip = clip.Intersect(bounds);
        }
        foreach (var child in node.Children)
            if (!Gather(child, canvas, clip, window))
                return false;
        return true;
    }
}
