namespace Tarrowfell.Services;

public sealed partial class InappHelper
{
    private const int SecondsPendingBlocks = 1200;
    private const string HasPurchasedKey = "iap_isPurchase";

    // Buyers by store identifier, each removed when it is told: no result reaches the buyer of other goods.
    private readonly Dictionary<string, Action<PurchaseCallback>?> buyers = [];
    private PendingPurchase? pending;

    /// <summary>The local time that the store gave for the last completed purchase.</summary>
    public DateTime mPurchaseDate { get; private set; }

    /// <summary>1 once anything has been bought.</summary>
    public static int isPurchase => Prefs.GetInt(HasPurchasedKey);

    /// <summary>1 while a purchase started here awaits the store's answer.</summary>
    public int CurrStatePurchase => pending is null ? 0 : 1;

    /// <summary>Buys a product by the game's key of it. A refused purchase gives false and is never called back.</summary>
    public bool BuyPackage(string? skuid, string where, Action<PurchaseCallback>? cb)
    {
        if (skuid is null)
            return false;
        if (Product(skuid) is not { sku: var sku })
            return Refuse($"mysdk: IAP err {skuid}");
        if (pending is not null && SdkUtil.NowSeconds - pending.tCurrPurchase < SecondsPendingBlocks)
            return Refuse("mysdk: IAP err in pre processing");
        PurchaseReports.Clicked(sku);
        if (m_StoreController is not { } store)
            return Refuse("mysdk: IAP BuyProductID FAIL. Not initialized.");
        if (store.Find(sku) is not { AvailableToPurchase: true } product)
            return Refuse(
                "mysdk: IAP BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            );

        Log.Info($"mysdk: IAP Purchasing product asychronously: {sku}");
        buyers[sku] = cb;
        pending = new PendingPurchase(sku, where, SdkUtil.NowSeconds);
        SDKManager.Instance.showWaitCommon();
        store.InitiatePurchase(product);
        return true;
    }

    /// <summary>Like <see cref="BuyPackage"/>, but refused while the subscription is held.</summary>
    public bool BuySubscription(string skuid, string where, Action<PurchaseCallback>? cb) =>
        !_handleSub.hasSub(skuid) && BuyPackage(skuid, where, cb);

    public PurchaseProcessingResult ProcessPurchase(PurchaseEvent purchase)
    {
        mPurchaseDate = purchase.PurchaseDate;
        Log.Info($"mysdk: IAP ProcessPurchase:2{purchase.Product.Id}");
        handlePurchaseSuc(purchase.Product);
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        Log.Info(
            $"mysdk: OnPurchaseFailed: FAIL. Product: '{product.StoreSpecificId}', PurchaseFailureReason: {reason}"
        );
        handlePurchaseFaild(product, $"{reason}");
    }

    private static bool Refuse(string why)
    {
        Log.Error(why);
        return false;
    }

    private void handlePurchaseSuc(StoreProduct product)
    {
        if (EndPending(product) is { } started)
            PurchaseReports.Succeeded(product, started.buyWhere);
        Prefs.SetInt(HasPurchasedKey, 1);
        getRewardInapp(product);
        TellBuyer(new PurchaseCallback(1, product.Id));
    }

    private void handlePurchaseFaild(StoreProduct product, string err)
    {
        Log.Info(
            $"mysdk: handlePurchaseFaild: Product: '{product.StoreSpecificId}', PurchaseFailureReason: {err}"
        );
        if (EndPending(product) is not null)
            PurchaseReports.Failed(product.Id);
        TellBuyer(new PurchaseCallback(0, product.Id));
    }

    /// <returns>The purchase that the result answers; null when it was not the one being waited for.</returns>
    private PendingPurchase? EndPending(StoreProduct product)
    {
        if (pending is not { } started || started.Sku != product.Id)
            return null;
        pending = null;
        SDKManager.Instance.HideWait();
        return started;
    }

    private void TellBuyer(PurchaseCallback result)
    {
        if (buyers.Remove(result.skuid, out var buyer))
            buyer?.Invoke(result);
    }

    /// <summary>Applies what the table itself grants: ad removal, a subscription, a daily pack.</summary>
    private void getRewardInapp(StoreProduct product)
    {
        if (!listCurr.listWithSku.TryGetValue(product.Id, out var row))
        {
            Log.Warning($"mysdk: IAP buy success but list not contain sku = {product.Id}");
            return;
        }
        if (row.rcv.removeads == 1)
            AdsHelper.setRemoveAds();
        if (row.typeInapp == ProductKind.Subscription)
            _handleSub.onBuySubSuccess(row);
        else if (row.periodSub > 0)
            StartDailyPack(row);
    }

    /// <summary>What is being bought, from where in the game, and since when in Unix seconds.</summary>
    private sealed record PendingPurchase(string Sku, string buyWhere, long tCurrPurchase);
}
