/*
 * Plays the opening as a chain of delayed calls. Play starts a chest motion and schedules
 * OnOpenEvent, which shows the reward at idx, and OnCompleteEvent, which clears isOpening.
 * OnNextGift, called by a press or by the timer that a reveal sets, moves on to the next reward,
 * then to the full list, and finally closes the popup. While isOpening is set, it ignores the
 * call.
 */
namespace Tarrowfell.Hero;

/// <summary>Opens a chest, reveals its rewards one by one and then lists them all. They are granted already.</summary>
public sealed partial class ChestOpenUI : SingletonPopup<ChestOpenUI>
{
    private const string RevealClip = "Reveal";
    private const float GiftSeconds = 3;
    private const float ListSeconds = 0.5f;

    /// <summary>
    /// RevealAfter has to stay below Length: continuing is allowed once Length has passed, and a
    /// press before the reveal would skip a gift unseen.
    /// </summary>
    private static readonly Burst First = new("ChestUI_Open", RevealAfter: 0.85f, Length: 1);
    private static readonly Burst Next = new("ChestUI_Open_2", RevealAfter: 0.15f, Length: 0.4f);

    /// <summary>Carries the revealed gift up out of the chest.</summary>
    public required ClipPlayer chestAnim;
    public required SkeletonView chestSkeleton;
    public required UIListItem rewardListUI;
    public required Image chestGift;
    public required Image giftPlate;
    public required Image glowGift;
    public required Button continueBtn;
    public required Label nameItemText;
    public required Label itemAmount;
    public required Color defaultGlow;

    private IList<RewardItem> allReward = [];
    private int idx;

    /// <summary>Something is still moving, and continuing has to wait.</summary>
    public bool isOpening { get; private set; }

    /// <summary>The whole list is shown; continuing closes the popup.</summary>
    public bool isComplete { get; private set; }

    /// <summary>Grants a chest's contents at once, so that nothing can be lost, and then plays its opening.</summary>
    public static void Grant(IList<RewardItem> contents, RES_type chest)
    {
        ItemManager.Instance.ReceiveGift(false, false, "chest", null, [.. contents]);
        var popup = PopupManager.ShowPopup<ChestOpenUI>(overlay: true);
        // The rig is changed before OpenGift, so that the motion plays on the right chest.
        popup.chestSkeleton.Rig = ChestLook.Of(chest).Rig;
        popup.OpenGift(ItemManager.ParseData([.. contents]));
    }

    public override void SetupUI()
    {
        base.SetupUI();
        continueBtn.Clicked += OnNextGift;
    }

    public void OpenGift(IList<RewardItem> reward)
    {
        AudioController.Instance.SoundOpenChest();
        (allReward, idx, isComplete) = (reward, 0, false);
        // Calls left from an earlier opening could skip a gift or mark this one complete. The two
        // calls that Play schedules need no cancelling here, since Reschedule replaces them.
        CancelCalls(nameof(OnNextGift));
        CancelCalls(nameof(SetComplete));
        chestAnim.SetActive(false);
        rewardListUI.SetActive(false);
        Play(First);
    }

    public void OnNextGift()
    {
        if (isOpening)
            return;
        // Drops the reveal's timer when the player presses first. Otherwise, a press 2.4 seconds
        // after the last reveal would bring up the list, and the old timer would close it 0.6
        // seconds later.
        CancelCalls(nameof(OnNextGift));
        if (isComplete)
            Hide();
        else if (++idx >= allReward.Count)
            ShowAllGift();
        else
            Play(Next);
    }

    /// <summary>
    /// The previous gift stays in view until OnOpenEvent replaces it.
    /// </summary>
    private void Play(Burst burst)
    {
        chestSkeleton.SetAnimation(burst.Clip, loop: false);
        isOpening = true;
        Reschedule(burst.RevealAfter, OnOpenEvent);
        Reschedule(burst.Length, OnCompleteEvent);
    }

    private void OnOpenEvent()
    {
        // With no rewards there is nothing to reveal and no timer is set, so it takes a press to
        // reach the empty list.
        if (idx >= allReward.Count)
            return;
        var gift = allReward[idx];
        AudioController.Instance.SoundGetItemOnChest();
        chestAnim.SetActive(true);
        chestAnim.Play(RevealClip);
        // A clear colour means that the reward brings no glow of its own.
        glowGift.Color = gift.glowGift == Color.Clear ? defaultGlow : gift.glowGift;
        nameItemText.SetValue(
            gift.Name ?? (gift.Gear is { } gear ? ItemNames.Of(gear.Slot, gear.Model) : "")
        );
        itemAmount.SetValue(gift.itemAmount);
        chestGift.Sprite = gift.Icon;
        giftPlate.Sprite = gift.IconBG ?? Theme.Plates.Card;
        // Moves on without a press. ShowAllGift sets no such timer, so the list stays until the
        // player continues.
        Reschedule(GiftSeconds, OnNextGift);
    }

    private void OnCompleteEvent() => isOpening = false;

    private void ShowAllGift()
    {
        rewardListUI.Initialized(allReward);
        rewardListUI.SetActive(true);
        rewardListUI.PopIn();
        chestAnim.SetActive(false);
        // Holds back presses for half a second, so that one meant for the last gift does not close
        // the list at once.
        isOpening = true;
        Reschedule(ListSeconds, SetComplete);
    }

    private void SetComplete() => (isComplete, isOpening) = (true, false);

    /// <summary>
    /// Replaces a pending call of the same method. The method's name is the key, matching the
    /// nameof used by the other cancels, so pass a named method and not a lambda.
    /// </summary>
    private void Reschedule(float seconds, Action call)
    {
        CancelCalls(call.Method.Name);
        After(seconds, call, call.Method.Name);
    }

    /// <summary>A motion of the chest that brings out a gift; times are in seconds.</summary>
    private sealed record Burst(string Clip, float RevealAfter, float Length);
}
