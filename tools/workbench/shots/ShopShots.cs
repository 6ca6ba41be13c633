/*
 * Drives the game into one shop or offer state per Shot method, each starting from AsVeteran,
 * directly or through a helper. State is set on the game's own singletons before the screen that
 * shows it is opened. StartAll and OpenScreen hold the steps that several shots share.
 */
namespace Tarrowfell.Workbench;

/// <summary>The shop, the timed offers, and the popups and screens that sell one thing.</summary>
internal static class ShopShots
{
    /// <summary>
    /// Feeds both the Offer shots and StartAll, so a new PromoType value joins both without further
    /// edits; Random is excluded from both.
    /// </summary>
    private static PromoType[] Kinds => [.. Enum.GetValues<PromoType>().Except([PromoType.Random])];

    [Shot("shop", Count = 5)]
    private static void Shop(GameDriver game, int tab) => game.AsVeteran().OpenShop(tab);

    [Shot("shop-with-crystals")]
    private static void Affordable(GameDriver game)
    {
        game.AsVeteran();
        GameRes.AddRes(RES_type.CRYSTAL, 280, "shot");
        game.OpenShop(ShopTab.Items);
    }

    [Shot("shop-free-spent")]
    private static void Spent(GameDriver game)
    {
        game.AsVeteran();
        // Sets each row's count to its own daily maximum, so a row with a maximum of 5 gets 5.
        // Fewer than three rows is fine, as Take stops early.
        foreach (var row in ItemManager.Instance.freeShopData.allFreeData.Take(3))
            row.adsGetInDayAmount = row.maxInDay;
        game.OpenShop(ShopTab.Free);
    }

    [Shot("shop-timed-packs")]
    private static void TimedPacks(GameDriver game)
    {
        StartAll(game);
        game.FindPack(PromoType.WingPack2);
    }

    [Shot("offer", Each = nameof(Kinds))]
    private static void Offer(GameDriver game, PromoType kind)
    {
        game.AsVeteran().StartOffer(kind);
        game.Play(0.6f);
    }

    [Shot("offers-on-menu")]
    private static void Buttons(GameDriver game) => StartAll(game);

    [Shot("package-screen")]
    private static void PackageScreen(GameDriver game) => OpenScreen(game, PromoType.StarterPack);

    [Shot("package-hero-screen")]
    private static void HeroScreen(GameDriver game) => OpenScreen(game, PromoType.HeroPack);

    [Shot("starter-pack")]
    private static void StarterPack(GameDriver game) => game.AsVeteran().Open<FirstInapp>();

    [Shot("remove-ads")]
    private static void RemoveAds(GameDriver game) => game.AsVeteran().Open<RemoveAdsPopup>();

    private static void StartAll(GameDriver game)
    {
        game.AsVeteran();
        // Popups are suppressed here because the loop starts every kind in turn.
        foreach (var kind in Kinds)
            PromoManager.Instance.ActivePromo(kind, isShowPopup: false, activeIfHome: false);
        game.Play(0.1f);
    }

    private static void OpenScreen(GameDriver game, PromoType kind)
    {
        // The argument is evaluated first, so the pack is found before its details button is
        // pressed.
        game.Press(game.AsVeteran().FindPack(kind).detailsButton);
        game.Play(0.6f);
    }
}
