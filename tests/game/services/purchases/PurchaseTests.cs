/*
 * Follows purchases from BuyPackage through the store sheet to the buyer's callback, the flags and
 * the reported events. Each test drives its own GameDriver and disposes of it. PastSplash() comes
 * before a purchase, because until then the store is not initialised and refuses it. The return
 * value of BuyPackage says whether the purchase was accepted, and its outcome reaches the callback
 * later, with 1 for success and 0 for failure. Some tests bypass the sheet and hand a store report
 * straight to ProcessPurchase.
 */
namespace Tarrowfell.Tests.Services;

public sealed class PurchaseTests
{
    /// <summary>
    /// Buyers ask with the short key, but results and store reports carry the full product id with
    /// this prefix.
    /// </summary>
    private const string Sku = AppConfig.PackageId + ".";

    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty without being
    /// cleared.
    /// </summary>
    private readonly List<PurchaseCallback> results = [];

    private static InappHelper Shop => InappHelper.Instance;

    [Fact]
    public void A_purchase_goes_through_the_sheet_and_is_reported()
    {
        using var game = new GameDriver().PastSplash();
        Assert.True(Shop.BuyPackage("crystal_2", "shop", results.Add));
        game.Frame();
        // The sheet holds the game suspended until the purchase is confirmed or cancelled, which
        // is checked again below.
        Assert.True(game.Run.IsSuspended);
        // The texts of the screen behind the sheet are present too, so the check asks for a
        // superset rather than equality.
        Assert.Superset(
            new HashSet<string>
            {
                "Pouch of Crystals",
                "$4.99",
                "This is a test purchase. No money is charged.",
            },
            game.Texts.ToHashSet()
        );

        game.ConfirmPurchase();

        Assert.Equal([new(1, Sku + "crystal_2")], results);
        Assert.Equal(
            (1, false, false),
            (InappHelper.isPurchase, game.Run.IsSuspended, SDKManager.Instance.PopupShowFirstAds.Active)
        );
        Assert.Equal(
            ["IAP_click_uarn_tarrowfell_crystal_2", "IAP_suc_purchase", "IAP_suc_uarn_tarrowfell_crystal_2"],
            PurchaseEvents(game)
        );
        Assert.Equal(
            "4.99",
            (string?)
                game.Events("attribution").Single(sent => sent.Name == "af_purchase").Parameters["af_revenue"]
        );
    }

    [Fact]
    public void The_sheet_says_can_be_bought_again_only_of_what_can_be()
    {
        using var game = new GameDriver().PastSplash();
        // Opens the sheet for one product and cancels it, so that the next product is not refused
        // because of a pending purchase. Assert.Single proves that exactly one of the three
        // phrases is shown.
        string Terms(string key)
        {
            Assert.True(Shop.BuyPackage(key, "shop", null), key);
            game.Frame();
            var terms = game
                .Texts.Intersect(["Can be bought again", "Sold only once", "Yours for good"])
                .ToList();
            game.CancelPurchase();
            return Assert.Single(terms);
        }

        // The name of a product does not tell its terms: starter_pack can be bought again while
        // hero_pack and rookie_pack cannot.
        Assert.Equal(
            [
                "Can be bought again",
                "Can be bought again",
                "Sold only once",
                "Sold only once",
                "Yours for good",
            ],
            new[] { "crystal_3", "starter_pack", "hero_pack", "rookie_pack", "removeads" }.Select(Terms)
        );
    }

    [Fact]
    public void A_cancelled_purchase_fails_and_grants_nothing()
    {
        using var game = new GameDriver().PastSplash();
        Shop.BuyPackage("removeads", "main", results.Add);
        game.CancelPurchase();

        Assert.Equal([new(0, Sku + "removeads")], results);
        Assert.Equal(
            (0, 0, false),
            (InappHelper.isPurchase, AdsHelper.isRemoveAds, SDKManager.Instance.PopupShowFirstAds.Active)
        );
        Assert.Equal("IAP_fail_uarn_tarrowfell_removeads", PurchaseEvents(game).Last());
    }

    [Fact]
    public void A_refused_purchase_is_never_called_back()
    {
        using var game = new GameDriver();
        Assert.False(Shop.BuyPackage("gold_1", "shop", results.Add), "The store has not initialised.");
        game.PastSplash();
        Assert.False(Shop.BuyPackage("no_such_thing", "shop", results.Add));
        // This purchase has no callback of its own. When it is confirmed below, anything in the
        // results could come only from one of the refused calls.
        Assert.True(Shop.BuyPackage("gold_1", "shop", null));
        Assert.False(Shop.BuyPackage("gold_1", "shop", results.Add), "Another purchase is pending.");
        game.ConfirmPurchase();

        Assert.Empty(results);
    }

