/*
 * Runs a button that pays out a random sum for a watched ad. A click offers the ad with Grant as
 * its callback, so nothing is given or counted before that callback runs. Grant reads and then
 * raises a saved counter, which sets the lower bound of the next draw.
 */
namespace Tarrowfell.Meta;

/// <summary>A random amount of gold for one ad. The first reward, and every tenth after it, is a lucky one.</summary>
public sealed class AdRandomRewardButton : Component
{
    private const int Least = 2500;
    private const int LeastIfLucky = 3000;
    private const int Most = 3999;
    private const int LuckyEvery = 10;

    /// <summary>The last amount given.</summary>
    public int giftAmount;
    public required RES_type resType;

    public static int CountFreeGold
    {
        get => PrefsBase.Instance.getInt("count_free_gold", 0);
        set => PrefsBase.Instance.setInt("count_free_gold", value);
    }

    public static AdRandomRewardButton Create() =>
        AdCard
            .Create("gold", "icons/resources/gold_3", Theme.Gold, Ui.Heading($"{Least}-{Most}"))
            .As(new AdRandomRewardButton { resType = RES_type.GOLD });

    public void ClickAds()
    {
        RewardedAd.Offer("shop", Grant);
        FIRhelper.logEvent("click_ads_random_gold");
    }

    protected override void Start() => Node.Get<Button>().Clicked += ClickAds;

    private void Grant()
    {
        // The counter is read before it is raised, so it holds the number of earlier rewards: at
        // 0, 10 and 20, which are rewards 1, 11 and 21, the lower bound is 3000 instead of 2500.
        giftAmount = Rng.Between(CountFreeGold % LuckyEvery == 0 ? LeastIfLucky : Least, Most);
        CountFreeGold++;
        AudioController.Instance.PlayReceiveRewardFx();
        GameRes.AddRes(resType, giftAmount, "click_ads_shop");
        FIRhelper.logEvent("free_random_gold");
    }
}
