/*
 * Plays through the offers paid for with rewarded ads: a chest after three ads, a character after
 * two, free gold and doubled gifts. The tests share the Watch helper, which waits for an ad,
 * presses the offer and sees the ad through. They then check both the button or counter on screen
 * and what the player really owns, in two cases across a restart as well.
 */
namespace Tarrowfell.Tests.Hero;

/// <summary>Everything among chests, characters and gear that is paid for by watching an ad.</summary>
public sealed class RewardedAdTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().AsCollector();

    private static int Gold => GameRes.getRes(RES_type.GOLD);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_third_ad_opens_a_rare_chest_and_the_count_outlives_a_restart()
    {
        game.OpenChestShop();
        Watch("Open rare");
        // A skipped ad must not count, so the text still reads 1/3 after two presses.
        game.WaitForRewardedAd();
        game.Press("Open rare");
        game.SkipAd();
        Assert.Contains("1/3", game.Texts);

        game.Restart();
        game.PastSplash().OpenChestShop();
        // This is the second ad that counts, and the first was watched before the restart. The bag
        // stays empty until the third, which also sets the counter back to 0/3.
        Watch("Open rare");
        Assert.Empty(InventoryData.ItemBags);
        Watch("Open rare");
        game.SeeChestThrough();

        Assert.Single(InventoryData.ItemBags);
        Assert.Contains("0/3", game.Texts);
        game.AssertSurvivesRestart();
    }

    [Fact]
    public void Enough_ads_unlock_a_character_and_make_it_the_hero()
    {
        var list = game.TurnToCharacter(1);

        Watch("Unlock hero");
        // One ad of two changes only the counter, and hero 7 stays selected. The second ad unlocks
        // the character on page 1, whose id is 2.
        Assert.Equal(("1/2", 7), (list.adsPrice.Text, PrefsUtil.idWeapon));
        Watch("Unlock hero");

        Assert.Equal((true, 2), (Characters.IsOwned(1), PrefsUtil.idWeapon));
        game.AssertSurvivesRestart();
    }

    [Fact]
    public void Right_after_an_ad_the_unlock_button_counts_down_and_then_takes_the_next_press()
    {
        var list = game.TurnToCharacter(1);
        Watch("Unlock hero");
        game.Frame();

        Assert.Equal(
            (false, false, true),
            (list.buyButton.Interactable, list.adsOb.IsLive, list.adWait.IsLive)
        );
        Assert.Equal("5s", list.adWaitText.Text);
        // This click falls within the countdown. Two seconds later the text has gone from 5s to
        // 3s, and neither an ad nor a toast has come of it.
        game.Click(list.buyButton.CenterInPixels);
        game.Play(2);
        Assert.Equal("3s", list.adWaitText.Text);
        Assert.Null(game.AdOnScreen());
        Assert.Empty(game.Live<HoldToast>());

        // Three seconds of the countdown remain, and the limit of 3.5 leaves a small margin.
        game.PlayUntil(() => list.buyButton.Interactable, within: 3.5f);
        Assert.Equal((true, false, "1/2"), (list.adsOb.IsLive, list.adWait.IsLive, list.adsPrice.Text));
        game.Press(list.buyButton);
        game.WatchAd();
        Assert.True(Characters.IsOwned(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Free_gold_is_offered_until_the_price_is_in_reach(bool inDialog)
    {
        var item = game.Give(ItemSlot.Weapon).Worn();
        game.Open<UIEquipment>();
        if (inDialog)
            game.Inspect(item);

        // One ad brings 5000 gold, which puts the price in reach, so the button must be gone both
        // on the screen and in the dialog.
        Watch("Free gold");

        Assert.Equal(5000, Gold);
        Assert.DoesNotContain(game.Live<Button>(), button => button.Node.Name == "Free gold");
    }

    [Fact]
    public void Doubling_grants_what_it_shows_and_leaves_the_table_alone()
    {
        // The amount of an item reward is a packed code, here 1,050,003, and not a number of
        // pieces. Doubling therefore has to grant the wings twice, while the 300 gold simply
        // becomes 600.
        RewardItem[] table = [new(RES_type.GOLD, 300), new ItemCode(1, ItemSlot.Wings, 0, 3).ToReward()];
        ItemManager.Instance.ReceiveGift(true, true, "test", null, table);

        Watch("Double");

        Assert.Equal(["600", "2"], game.Live<UIGiftItem>().Select(cell => cell.amountText.Text));
        Assert.Equal(600, Gold);
        Assert.Equal(
            [ItemSlot.Wings, ItemSlot.Wings],
            InventoryData.ItemBags.Select(item => item.typeOfItem)
        );
        // The array handed in must keep its amounts, or a table used again would pay out doubled
        // values.
        Assert.Equal([300, 1_050_003], table.Select(gift => gift.itemAmount));
        Assert.False(UIGiftPopup.Instance!.x2Button.IsLive);
    }

    private void Watch(string button)
    {
        // The offer depends on a loaded ad, so the wait comes before the press.
        game.WaitForRewardedAd();
        game.Press(button);
        game.WatchAd();
    }
}
