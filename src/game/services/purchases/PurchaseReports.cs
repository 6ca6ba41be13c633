/*
 * Turns the steps of a purchase into analytics events whose names carry the product's identifier.
 * A click or a failure sends one event. A success sends a fixed-name event with the price first,
 * then the named one, a further one for a matching Facebook campaign, and then the reports to the
 * other services.
 */
namespace Tarrowfell.Services;

/// <summary>Tells analytics, attribution and the log server how a purchase goes.</summary>
internal static class PurchaseReports
{
    /// <summary>
    /// With the longest prefix used here, "IAP_suc_fb_" of 11 characters, an event name stays
    /// within 36.
    /// </summary>
    private const int LongestIdInEventName = 25;

    public static void Clicked(string sku) => Event("IAP_click_", sku);

    public static void Failed(string sku) => Event("IAP_fail_", sku);

    public static void Succeeded(StoreProduct product, string where)
    {
        var (sku, price, currency) = (product.Id, (double)product.Price, product.CurrencyCode);
        FIRhelper.logEvent(
            "IAP_suc_purchase",
            new()
            {
                ["product_id"] = sku,
                ["quantity"] = sku,
                ["price"] = price,
                ["currency"] = currency,
                ["value"] = price,
            }
        );
        Event("IAP_suc_", sku);
        if (
            SDKManager.Instance is { mediaType: MediaSourceType.Facebook_Ads, mediaCampain: var campaign }
            && campaign.Contains("_iap")
        )
            Event("IAP_suc_fb_", sku);
        AppsFlyerHelperScript.logPurchase(sku, $"{product.Price}", currency);
        LogEventApi.Instance().logInApp(sku, product.TransactionId, "", currency, price, where);
        AdjustHelper.LogEvent(AdjustEventName.Inapp, new() { ["producId"] = sku });
    }

    /// <summary>
    /// Keeps the end of a long identifier, after its dots have become underscores; a shorter one
    /// goes in whole.
    /// </summary>
    private static void Event(string prefix, string sku) =>
        FIRhelper.logEvent(prefix + string.Concat(sku.Replace('.', '_').TakeLast(LongestIdInEventName)));
}
