/*
 * Buys what the shop offers and compares the player's holdings before and after. Most sales go
 * through AssertSells, which first cancels the purchase and expects no change, then pays and
 * expects exactly the goods named. Goods are written in the order of the RES_type values, so the
 * expected texts must keep that order. The last test compares the tables of heaps and packs with
 * the price list, without buying anything.
 */
namespace Tarrowfell.Tests.Meta;

public sealed class ShopTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().AsVeteran();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_heap_gives_its_amount_and_crystals_are_doubled_only_the_first_time()
    {
        game.Press("Shop");
        var stock = ShopStock.Load();
        game.PlayUntil(() => game.Texts.Contains("+160"));
        // AssertSells cancels before it pays, so this also shows that a cancelled purchase does
        // not use up the doubling.
        foreach (var heap in stock.Crystals)
            game.AssertSells($"CRYSTAL {2 * heap.Amount}", () => game.Press($"Buy {heap.Sku}"));
        foreach (var heap in stock.Gold)
            game.AssertSells($"GOLD {heap.Amount}", () => game.Press($"Buy {heap.Sku}"));
        // The heap of 80 crystals advertised its doubled amount, 160, and must stop doing so once
        // it has been bought.
        Assert.DoesNotContain("+160", game.Texts);

        game.Restart();
        game.AsVeteran().Press("More CRYSTAL");
        // The second purchase gives the plain 80, even after a restart, so the used doubling has
        // to be stored.
        game.AssertSells("CRYSTAL 80", () => game.Press("Buy crystal_1"));
    }

    [Theory]
    [InlineData(PromoType.StarterPack, "GOLD 5000, CRYSTAL 40, Character_2 1", false)]
    [InlineData(PromoType.StarsPack, "GOLD 12000, CRYSTAL 300, SPIN_TICKET 3, CHEST_EPIC 2", true)]
    [InlineData(PromoType.SubPack, "GOLD 60000, CRYSTAL 150, CHEST_EPIC 3, CHEST_COMMON 10", true)]
    [InlineData(PromoType.HeroPack, "GOLD 30000, CRYSTAL 300, Character_9 1", false)]
    [InlineData(PromoType.WingPack1, "GOLD 30000, CRYSTAL 500, Item 1", false)]
    [InlineData(PromoType.ConquestPack, "GOLD 120000, CRYSTAL 1500, CHEST_SUPPER 1, CHEST_SPECIAL 2", true)]
    public void A_pack_gives_its_goods_once_and_stays_only_if_it_can_be_bought_again(
        PromoType kind,
        string goods,
        bool stays
    )
    {
        var card = game.FindPack(kind);
        game.AssertSells(goods, () => game.Press(card.buyButton[0]));
        Assert.Equal(stays, card.IsLive);

        game.DismissPopups();
        // Looks the pack up again after the popups are closed, so a card that was hidden just for
        // the moment is caught.
        Assert.Equal(stays, game.FindPack(kind).IsLive);
    }

    [Fact]
    public void A_card_that_is_filled_again_still_asks_for_one_purchase()
    {
        var card = game.FindPack(PromoType.StarsPack);
        // Leaving the tab and coming back fills the card a second time. If the earlier click
        // handler stayed on the button, one press would start two purchases, and the second would
        // leave the log line checked below.
        game.Press("Tab items");
        game.Press("Tab packs");
        game.Press(card.otherBuyButton);
        game.ConfirmPurchase();

        Assert.Equal(300, GameRes.getRes(RES_type.CRYSTAL));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("in pre processing"));
    }

    [Theory]
    [InlineData(PromoType.StarterPack, "GOLD 5000, CRYSTAL 40, Character_2 1", "$2.49")]
    [InlineData(
        PromoType.HeroPack,
        "GOLD 30000, CRYSTAL 300, Character_9 1",
        "So the bards sing. In battle: +30% health and attack."
    )]
    public void A_package_screen_sells_its_pack_and_takes_it_off_the_shelf(
        PromoType kind,
        string goods,
        string text
    )
    {
        var card = game.FindPack(kind);
        game.Press(card.detailsButton);
        game.Play(0.3f);
        var screen = game.WaitFor<PackageUI>();
        Assert.Contains(text, screen.Node.FindAll<Label>().Select(label => label.Text));
        Assert.Equal("", screen.view.itemsHolder.allItems[0].txtAmount.Text);

        game.AssertSells(goods, () => game.Press(screen.view.btnBuy));
        // Both must be gone: the screen closes after the sale, and the card behind it leaves the
        // shelf.
        Assert.False(screen.isShowed || card.IsLive);
    }

    [Fact]
    public void The_starter_pack_brings_two_heroes_and_selects_the_second()
    {
        game.Press("Starter pack");
        game.AssertSells(
            "GOLD 10000, CRYSTAL 50, CHEST_EPIC 5, Character_4 1, Character_5 1",
            () => game.Press("Buy pack")
        );
        // Heroes 4 and 5 are both new, and the later one becomes the current hero.
        Assert.Equal(5, Characters.Current);
        game.PlayUntil(() => !PopupManager.HasPopup());
    }

    [Fact]
    public void Removing_ads_gives_crystals_and_takes_its_button_off_the_menu()
    {
        game.Press("Remove ads");
        game.AssertSells("CRYSTAL 100", () => game.Press("Buy pack"));
        Assert.Equal((1, false), (AdsHelper.isRemoveAds, MainMenu.Instance!.btnRemoveAds.IsLive));
    }

    [Fact]
    public void Crystals_buy_gold_and_items_only_when_there_are_enough()
    {
        // 290 is chosen so that each refusal and sale has a clear limit. It is too little for the
        // 800 exchange, and the 50 exchange leaves 240. That is too little for the item at 300 and
        // exactly enough for the one at 240.
        GameRes.AddRes(RES_type.CRYSTAL, 290, "test");
        game.Press("Shop");
        Assert.Equal("", Holdings.ChangedBy(() => game.Press("Exchange 800")));
        Assert.Equal("GOLD 4000, CRYSTAL -50", Holdings.ChangedBy(() => game.Press("Exchange 50")));

        game.Press("Tab items");
        Assert.Equal("", Holdings.ChangedBy(() => game.Press(ItemFor(300).buyButton)));
        Assert.Equal("x1", ItemFor(240).amount.Text);
        Assert.Equal("CRYSTAL -240, Item 1", Holdings.ChangedBy(() => game.Press(ItemFor(240).buyButton)));

        // Single fails if two live items share the price, so the prices used here have to be
        // unique on the tab.
        BuyItemButton ItemFor(int price) =>
            game.Live<BuyItemButton>().Single(item => item.itemInfo.price == price);
    }

    [Fact]
    public void Every_product_is_on_sale_and_every_discount_is_true()
    {
        var (stock, packs) = (ShopStock.Load(), ShopPackData.Current.packageData);
        // Gathers each product id that the shop can ask for, old prices included. The comparison
        // below is sorted on both sides, so an id without a price, a price without a use and a
        // duplicate all fail.
        string[] known =
        [
            .. stock.Crystals.Concat(stock.Gold).Select(heap => heap.Sku),
            .. packs.SelectMany(pack => pack.sku.Concat(pack.oldPriceSku)),
            .. "starter_pack starter_pack_old removeads growth_pack battle_pass_heropass".Split(' '),
        ];
        Assert.Equal(known.Order(), InappHelper.Instance.listCurr.listWithId.Keys.Order());
        // The percentage shown must follow from the two prices. A pack at 5 that used to cost 10
        // must claim 50, and a difference of 1 is allowed for rounding.
        Assert.All(
            packs,
            pack =>
                Assert.Equal(
                    pack.salePercent,
                    100 - 100 * Price(pack.sku[0]) / Price(pack.oldPriceSku[0]),
                    tolerance: 1
                )
        );

        // Drops the currency sign, so "$2.49" becomes 2.49. The invariant culture keeps the dot a
        // decimal point on machines set to another language.
        static double Price(string sku) =>
            double.Parse(
                InappHelper.Instance.getPrice(sku)[1..],
                System.Globalization.CultureInfo.InvariantCulture
            );
    }
}
