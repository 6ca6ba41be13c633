namespace Tarrowfell.Meta;

public sealed partial class TutorialUI
{
    private const float BubbleGap = Theme.WideGap;

    /// <summary>The view beneath may still be sliding in or changing; the bubble looks again this often.</summary>
    private const float BubbleSeconds = 0.2f;

    private readonly List<(Rect Area, float Weight)> beneath = [];
    private (Rect Target, Vector2 Canvas, Vector2 Size) bubbleFor;
    private float bubbleSince;

    /// <summary>Where the speech bubble is, for as long as the hand points.</summary>
    public Rect BubbleBounds => hint.WorldBounds;

    /// <summary>Whether the hand and the bubble should look again at what lies beneath.</summary>
    private bool IsBubbleDue(Rect target)
    {
        var placed = (target, this.Widget.Size, hint.Size);
        if (placed == bubbleFor && Time.RealNow - bubbleSince < BubbleSeconds)
            return false;
        (bubbleFor, bubbleSince) = (placed, Time.RealNow);
        return true;
    }

    private void PlaceBubble(Rect target)
    {
        var canvas = Rect.Around(Vector2.Zero, this.Widget.Size).Grow(-Theme.Padding);
        var spot = BubblePlacement.Place(canvas, target, HandBounds(), hint.Size, BubbleGap, beneath);
        hint.Node.Position = spot.Center;
    }

    /// <summary>Where the pointing hand is.</summary>
    public Rect HandArea => HandBounds();

    /// <summary>What the hand's picture fills of its square, corner to corner, as fractions from its centre.</summary>
    private static readonly (Vector2 Min, Vector2 Max) HandDrawn = (new(-0.33f, -0.44f), new(0.35f, 0.45f));

    /// <summary>The drawn hand at rest, however it is turned: its pulse is a passing swell.</summary>
    private Rect HandBounds()
    {
        var pulsing = handPicture.Node.Parent!;
        var swell = pulsing.LocalScale;
        pulsing.LocalScale = Vector2.One;
        var square = handPicture.Widget.Bounds;
        var drawn = Rect.Between(
            square.Center + square.Size * HandDrawn.Min,
            square.Center + square.Size * HandDrawn.Max
        );
        var bounds = drawn.Transformed(handPicture.Node.WorldMatrix);
        pulsing.LocalScale = swell;
        return bounds;
    }

    /// <summary>
    /// The texts, buttons and marked pictures that can be seen under the dim layer: those of the view that is topmost
    /// below it.
    /// </summary>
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
                var (area, weight) = component switch
                {
                    Label { IsLive: true, Text: not "" } label => (
                        label.TextBounds.Transformed(node.WorldMatrix),
                        1f
                    ),
                    Button { IsLive: true } => (bounds, 1),
                    // What the player has just been given is what the view is there to show.
                    ItemDropShow { IsLive: true } or UIGiftItem { IsLive: true } => (bounds, 1),
                    KeepClear { IsLive: true } keep => (bounds, keep.Weight),
                    _ => default,
                };
                if (area.Intersect(clip) is { IsEmpty: false } shown)
                    beneath.Add((shown, weight));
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
