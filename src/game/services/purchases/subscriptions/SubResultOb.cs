/*
 * Holds one subscription's progress and keeps it in the preferences under three keys that begin
 * with the game's key. A new object starts with no status and the current time in its dates, so
 * loadData must run before stored progress can be seen. Setting a property changes memory only,
 * and callers make it last with saveData. Loading also ends a subscription whose time is up.
 */
using System.Globalization;

namespace Tarrowfell.Services;

/// <summary>The stored state of one subscription. Times are Unix seconds.</summary>
public sealed class SubResultOb(string skuId, PkgObject objInapp)
{
    /// <summary>The value of <see cref="countRcv"/> once the store has ended the subscription.</summary>
    public const int EndedByStore = 300;

    /// <summary>The game's key of the product.</summary>
    public string skuId { get; } = skuId;
    public PkgObject objInapp { get; } = objInapp;
    public SubscriptionStatus statusSub { get; set; }

    /// <summary>Days granted in the current period.</summary>
    public int countRcv { get; set; }

    /// <summary>When the last day was granted; 0 for never.</summary>
    public long dayDailyRcv { get; set; } = SdkUtil.NowSeconds;
    public long purchaseDate { get; set; } = SdkUtil.NowSeconds;
    public long purchaseExpire { get; set; } = SdkUtil.NowSeconds;

    private string Dates => $"{purchaseDate},{purchaseExpire},{dayDailyRcv}";

    public void loadData()
    {
        var prefs = PrefsBase.Instance;
        statusSub = (SubscriptionStatus)prefs.getInt($"{skuId}_status", 0);
        countRcv = prefs.getInt($"{skuId}_countRcv", 0);
        var dates = prefs.getString($"{skuId}_date", "");
        Log.Info($"mysdk: inapp HandleSub loadData {skuId} s={statusSub:d}, c={countRcv}, d={dates}");
        // The record counts only if its text holds exactly three valid stamps in the order that
        // Dates writes them. A missing record is an empty text, which splits into one unparsable
        // piece, so it falls through to the reset below, which stays in memory until saveData.
        if (dates.Split(',').Select(Stamp).ToArray() is [{ } bought, { } expires, { } granted])
        {
            (purchaseDate, purchaseExpire, dayDailyRcv) = (bought, expires, granted);
            checkExpire();
            return;
        }
        (statusSub, countRcv) = (SubscriptionStatus.None, 0);
        purchaseDate = purchaseExpire = dayDailyRcv = SdkUtil.NowSeconds;
        Log.Info(
            $"mysdk: inapp HandleSub loadData {(dates.Length > 4 ? 1 : 2)} {skuId} purchaseDate={purchaseDate} purchaseExpire={purchaseExpire} dayDailyRcv={dayDailyRcv}"
        );
    }

    public void saveData()
    {
        var prefs = PrefsBase.Instance;
        prefs.setString($"{skuId}_date", Dates);
        prefs.setInt($"{skuId}_countRcv", countRcv);
        prefs.setInt($"{skuId}_status", (int)statusSub);
        Log.Info($"mysdk: inapp HandleSub saveData {skuId} s={statusSub:d}, c={countRcv}, d={Dates}");
    }

    /// <summary>
    /// The expiry second itself already counts as over. Only the status is cleared and saved; the
    /// count and dates stay.
    /// </summary>
    public void checkExpire()
    {
        if (SdkUtil.NowSeconds < purchaseExpire)
            return;
        statusSub = SubscriptionStatus.None;
        saveData();
    }

    /// <summary>
    /// Zero must pass, since dayDailyRcv uses it for "never"; the upper bound keeps the stamp
    /// within what DateTimeOffset can represent.
    /// </summary>
    private static long? Stamp(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var seconds)
        && seconds >= 0
        && seconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds()
            ? seconds
            : null;
}
