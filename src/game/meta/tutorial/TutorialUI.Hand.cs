namespace Tarrowfell.Meta;

public sealed partial class TutorialUI
{
    /// <summary>A hand that leaves the window is worse than one over anything; a corner of it cut off is the least bad.</summary>
    private const float HandOutside = 1000;

    /// <summary>How much less another pose must hide before the hand moves to it, so that its pulse cannot flip it.</summary>
    private const float HandSettle = 0.1f;

    /// <summary>
    /// The ways the hand can touch its target, in order of preference: from the right, the left, or from below with
    /// the finger upright. Each sets the fingertip well inside the target, so it is clear what is meant.
    /// </summary>
    private static readonly HandPose[] HandPoses =
    [
        new(new Vector2(0.82f, 0.32f), 1, 0, 0),
        new(new Vector2(0.18f, 0.32f), -1, 0, 0.01f),
        new(new Vector2(0.5f, 0.25f), 1, -75, 0.02f),
    ];

    private HandPose? handPose;

    /// <summary>The pose in which the hand stays in the window and hides the least of what lies beneath.</summary>
    private HandPose ChooseHandPose(Rect target)
    {
        var window = Rect.Around(Vector2.Zero, this.Widget.Size);
        var (best, lowest) = (HandPoses[0], float.MaxValue);
        foreach (var pose in HandPoses)
        {
            Pose(pose, target);
            var bounds = HandBounds();
            var inside = bounds.Intersect(window);
            var outside = inside.IsEmpty
                ? 1
                : 1 - inside.Width * inside.Height / (bounds.Width * bounds.Height);
            var cost =
                BubblePlacement.Cover(bounds, beneath)
                + pose.Preference
                + outside * HandOutside
                - (pose == handPose ? HandSettle : 0);
            if (cost < lowest)
                (best, lowest) = (pose, cost);
        }
        return best;
    }

    private void Pose(HandPose pose, Rect target)
    {
        hand.Position = target.PointAt(pose.Touch);
        hand.LocalScale = new Vector2(pose.Side, 1);
        hand.LocalRotation = pose.Turn;
    }

    /// <param name="Touch">Where the fingertip is, as fractions of the target's size.</param>
    /// <param name="Side">1 where the hand reaches in from the right, -1 where it is mirrored to come from the left.</param>
    /// <param name="Turn">How far the hand is turned from lying along its side, in degrees.</param>
    /// <param name="Preference">What the pose costs when it hides nothing.</param>
    private readonly record struct HandPose(Vector2 Touch, int Side, float Turn, float Preference);
}
