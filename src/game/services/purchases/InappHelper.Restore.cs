namespace Tarrowfell.Services;

public sealed partial class InappHelper
{
    /// <summary>What the products kept for good turn on, each granted by the code that a purchase of it runs.</summary>
    private static readonly Entitlement[] Entitlements =
    [
        new(row => row.rcv.removeads == 1, () => AdsHelper.isRemoveAds == 1, AdsHelper.setRemoveAds),
        new(
            row => row.id == GrowthPack.Product,
            () => GrowthPack.isActiveGrowthPack,
            () => GrowthPack.isActiveGrowthPack = true
        ),
        .. Enum.GetValues<BattlePassType>()
            .Select(kind => new Entitlement(
                row => row.id == BattlePassManager.ProductOf(kind),
                () => BattlePassManager.Instance.IsActive(kind),
                () => BattlePassManager.Instance.ActivePass(kind)
            )),
    ];

    /// <summary>
    /// Asks the store what the player owns, and grants again what a purchase of a product kept for good turns on,
    /// where it is no longer in effect. The player is told the outcome, even when there was nothing to do.
    /// </summary>
    public void RestorePurchases()
    {
        Log.Info("mysdk: IAP RestorePurchases Click ...");
        if (!IsInitialized())
        {
            Log.Info("mysdk: IAP RestorePurchases FAIL. Not initialized.");
            Notice("Restore_not_ready");
            return;
        }
        m_StoreExtensionProvider!.RestorePurchases(Restore);
    }

    private void Restore(IReadOnlyList<StoreProduct> owned)
    {
        List<PkgObject> kept =
        [
            .. owned
                .Where(product => product.Kind == ProductKind.NonConsumable)
                .Select(product => listCurr.listWithSku.GetValueOrDefault(product.Id))
                .OfType<PkgObject>()
                .Distinct(),
        ];
        var regained = kept.Count(GrantAgain);
        Log.Info($"mysdk: IAP RestorePurchases owned={kept.Count}, restored={regained}");
        if (regained > 0)
            MainMenu.Instance?.Refresh();
        Notice(
            kept.Count == 0 ? "Restore_none"
            : regained > 0 ? "Restore_done"
            : "Restore_in_place"
        );
    }

    // Only what is not in effect now, so that a second restore grants nothing twice.
    private static bool GrantAgain(PkgObject row)
    {
        List<Entitlement> lost = [.. Entitlements.Where(right => right.IsGivenBy(row) && !right.IsHeld())];
        foreach (var right in lost)
            right.Grant();
        return lost.Count > 0;
    }

    private static void Notice(string key) =>
        PopupManager.Instance.ShowToast(MutilLanguage.getStringWithKey(key));

    /// <summary>A right that a product gives: which rows of the table give it, whether it is in effect, how to grant it.</summary>
    private sealed record Entitlement(Func<PkgObject, bool> IsGivenBy, Func<bool> IsHeld, Action Grant);
}
