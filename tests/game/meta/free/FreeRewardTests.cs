/*
 * Checks the free shop, where rewards cost ads and have daily or lifetime limits. The constructor
 * opens the tab before each test, and a test that restarts must open it again. Holdings.ChangedBy
 * runs an action and returns what the player gained as text, so an empty string means that nothing
 * was paid.
 */
using static Tarrowfell.Meta.FreeShopData;

namespace Tarrowfell.Tests.Meta;

public sealed class FreeRewardTests : IDisposable
{
    private readonly GameDriver game = new();

    public FreeRewardTests() => OpenFreeTab();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_claim_of_a_day_is_free_and_the_limit_holds_until_the_next_day()
    {
        game.Press("Free Gem");
        Assert.InRange(GameRes.getRes(RES_type.CRYSTAL), 15, 25);
        game.Press("Continue");
        // The first claim needed no ad, and claims 2 to 5 take one each, which uses up the daily
        // limit.
        for (var claim = 2; claim <= 5; claim++)
        {
            game.WatchAd("Free Gem");
            game.Press("Continue");
        }

        game.Restart();
        OpenFreeTab();
        Assert.Contains("Claimed today: 5/5", game.Texts);
        // An ad is made ready first, so a refusal can only be due to the limit and not to a
        // missing ad.
        Assert.Equal("", Holdings.ChangedBy(() => game.WaitForRewardedAd().Press("Free Gem")));
        game.Play(0.2f);
        Assert.Null(game.AdOnScreen());

        game.Restart(TimeSpan.FromDays(1));
        OpenFreeTab();
        Assert.StartsWith("CRYSTAL", Holdings.ChangedBy(() => game.Press("Free Gem")));
    }

    [Fact]
    public void A_chest_takes_its_ads_and_a_skipped_one_does_not_count()
    {
        // The chest costs two ads. The first gives 1/2, the skipped one leaves it there, and the
        // next full one pays the item and returns the counter to 0/2.
        game.WatchAd("Free ChestViolet");
        game.WaitForRewardedAd().Press("Free ChestViolet");
        game.SkipAd();
        Assert.Contains("1/2", Row(FreeItemType.ChestViolet).desc.Text);

        Assert.Equal("Item 1", Holdings.ChangedBy(() => game.WatchAd("Free ChestViolet")));
        game.SeeChestThrough();
        Assert.Contains("0/2", Row(FreeItemType.ChestViolet).desc.Text);
    }

    [Fact]
    public void A_row_at_its_lifetime_limit_is_gone_for_good()
    {
        var wings = Row(FreeItemType.Wing).dataCf;
        // For this row price is the lifetime number of ads, so one more reaches the limit.
        wings.adsAmount = wings.price - 1;
        Assert.Equal("Item 1", Holdings.ChangedBy(() => game.WatchAd("Free Wing")));
        Assert.False(Row(FreeItemType.Wing).IsLive);

        // A new day renews daily limits, but this row must stay hidden.
        game.Restart(TimeSpan.FromDays(1));
        OpenFreeTab();
        Assert.False(Row(FreeItemType.Wing).IsLive);
    }

    [Fact]
    public void The_three_cards_each_pay_for_one_ad()
    {
        Assert.Matches(@"^GOLD 3\d{3}$", Holdings.ChangedBy(() => game.WatchAd("Free gold")));
        Assert.Equal("Item 1", Holdings.ChangedBy(() => game.WatchAd("Free guided")));
        game.Press("Continue");
        Assert.Matches(
            @"^GOLD \d{3,4}, CRYSTAL \d+, SPIN_TICKET 1$",
            Holdings.ChangedBy(() => game.WatchAd("Free relief"))
        );
        // Gold from the relief card does not count here, only the claim on the gold card.
        Assert.Equal(1, AdRandomRewardButton.CountFreeGold);
    }

    [Fact]
    public void A_random_amount_stays_below_the_whole_and_gear_is_never_altered()
    {
        // A rate of 0.5 on 10 gives 5 to 9 and never the full 10. With 200 draws, all five values
        // are almost certain to appear.
        var amounts = RandomAmounts.Draw(Enumerable.Repeat(new RewardItem(RES_type.GOLD, 10), 200), 0.5f);
        Assert.Equal([5, 6, 7, 8, 9], amounts.Select(reward => reward.itemAmount).Distinct().Order());

        // An item's amount is a code, so scaling it would name another item or count. Each must
        // still decode to a count of 1.
        var gear = ItemManager
            .Instance.freeShopData.allFreeData.SelectMany(row =>
                RandomAmounts.Draw(row.reward, row.rangeRate)
            )
            .Where(reward => reward.itemType == RES_type.Item);
        Assert.All(gear, reward => Assert.Equal(1, ItemManager.ForDisplay(reward).Gear?.Count));
    }

    private GetFreeItem Row(FreeItemType type) =>
        game.WaitFor<FreeItemUI>().allItems.Single(row => row.dataCf.type == type);

    private void OpenFreeTab()
    {
        game.AsVeteran().Press("Free shop");
        game.Play(0.3f);
    }
}
