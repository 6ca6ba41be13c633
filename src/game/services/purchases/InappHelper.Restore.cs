namespace Tarrowfell.Services;

public sealed partial class InappHelper
{
    /// <summary>
    /// Asks the store what the player owns, and applies again what the table grants for a product kept for good
    /// that has lost it. The player is told the outcome, even when there was nothing to do.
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
                .OfType<PkgObject>(),
        ];
        var regained = kept.Count(GrantAgain);
        Log.Info($"mysdk: IAP RestorePurchases owned={kept.Count}, restored={regained}");
        if (regained > 0)
            MainMenu.Instance?.SetRemoveAdsButton();
        Notice(
            kept.Count == 0 ? "Restore_none"
            : regained > 0 ? "Restore_done"
            : "Restore_in_place"
        );
    }

    // Only what is not in effect now, so that a second restore grants nothing twice.
    private static bool GrantAgain(PkgObject row)
    {
        if (row.rcv.removeads != 1 || AdsHelper.isRemoveAds == 1)
            return false;
        AdsHelper.setRemoveAds();
        return true;
    }

    private static void Notice(string key) =>
        PopupManager.Instance.ShowToast(MutilLanguage.getStringWithKey(key));
}
