/*
 * Screens a product's receipt before the store's subscription reader sees it. Read turns away
 * other kinds of product and missing receipts, then IsReadable checks the receipt's JSON, and only
 * a receipt that passes reaches the store. A rejected receipt gives null, not an exception.
 */
namespace Tarrowfell.Services;

/// <summary>Decides which receipts the store's subscription reader may be given, and has it read them.</summary>
internal static class SubscriptionReceipts
{
    /// <summary>Null unless the product is a subscription with a readable receipt.</summary>
    public static SubscriptionInfo? Read(StoreProduct product, IStoreExtensions store)
    {
        if (product is not { Kind: ProductKind.Subscription, Receipt: { } receipt })
            return null;
        if (!IsReadable(receipt))
        {
            Log.Warning(
                $"mysdk: IAP This product is not available for SubscriptionManager class, only products that are purchase by 1.19+ SDK can use this class.{product.Id}"
            );
            return null;
        }
        // A product without an introductory price passes the default value here.
        var info = store.ReadSubscription(
            product,
            store.IntroductoryPrices.GetValueOrDefault(product.StoreSpecificId)
        );
        Log.Info($"mysdk: IAP {product.Id} {info}");
        return info;
    }

    private static bool IsReadable(string receipt)
    {
        if (
            Decode(receipt) is not { } json
            || !json.TryGetValue("Store", out var store)
            || !json.TryGetValue("Payload", out var payload)
        )
        {
            Log.Warning("mysdk: IAP The product receipt does not contain enough information ");
            return false;
        }
        // The payload must itself be text, because an Android one is JSON packed inside the outer
        // JSON and is decoded a second time.
        if (payload is not string text)
            return false;
        // Only an Android payload is looked into. Apple and Amazon receipts pass on the store name
        // alone, and any other store is refused.
        if (store is not StoreNames.Android)
            return store is StoreNames.Apple or StoreNames.Amazon;
        if (Decode(text)?.ContainsKey("json") == true)
            return true;
        Log.Warning(
            "mysdk: IAP The product receipt does not contain enough information, the 'json' field is missing"
        );
        return false;
    }

    private static Dictionary<string, object?>? Decode(string text) =>
        JsonDecoder.DecodeText(text) as Dictionary<string, object?>;
}
