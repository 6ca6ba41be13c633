/*
 * Keeps running counts of shown ads in Prefs and turns them into analytics events. Presenting an
 * ad runs LogShownBy, which raises the grand total; the show method then runs CountShow, which
 * raises the count of that kind and checks the milestone. The total has a key of its own and is
 * not summed from the two kinds.
 */
namespace Tarrowfell.Ads;

public sealed partial class AdsHelper
{
    private const string ShowCountKey = "mem_count_to_show";
    private const string FullCountKey = "count_full_4_point";
    private const string GiftCountKey = "count_gift_4_point";
    private const string MilestoneKey = "point_last_log_vipads";
    private const int LowPoint4LogVipAds = 15;
    private const int StepPoint4LogVipAds = 5;

    /// <summary>Ads of any kind shown since the install.</summary>
    public static int countTotalShowAds => Prefs.GetInt(ShowCountKey);

    public static void logCountTotal()
    {
        var count = Increment(ShowCountKey);
        var name = $"show_ads_total_{count:000}";
        FIRhelper.logEvent(name);
        if (count is 3 or 5 or 15 || count % 10 == 0)
            PlatformServices.Current.Attribution.SendEvent(name, new Dictionary<string, string>());
    }

    /// <summary>Tells analytics each time the player's worth in ads reaches another milestone.</summary>
    private static void checkLogVipAds()
    {
        // An interstitial is worth 2 points and a rewarded ad 3. Five of the first and two of the
        // second make 16, which rounds down to milestone 15 and logs SR_015. At 17 to 19 the
        // milestone equals the stored one, so nothing is logged again until 20.
        var points = 2 * Prefs.GetInt(FullCountKey) + 3 * Prefs.GetInt(GiftCountKey);
        var milestone = points / StepPoint4LogVipAds * StepPoint4LogVipAds;
        if (points <= LowPoint4LogVipAds || milestone == Prefs.GetInt(MilestoneKey))
            return;
        Prefs.SetInt(MilestoneKey, milestone);
        FIRhelper.logEvent($"SR_{milestone:000}");
    }

    private static void CountShow(AdsTypeLog kind, string placement)
    {
        if (kind == AdsTypeLog.Reward)
            AnalyticCommonParam.countShowAdsGift = Increment(GiftCountKey);
        else
            AnalyticCommonParam.countShowAdsFull = Increment(FullCountKey);
        // Runs after Increment has stored the new count, because the points are read back from
        // Prefs.
        checkLogVipAds();
        LogEventApi.Instance().LogAds(kind, placement);
    }

    private static void LogShownBy(string prefix, AdsBase adapter)
    {
        FIRhelper.logEvent($"{prefix}_{adapter.adsType}");
        FIRhelper.logEvent("show_ads_total");
        logCountTotal();
    }

    private static void LogIfOffline(string name)
    {
        if (!IsOnline)
            FIRhelper.logEvent(name);
    }

    private static int Increment(string key)
    {
        var count = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, count);
        return count;
    }
}
