/*
 * Offers one gift, set by the shop's stock, in return for a guided ad. Start shows the amount,
 * hooks up the click and turns an "item" reward into a concrete item. A click asks for the ad and
 * hands over Grant, which pays out the reward field as it then stands.
 */
namespace Tarrowfell.Meta;

/// <summary>One fixed reward for a guided ad.</summary>
public sealed class FreeReward : Component
{
    private const int ItemModel = 1;
    private const int ItemGrade = 2;

    public required Label txtRewardAmount;
    public required Button ButtonGetReward;

    /// <summary>The ad's placement, and the reason in the resource log.</summary>
    public string where = "main_ui";

    /// <summary>The slot, when the reward is an item.</summary>
    public int item;
    public required RewardItem rewardItem;

    public static FreeReward Create(ShopStock.Gift gift)
    {
        // Used for the card's picture only. The component keeps the unconverted gift.Reward, which
        // GenFreeItem converts later from the same slot.
        var shown =
            gift.Reward.itemType == RES_type.Item ? ItemManager.ForDisplay(ItemOf(gift.Slot)) : gift.Reward;
        return AdCard
            .Create("guided", shown.Icon!, Theme.Grades[ItemGrade], Ui.Title().Ref(out var amount))
            .Ref(out var button)
            .As(
                new FreeReward
                {
                    txtRewardAmount = amount,
                    ButtonGetReward = button,
                    where = gift.Where,
                    item = gift.Slot,
                    rewardItem = gift.Reward,
                }
            );
    }

    public void OnClickBtnGetRwd() =>
        RewardedAd.Accepted(
            AdsHelper.Instance.showGiftGuide(GameRes.LevelCommon(), where, RewardedAd.OnReward(Grant))
        );

    /// <summary>Turns a reward of "an item" into the item of this button's slot.</summary>
    public void GenFreeItem()
    {
        // Replaces this component's reference and leaves the stock's own reward object as it was.
        if (rewardItem.itemType == RES_type.Item)
            rewardItem = ItemOf(item);
    }

    public void GetFreeItem() =>
        ItemManager.Instance.ReceiveGift(true, false, "free_reward", null, rewardItem);

    protected override void Start()
    {
        // The label is filled before GenFreeItem runs, so it shows the amount from the stock's
        // gift, not that of the generated item.
        txtRewardAmount.SetValue($"+{rewardItem.itemAmount}");
        ButtonGetReward.Clicked += OnClickBtnGetRwd;
        GenFreeItem();
    }

    private static RewardItem ItemOf(int slot) => new ItemCode(1, slot, ItemModel, ItemGrade).ToReward();

    private void Grant()
    {
        AudioController.Instance.PlayReceiveRewardFx();
        // Items go through ReceiveGift, while other types are added straight to the resources,
        // with the placement as the logged reason.
        if (rewardItem.itemType == RES_type.Item)
            GetFreeItem();
        else
            GameRes.AddRes(rewardItem.itemType, rewardItem.itemAmount, where);
    }
}
