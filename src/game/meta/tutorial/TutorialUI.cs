namespace Tarrowfell.Meta;

/// <summary>The tutorial's hand. It lifts one widget above the dimmed window, so that nothing else can be pressed.</summary>
public sealed partial class TutorialUI : SingletonPopup<TutorialUI>
{
    /// <summary>Its origin is the fingertip.</summary>
    public required Node hand;
    public required Image handPicture;
    public required Widget halo;
    public required Widget hint;
    public required Label hintText;

    private Node? targetParentObject;
    private int targetSiblingIndex;
    private StandIn? standIn;

    public static bool IsPointing => Instance is { isShowed: true };

    /// <summary>The lifted widget, if any.</summary>
    public Widget? targetObject { get; private set; }

    /// <summary>Nothing is lifted that could be pressed, so the overlay would only be in the way.</summary>
    private bool HasLostTarget =>
        targetObject is not { IsLive: true }
        || standIn is not { Box.IsLive: true }
        || targetObject.Node.Find<Button>() is { Interactable: false };

    /// <summary>Shows the hand on a widget, above the popups that are there or in their place.</summary>
    /// <param name="hint">The text key of what the hand says, where it is not the step's own.</param>
    public static void PointAt(Component target, bool overlay = true, string? hint = null)
    {
        // A hand that is up already may lie below the view that the new target belongs to.
        StopPointing();
        PopupManager
            .ShowPopup<TutorialUI>(overlay: overlay)
            .SetupTouch(target.Widget, hint ?? TutorialSteps.HintOf(PrefsUtil.TutorialStep));
    }

    public static void StopPointing() => Instance?.Hide();

    public void SetupTouch(Widget target, string hint)
    {
        RemoveTutorial();
        Scene.Layout();
        (targetObject, targetParentObject) = (target, target.Node.Parent);
        targetSiblingIndex = target.Node.SiblingIndex;
        standIn = new StandIn(target);
        (handPose, bubbleFor) = (null, default);
        target.Node.SetParent(Node);
        target.Node.SiblingIndex = hand.SiblingIndex;
        hintText.SetText(hint);
        Scene.Layout();
        FollowTarget();
    }

    /// <summary>Puts the lifted widget back.</summary>
    public void RemoveTutorial()
    {
        standIn?.Leave();
        if (targetObject is { IsDestroyed: false, Node: var target })
        {
            if (targetParentObject is { IsDestroyed: false })
            {
                target.SetParent(targetParentObject);
                target.SiblingIndex = targetSiblingIndex;
            }
            else
                target.DestroyNow();
        }
        (targetObject, targetParentObject, standIn) = (null, null, null);
    }

    public override void Hide()
    {
        RemoveTutorial();
        base.Hide();
    }

    protected override void LateUpdate()
    {
        if (HasLostTarget)
            Hide();
        else
            FollowTarget();
    }

    // The target's view may still be growing, and the window may change its shape.
    private void FollowTarget()
    {
        standIn!.Follow();
        var area = standIn.Box.WorldBounds;
        halo.Sized(area.Width + HaloSpread, area.Height + HaloSpread).Node.Position = area.Center;
        var around = area.Grow(HaloSpread / 2);
        if (!IsBubbleDue(around))
        {
            Pose(handPose ?? HandPoses[0], area);
            return;
        }
        GatherBeneath();
        handPose = ChooseHandPose(area);
        Pose(handPose.Value, area);
        PlaceBubble(around);
    }
}
