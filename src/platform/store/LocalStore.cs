/*
 * Sells the catalogue given to Initialize and answers through the listener given with it, later on
 * the main thread. InitiatePurchase either refuses at once through ReasonToRefuse or opens the
 * sheet, whose choice leads to Complete or Cancel. Receipts live in the preferences through
 * LocalReceipt, while the catalogue and the sale in progress are held only in memory. Initialize
 * must come first, since until then no product is found.
 */
using System.Globalization;

namespace Tarrowfell.Platform;

/// <summary>A store that charges nothing: it sells each product at its list price through a sheet, and keeps receipts.</summary>
public sealed class LocalStore : IStore, IStoreController, IStoreExtensions
{
    private const float ProcessingSeconds = 0.4f;

    private Dictionary<string, ProductDefinition> catalogue = [];
    private IStoreListener? listener;
    private bool isSelling;

    /// <summary>
    /// Built anew on each access, so the receipts are as the preferences hold them at that moment.
    /// </summary>
    public IReadOnlyList<StoreProduct> Products => [.. catalogue.Values.Select(Offer)];

    public IReadOnlyDictionary<string, string> IntroductoryPrices { get; } = new Dictionary<string, string>();

    public void InitializeServices(string environment, Action<bool> done) =>
        Later.OnMainThread(() => done(true));

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        this.listener = listener;
        // Throws if two products share an id.
        catalogue = products.ToDictionary(product => product.Id);
        Later.OnMainThread(() =>
        {
            if (catalogue.Count > 0)
                listener.OnInitialized(this, this);
            else
                listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
        });
    }

    public StoreProduct? Find(string id) =>
        catalogue.TryGetValue(id, out var definition) ? Offer(definition) : null;

    public void InitiatePurchase(StoreProduct product)
    {
        if (ReasonToRefuse(product) is { } reason)
        {
            Later.OnMainThread(() => listener?.OnPurchaseFailed(product, reason));
            return;
        }
        // Stays set from here until Complete or Cancel runs, so a second purchase is refused even
        // during the processing delay after the sheet has closed.
        isSelling = true;
        var definition = catalogue[product.Id];
        PurchaseSheet.Show(
            definition,
            buy: () => Later.OnMainThread(() => Complete(definition), ProcessingSeconds),
            cancel: () => Later.OnMainThread(() => Cancel(product))
        );
    }

    public SubscriptionInfo ReadSubscription(StoreProduct product, string? introductoryPrice)
    {
        var receipt =
            LocalReceipt.Load(product.Id)
            ?? throw new InvalidOperationException($"{product.Id} has no receipt.");
        // A period of 7 days bought at noon ends at noon seven days later, and that very instant
        // already counts as expired.
        var expiry = receipt.PurchaseDate.AddDays(catalogue[product.Id].PeriodDays);
        return new SubscriptionInfo(receipt.PurchaseDate, expiry, Time.UtcNow >= expiry)
        {
            IntroductoryPrice = introductoryPrice,
        };
    }

    /// <summary>Reads the receipts in the save again, as a start does.</summary>
    public void RestorePurchases(Action<IReadOnlyList<StoreProduct>> owned) =>
        Later.OnMainThread(() => owned([.. Products.Where(product => product.Receipt is not null)]));

    private static StoreProduct Offer(ProductDefinition definition)
    {
        var receipt = LocalReceipt.Load(definition.Id);
        // Keeps digits and points only, so "$1,299.50" becomes 1299.50; a text without digits
        // gives a price of 0.
        var digits = string.Concat(
            definition.ListPrice.Where(character => char.IsAsciiDigit(character) || character == '.')
        );
        var price = decimal.TryParse(digits, CultureInfo.InvariantCulture, out var amount) ? amount : 0;
        return new StoreProduct(definition.Id, definition.Kind, definition.ListPrice, price, "USD")
        {
            Receipt = receipt?.ToStoreReceipt(),
            TransactionId = receipt?.TransactionId ?? "",
        };
    }

    /// <summary>
    /// The order matters: an unknown product is ruled out first, so ReadSubscription can rely on
    /// the catalogue and the receipt. The product is looked up again because the caller's copy may
    /// predate a purchase. A subscription that has run out keeps its receipt but reaches the last
    /// case, and buying it again overwrites that receipt.
    /// </summary>
    private PurchaseFailureReason? ReasonToRefuse(StoreProduct product) =>
        Find(product.Id) switch
        {
            null => PurchaseFailureReason.ProductUnavailable,
            _ when isSelling => PurchaseFailureReason.ExistingPurchasePending,
            { Kind: ProductKind.NonConsumable, Receipt: not null } =>
                PurchaseFailureReason.DuplicateTransaction,
            { Kind: ProductKind.Subscription, Receipt: not null } held
                when ReadSubscription(held, null).IsExpired == false =>
                PurchaseFailureReason.DuplicateTransaction,
            _ => null,
        };

    private void Complete(ProductDefinition definition)
    {
        // Cleared before the listener is told, so that it may start another purchase from within
        // its answer.
        isSelling = false;
        var receipt = new LocalReceipt(definition.Id, GameRun.Current.NewId(), Time.UtcNow);
        // A saved receipt would mark a consumable as owned.
        if (definition.Kind != ProductKind.Consumable)
            receipt.Save();
        // Offer finds no saved receipt for a consumable, so the new one is put on the product here
        // for every kind.
        var sold = Offer(definition) with
        {
            Receipt = receipt.ToStoreReceipt(),
            TransactionId = receipt.TransactionId,
        };
        listener?.ProcessPurchase(new PurchaseEvent(sold, Time.LocalNow.DateTime));
    }

    private void Cancel(StoreProduct product)
    {
        isSelling = false;
        listener?.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
    }
}
