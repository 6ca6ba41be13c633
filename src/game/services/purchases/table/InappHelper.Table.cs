using System.Globalization;

namespace Tarrowfell.Services;

public sealed partial class InappHelper
{
    private const string BuiltInTable = "Inapp/Android/data";

    /// <summary>The product tables by country code.</summary>
    public Dictionary<string, InappCountryOb> listAll { get; } = [];

    /// <summary>The table of the country that was known at launch.</summary>
    public InappCountryOb listCurr { get; private set; } = new(GameHelper.CountryDefault);

    /// <summary>A table in this file takes the place of the built-in one.</summary>
    public static string DownloadedTableFile => FileHandler.DataPath("files/cf_ina_ga.txt");

    private static string PriceFile => FileHandler.DataPath("files/mem_iap_price.txt");

    /// <summary>The short name within a store identifier.</summary>
    public static string parIdItem(string pkg) =>
        pkg.LastIndexOf('.') is >= 0 and var dot && dot < pkg.Length - 1
            ? pkg[(dot + 1)..]
            : pkg[Math.Max(0, pkg.Length - 15)..];

    /// <summary>The store's price text once it has answered, else the table's; empty for an unknown key.</summary>
    public string getPrice(string skuid) =>
        Product(skuid) is { } row ? m_StoreController?.Find(row.sku)?.PriceText ?? row.price : "";

    /// <summary>The product's price in dollars as the table states it; 0 when it states none in dollars.</summary>
    public float TablePrice(string skuid) =>
        Product(skuid)?.ListPrice is ['$', .. var amount]
        && float.TryParse(amount, CultureInfo.InvariantCulture, out var price)
            ? price
            : 0;

    public InappRcvObject? getReceiver(string skuId) => Product(skuId)?.rcv;

    public int getMoneyRcv(string skuId, string key) => getReceiver(skuId)?.getMoney(key) ?? 0;

    public int getItemRcv(string skuId, string key) => getReceiver(skuId)?.getItem(key) ?? 0;

    public InappRcvItemsObject? getEquipmentRcv(string skuId, string key) =>
        getReceiver(skuId)?.getEquipment(key);

    public int getDayReward(string skuid) => Product(skuid)?.periodSub ?? 0;

    /// <summary>The day number on which a daily pack was bought; the key must be in the table.</summary>
    public int GetPurchaseDate(string sku) => listCurr.listWithId[sku].dayPurchased;

    public void savePrice() =>
        TryFileWork(() =>
            WholeFile.Write(
                PriceFile,
                JsonText.Of(listCurr.listWithSku.ToDictionary(entry => entry.Key, entry => entry.Value.price))
            )
        );

    public void getMemPrice() =>
        TryFileWork(() =>
        {
            if (!File.Exists(PriceFile))
                return;
            var prices = JsonValues.DecodeObject(File.ReadAllText(PriceFile));
            foreach (var (sku, row) in listCurr.listWithSku)
                row.price = prices.Text(sku, row.price);
        });

    private PkgObject? Product(string key) => listCurr.listWithId.GetValueOrDefault(key);

    private void LoadTable()
    {
        if (
            !File.Exists(DownloadedTableFile)
            || !TryFileWork(() => Parse(File.ReadAllText(DownloadedTableFile)))
        )
            ParseBuiltIn();
        var country = CountryCodeUtil.convertToCountryCode(Prefs.GetString(GameHelper.CountryKey));
        listCurr = listAll.GetValueOrDefault(country) ?? listAll[GameHelper.CountryDefault];
    }

    private void ParseBuiltIn()
    {
        try
        {
            Parse(Assets.Text(BuiltInTable));
        }
        catch (FormatException error)
        {
            throw new ContentException($"text/{BuiltInTable}.json: {error.Message}");
        }
    }

    private void Parse(string? table)
    {
        InappUtil.parserDataSkus(table, listAll);
        if (!listAll.ContainsKey(GameHelper.CountryDefault))
            throw new FormatException("The product table has no \"default\" country.");
    }

    private static bool TryFileWork(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is FormatException || WholeFile.IsFailure(error))
        {
            Log.Warning($"mysdk: IAP ex={error.Message}");
            return false;
        }
    }
}
