namespace Tarrowfell.Platform;

/// <summary>The store that sells products for money. Every answer arrives later, on the main thread.</summary>
public interface IStore
{
    /// <summary>Starts the services that the store rests on; <paramref name="done"/> is told whether they started.</summary>
    void InitializeServices(string environment, Action<bool> done);

    /// <summary>Answered by exactly one of the listener's two initialisation calls.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}

/// <summary>What the store tells the game.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
    void OnInitializeFailed(InitializationFailureReason reason);
    PurchaseProcessingResult ProcessPurchase(PurchaseEvent purchase);
    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}

/// <summary>An initialised store.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    StoreProduct? Find(string id);

    /// <summary>Answered by exactly one of the listener's two purchase calls.</summary>
    void InitiatePurchase(StoreProduct product);
}

/// <summary>What only some stores offer.</summary>
public interface IStoreExtensions
{
    /// <summary>Introductory price details by store-specific identifier; empty where the store has none.</summary>
    IReadOnlyDictionary<string, string> IntroductoryPrices { get; }

    SubscriptionInfo ReadSubscription(StoreProduct product, string? introductoryPrice);

    /// <summary>Asks the store again what the player owns; <paramref name="owned"/> is told the products that hold a receipt.</summary>
    void RestorePurchases(Action<IReadOnlyList<StoreProduct>> owned);
}

/// <summary>Why the store cannot be used in this run.</summary>
public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

/// <summary>Why a purchase did not go through.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    ProductUnavailable,
    ExistingPurchasePending,
    DuplicateTransaction,
    PaymentDeclined,
}

/// <summary>Whether the game has dealt with a purchase.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

/// <summary>A completed purchase; its date is the device's local time.</summary>
public sealed record PurchaseEvent(StoreProduct Product, DateTime PurchaseDate);
