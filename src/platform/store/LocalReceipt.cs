using System.Globalization;
using System.Text.Json;

namespace Tarrowfell.Platform;

/// <summary>Proof of a test purchase. It is kept in the preferences, so that it is saved together with the goods.</summary>
internal sealed record LocalReceipt(string ProductId, string TransactionId, DateTimeOffset PurchaseDate)
{
    public static LocalReceipt? Load(string productId) =>
        Prefs.GetString(KeyOf(productId)).Split(',') is [var transaction, var date]
        && DateTimeOffset.TryParse(date, CultureInfo.InvariantCulture, out var purchaseDate)
            ? new LocalReceipt(productId, transaction, purchaseDate)
            : null;

    public void Save() => Prefs.SetString(KeyOf(ProductId), $"{TransactionId},{PurchaseDate:O}");

    /// <summary>The receipt in the form that the phone's store gives it.</summary>
    public string ToStoreReceipt() =>
        JsonSerializer.Serialize(
            new
            {
                Store = StoreNames.Android,
                Payload = JsonSerializer.Serialize(new { json = JsonSerializer.Serialize(this) }),
            }
        );

    private static string KeyOf(string productId) => $"store_receipt_{productId}";
}
