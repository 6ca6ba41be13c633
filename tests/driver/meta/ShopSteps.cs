namespace Tarrowfell.Driver;

/// <summary>Steps through the shop and the timed offers.</summary>
public static class ShopSteps
{
    /// <summary>Opens the shop on a <see cref="ShopTab"/>, without the way there.</summary>
    public static ShopUI OpenShop(this GameDriver game, int tab)
    {
        var shop = PopupManager.ShowPopup<ShopUI>();
        shop.Initialized(tab);
        game.Play(0.3f);
        return shop;
    }

    /// <summary>Opens the shop's packs and scrolls to the card of one.</summary>
    public static ShopPack FindPack(this GameDriver game, PromoType kind)
    {
        var card = game.OpenShop(ShopTab.Packs).allItems.Single(view => view.packType == kind);
        card.Node.FindInParents<ScrollView>()!.CenterOn(card);
        game.Play(0.1f);
        return card;
    }

    /// <summary>Starts an offer, and lets its popup open.</summary>
    public static PackagePopup StartOffer(this GameDriver game, PromoType kind)
    {
        PromoManager.Instance.ActivePromo(kind, isShowPopup: true, activeIfHome: false);
        game.Play(0.3f);
        return game.WaitFor<PackagePopup>();
    }
}
