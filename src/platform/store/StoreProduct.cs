namespace Tarrowfell.Platform;

/// <summary>Whether a product is used up, kept for good or held for a period.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product that the game asks the store for. A store without a catalogue of its own sells it as listed here.</summary>
public sealed record ProductDefinition(
    string Id,
    ProductKind Kind,
    string Title,
    string ListPrice,
    int PeriodDays
)
{
    public Sprite? Icon { get; init; }

    /// <summary>A consumable that the game sells only once, such as a pack that then leaves the shop.</summary>
    public bool IsSoldOnce { get; init; }
}

/// <summary>A product as the store knows it.</summary>
public sealed record StoreProduct(
    string Id,
    ProductKind Kind,
    string PriceText,
    decimal Price,
    string CurrencyCode
)
{
    public string StoreSpecificId => Id;
    public bool AvailableToPurchase { get; init; } = true;

    /// <summary>JSON with the members "Store" and "Payload"; null while the player does not own the product.</summary>
    public string? Receipt { get; init; }
    public string TransactionId { get; init; } = "";
}

/// <summary>What a subscription's receipt says. <paramref name="IsExpired"/> is null where the store cannot tell.</summary>
public sealed record SubscriptionInfo(DateTimeOffset PurchaseDate, DateTimeOffset ExpireDate, bool? IsExpired)
{
    public bool IsAutoRenewing { get; init; }
    public string? IntroductoryPrice { get; init; }
}

/// <summary>The names that receipts carry in their "Store" member.</summary>
public static class StoreNames
{
    public const string Android = "Android";
    public const string Apple = "Apple";
    public const string Amazon = "Amazon";
}
