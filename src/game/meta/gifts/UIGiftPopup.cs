namespace Tarrowfell.Meta;

/// <summary>Shows what a grant has just given, and may offer the same again for a rewarded ad.</summary>
public sealed partial class UIGiftPopup : SingletonPopup<UIGiftPopup>
{
    public required Button x2Button;
    public required UIListItem rewardList;
    public required ScrollView scroll;

    private RewardItem[] curGiftData = [];

    public override void SetupUI()
    {
        base.SetupUI();
        x2Button.Clicked += OnX2Click;
    }

    public void ShowGift(bool isShowX2, RewardItem[] giftData)
    {
        // Copies, because doubling must not reach the table that the rewards came from.
        curGiftData = [.. giftData.Select(gift => gift.Copy())];
        rewardList.Initialized(curGiftData);
        rewardList.PopIn();
        FitTo(curGiftData.Length);
        x2Button.SetActive(isShowX2);
    }

    public void OnX2Click()
    {
        var gifts = curGiftData;
        RewardedAd.Offer("gift_popup", () => GrantAgain(gifts));
    }

    private void GrantAgain(RewardItem[] gifts)
    {
        ItemManager.Instance.ReceiveGift(
            false,
            false,
            "x2_gift",
            null,
            [.. gifts.Select(gift => gift.Gear?.ToReward() ?? gift)]
        );
        foreach (var gift in gifts)
            gift.itemAmount *= 2;
        if (gifts == curGiftData)
            ShowGift(isShowX2: false, gifts);
    }
}
