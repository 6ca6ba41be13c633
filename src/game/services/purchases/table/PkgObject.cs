namespace Tarrowfell.Services;

/// <summary>One row of the product table.</summary>
public sealed class PkgObject
{
    /// <summary>The game's key of the product.</summary>
    public required string id { get; init; }

    /// <summary>The store's identifier of the product.</summary>
    public required string sku { get; init; }
    public ProductKind typeInapp { get; init; }

    /// <summary>Days that a subscription or a daily pack lasts; 0 for any other product.</summary>
    public int periodSub { get; set; }

    /// <summary>The picture on the purchase sheet, if the table names one.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>The table's own price text.</summary>
    public required string ListPrice { get; init; }

    /// <summary>Shown until the store reports its own price text: the table's, or the one remembered.</summary>
    public string price { get; set; } = "";

    /// <summary>1 when the store's price text is remembered for the next launch.</summary>
    public int memPrice { get; set; }

    /// <summary>Days of the daily pack granted so far.</summary>
    public int countRcvDaily { get; set; }

    /// <summary>Day number on which the daily pack was bought; 0 while none runs.</summary>
    public int dayPurchased { get; set; }

    /// <summary>Day number of the daily pack's last granted day.</summary>
    public int dayRcvFakeSub { get; set; }
    public InappRcvObject rcv { get; } = new();
    public InappRcvObject dailyRcv { get; } = new();

    public bool IsRunningDailyPack =>
        typeInapp == ProductKind.Consumable && periodSub > 0 && dayPurchased > 0;

    private string CountKey => $"iap_{id}_dayrcv";
    private string PurchasedKey => $"iap_{id}_daypur";
    private string LastDayKey => $"iap_{id}_dayrcvpur";

    public void LoadDailyPack()
    {
        var prefs = PrefsBase.Instance;
        countRcvDaily = prefs.getInt(CountKey, 0);
        dayPurchased = prefs.getInt(PurchasedKey, 0);
        dayRcvFakeSub = prefs.getInt(LastDayKey, 0);
    }

    public void SaveDailyPack()
    {
        var prefs = PrefsBase.Instance;
        prefs.setInt(CountKey, countRcvDaily);
        prefs.setInt(PurchasedKey, dayPurchased);
        prefs.setInt(LastDayKey, dayRcvFakeSub);
    }
}
