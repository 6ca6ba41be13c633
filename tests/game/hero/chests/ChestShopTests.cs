/*
 * Buys chests through the shop screen and checks what is spent, how the opening animation runs and
 * which odds are displayed. The button named rare sells the epic chest type, so Holdings reads
 * that stock next to the bag and the crystals.
 */
namespace Tarrowfell.Tests.Hero;

public sealed class ChestShopTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Stock_is_used_before_the_price_and_too_few_crystals_open_nothing()
    {
        game.AsCollector(crystals: 70);
        GameRes.AddRes(RES_type.CHEST_EPIC, 1, "test");
        game.OpenChestShop();

        game.Press("Buy rare");
        // The chest in stock goes first and the 70 crystals stay. The second press costs 60, and
        // the third finds only 10 and opens nothing.
        Assert.Equal((1, 0, 70), Holdings());
        game.SeeChestThrough();
        game.Press("Buy rare");
        game.SeeChestThrough();
        game.Press("Buy rare");

        Assert.Equal((2, 0, 10), Holdings());
        Assert.False(PopupManager.HasPopup<ChestOpenUI>());
        // Two of ten chests are open, and the one from stock counts too.
        Assert.Contains("Epic item guaranteed in 8", game.Texts);
        game.AssertSurvivesRestart();
    }

    [Fact]
    public void The_opening_cannot_be_hurried_at_first_and_then_goes_on_by_itself()
    {
        game.AsCollector(crystals: 5000).OpenChestShop();
        game.Press("Buy supreme");
        var popup = game.WaitFor<ChestOpenUI>();
        // Read before the animation has run: the prizes are already in the bag, in the order in
        // which they will be shown.
        var icons = InventoryData.ItemBags.ConvertAll(ItemManager.GetSpriteItem);

        // An early press must not skip ahead, so the first prize is still there a second later.
        // The second follows without another press.
        game.Press(popup.continueBtn);
        game.Play(1);
        Assert.Same(icons[0], popup.chestGift.Sprite);
        game.Play(3.2f);
        Assert.Same(icons[1], popup.chestGift.Sprite);
        game.PlayUntil(() => popup.isComplete, within: 20);

        Assert.Equal(icons, popup.rewardListUI.allItems.Select(cell => cell.iconImage.Sprite));
        game.Press(popup.continueBtn);
        Assert.False(popup.isShowed);
    }

    /// <summary>
    /// The rare and special rows give the odds of the items that are not guaranteed, and the
    /// guarantee has a line of its own.
    /// </summary>
    [Theory]
    [InlineData("common", "70%|30%")]
    [InlineData("rare", "59%|20%|21%|Every 10th chest")]
    [InlineData("special", "29%|30%|41%|Always one")]
    [InlineData("supreme", "16.7%|16.7%|16.7%|16.7%|33.3%")]
    public void The_odds_shown_are_the_generators(string chest, string odds)
    {
        game.AsCollector().OpenChestShop();

        game.Press($"Odds {chest}");

        // Only live lines are compared, so a line left visible without need fails the test.
        Assert.Equal(
            odds.Split('|'),
            game.WaitFor<InfoChestUI>().receiveInfoText.Where(text => text.IsLive).Select(text => text.Text)
        );
    }

    private static (int Items, int Chests, int Crystals) Holdings() =>
        (InventoryData.ItemBags.Count, GameRes.getRes(RES_type.CHEST_EPIC), GameRes.getRes(RES_type.CRYSTAL));
}
