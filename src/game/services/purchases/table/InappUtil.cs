/*
 * Builds the product lists of each country from the table's JSON. Each country holds arrays named
 * after a kind of product, and each row becomes a PkgObject that is filed under both its key and
 * its store identifier. Some rows also take saved values from the preferences while they are read,
 * so the result depends on more than the text. The caller's dictionary is filled in place.
 */
using System.Globalization;

namespace Tarrowfell.Services;

/// <summary>Parses the product table. A malformed table is a <see cref="FormatException"/>.</summary>
public static class InappUtil
{
    private static readonly Dictionary<string, ProductKind> KindOfArray = new()
    {
        ["sub"] = ProductKind.Subscription,
        ["consum"] = ProductKind.Consumable,
        ["non_consum"] = ProductKind.NonConsumable,
    };

    /// <summary>
    /// Maps a field name in "receiver" to its setter; a name not listed here is ignored.
    /// </summary>
    private static readonly Dictionary<string, Action<InappRcvObject, object?>> ReceiverFields = new()
    {
        ["vipPoint"] = (goods, value) => goods.vipPoint = JsonValues.AsInt(value),
        ["removeads"] = (goods, value) => goods.removeads = JsonValues.AsInt(value),
        ["money"] = (goods, value) => goods.money = TextOf(value),
        ["items"] = (goods, value) => goods.items = TextOf(value),
        ["equipments"] = (goods, value) => goods.equipments = TextOf(value),
    };

    public static void parserDataSkus(string? data, Dictionary<string, InappCountryOb>? listCountry)
    {
        if (data is null || listCountry is null)
            return;
        // Emptied before decoding, so a table that fails partway leaves a partial result.
        // InappHelper then parses the built-in table, which clears it again.
        listCountry.Clear();
        foreach (var (code, value) in JsonValues.DecodeObject(data))
        {
            // Entered before its rows are read, so a country without products still exists. Arrays
            // with unknown names are passed over.
            var country = listCountry[code] = new InappCountryOb(code);
            var arrays = JsonValues.AsObject(value);
            foreach (var name in arrays.Keys.Where(KindOfArray.ContainsKey))
            foreach (var row in arrays.Objects(name))
                Add(country, ReadProduct(row, KindOfArray[name]));
        }
    }

    public static void getReceiver(Dictionary<string, object?> data, PkgObject ob)
    {
        if (!data.TryGetValue("receiver", out var receiver))
            return;
        foreach (var (name, value) in JsonValues.AsObject(receiver))
            ReceiverFields.GetValueOrDefault(name)?.Invoke(ob.rcv, value);
    }

    private static PkgObject ReadProduct(Dictionary<string, object?> row, ProductKind kind)
    {
        var product = new PkgObject
        {
            id = row.Text("id"),
            sku = row.Text("pkg"),
            typeInapp = kind,
            Icon = Sprite.Find(row.Text("icon", "")),
            ListPrice = row.Text("price"),
            price = row.Text("price"),
            periodSub = kind == ProductKind.NonConsumable ? 0 : row.Int("period", 0),
            memPrice = row.Int("mem_price", 0),
        };
        // A consumable with a period is a daily pack, whose progress is stored under keys made
        // from its id.
        if (kind == ProductKind.Consumable && row.ContainsKey("period"))
            product.LoadDailyPack();
        // Replaces only the shown price. ListPrice keeps the table's text, which TablePrice reads.
        if (product.memPrice == 1)
            product.price = Prefs.GetString(product.sku, product.price);
        getReceiver(row, product);
        return product;
    }

    /// <summary>
    /// Keys must be unique across all arrays of one country, so a subscription and a consumable
    /// cannot share an id. Two countries may use the same one, since each has its own dictionaries.
    /// </summary>
    private static void Add(InappCountryOb country, PkgObject product)
    {
        if (
            !country.listWithId.TryAdd(product.id, product)
            || !country.listWithSku.TryAdd(product.sku, product)
        )
            throw new FormatException(
                $"The product \"{product.id}\" repeats a key or store identifier of \"{country.countryCode}\"."
            );
    }

    private static string TextOf(object? value) =>
        Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
