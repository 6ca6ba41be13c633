/*
 * Gives a set of supplies from the shop's stock for one ad. The click offers the ad, and its
 * callback draws the amounts, hands them to ReceiveGift and logs the event.
 */
namespace Tarrowfell.Meta;

/// <summary>A box of supplies in random amounts, for one ad.</summary>
public sealed class ReliefBox : Component
{
    public float rangeRate = 1;
    public required RewardItem[] listItem;

    public static ReliefBox Create(ShopStock.Box box) =>
        AdCard
            .Create(
                "relief",
                "icons/resources/chest_free_3",
                Theme.Teal,
                Ui.Row(box.Contents.Select(reward => Ui.Icon(reward.Icon, 40)))
            )
            .As(new ReliefBox { rangeRate = box.RangeRate, listItem = box.Contents });

    public void OnClickReliefBox() =>
        RewardedAd.Offer(
            "shop",
            () =>
            {
                // Drawn inside the callback, so each claim has its own amounts. Draw works on
                // copies and leaves listItem whole: at a rate of 0.5, a reward of 100 is drawn
                // with the bounds 50 and 99.
                ItemManager.Instance.ReceiveGift(
                    true,
                    false,
                    "spin",
                    null,
                    RandomAmounts.Draw(listItem, rangeRate)
                );
                FIRhelper.logEvent("free_relief_box");
            }
        );

    protected override void Start() => Node.Get<Button>().Clicked += OnClickReliefBox;
}