    [Fact]
    public void Each_buyer_is_told_once_and_only_of_its_own_product()
    {
        using var game = new GameDriver().PastSplash();
        List<PurchaseCallback> laterResults = [];
        Shop.BuyPackage("gold_1", "shop", results.Add);
        // After 1200 seconds the unanswered purchase no longer blocks a new one, unlike in the
        // test above. Its buyer is still waiting, so there are now two.
        game.Clock.Advance(TimeSpan.FromSeconds(1200));
        Assert.True(Shop.BuyPackage("gold_2", "shop", laterResults.Add));

        // Nobody asked for gold_3, so neither buyer may take the report as its own.
        StoreReports("gold_3");
        Assert.Empty(results.Concat(laterResults));
        StoreReports("gold_1");
        // The second report of gold_1 finds no buyer, because the first one used up the callback.
        StoreReports("gold_1");
        Assert.Equal([new(1, Sku + "gold_1")], results);
        Assert.Empty(laterResults);
        // The state stays at 1, as gold_2 has not been answered yet.
        Assert.Equal(1, Shop.CurrStatePurchase);
    }

    [Fact]
    public void The_store_knows_a_non_consumable_at_the_next_start()
    {
        using var game = new GameDriver().PastSplash();
        game.Buy("removeads");
        game.Restart();
        // Before the splash has passed the store refuses, so this call adds no result. The single
        // failure expected below comes from the second call, which the store turns down without
        // showing a sheet.
        Shop.BuyPackage("removeads", "main", results.Add);
        game.PastSplash();
        Shop.BuyPackage("removeads", "main", results.Add);
        game.Play(0.2f);

        Assert.Equal([new(0, Sku + "removeads")], results);
        Assert.Empty(game.Live<SystemSheet>());
    }

    [Theory]
    [InlineData("removeads")]
    [InlineData("growth_pack")]
    [InlineData("battle_pass_heropass")]
    [InlineData("removeads", "growth_pack", "battle_pass_heropass")]
    public void Restore_turns_on_once_what_each_product_kept_for_good_lost(params string[] bought)
    {
        using var game = new GameDriver().AsVeteran();
        // Bought without a shop view, no buyer sets its flag: as on a new device, only the receipt is left.
        foreach (var key in bought)
            game.Buy(key);
        // Buying removeads has set this flag, so it is cleared by hand to leave nothing in effect
        // before restoring.
        Prefs.SetInt("key_mem_rm_ads", 0);
        game.Press("Settings");
        // Presses Restore and reads the latest toast, or null if there is none.
        string? Restored()
        {
            game.Play(1.5f);
            game.Press("Restore");
            game.Play(0.2f);
            return PopupManager.Instance.listToastActive.LastOrDefault()?.txtContentNoti.Text;
        }
        var balances = Balances();

        Assert.Empty(InEffect());
        Assert.Equal("Your purchases have been restored.", Restored());
        Assert.Equal(bought.Order(), InEffect());
        // The second press finds the flags already on, so it changes nothing and says so.
        Assert.Equal("Everything you bought is already yours.", Restored());
        Assert.Equal(bought.Order(), InEffect());
        // Restoring brings back the lasting effect but must not pay out the gold, crystals or VIP
        // points of a purchase again.
        Assert.Equal(balances, Balances());
    }

    /// <summary>
    /// Delivers a report as the store would, without a sheet or a pending purchase being needed.
    /// The price is a filler that the tests do not check.
    /// </summary>
    private static void StoreReports(string key) =>
        Shop.ProcessPurchase(
            new PurchaseEvent(
                new StoreProduct(Sku + key, ProductKind.Consumable, "$1", 1, "USD"),
                Time.LocalNow.DateTime
            )
        );

    /// <summary>The products kept for good whose flag is on, by the readers that the game itself uses.</summary>
    private static IEnumerable<string> InEffect() =>
        new Dictionary<string, Func<bool>>
        {
            ["removeads"] = () => AdsHelper.isRemoveAds == 1,
            [GrowthPack.Product] = () => GrowthPack.isActiveGrowthPack,
            [BattlePassManager.ProductOf(BattlePassType.HeroPass)] = () =>
                BattlePassManager.Instance.IsActive(BattlePassType.HeroPass),
        }
            .Where(flag => flag.Value())
            .Select(flag => flag.Key)
            .Order();

    /// <summary>
    /// Taken before and after restoring, as a tuple so that one comparison covers the three values.
    /// </summary>
    private static (int Gold, int Crystals, int VipPoints) Balances() =>
        (GameRes.getRes(RES_type.GOLD), GameRes.getRes(RES_type.CRYSTAL), VipManager.Instance.vipPoint);

    private static IEnumerable<string> PurchaseEvents(GameDriver game) =>
        game.EventNames().Where(name => name.StartsWith("IAP_", StringComparison.Ordinal));
}
