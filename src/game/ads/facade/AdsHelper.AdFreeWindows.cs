/*
 * Keeps two ad-free windows in the preferences, with lengths and starts in minutes. The fixed
 * window is measured by the device's clock alone. The timed one starts from web time and can be
 * tested once a run has fetched that time again, which checkRemoveAdsInterval does, with a limited
 * number of retries.
 */
namespace Tarrowfell.Ads;

public sealed partial class AdsHelper
{
    private const string FixedWindowStartKey = "time_start_noads_fi";
    private const string TimedWindowLengthKey = "ads_remove_inval";
    private const string TimedWindowStartKey = "ads_remove_inval_tbegin";
    private const int FixedWindowMinutes = 240;

    private int countTryCheckRemoveInterval;

    /// <summary>1 lets the timed window count.</summary>
    public int cfStatusRemoveAdsInterval { get; set; } = 1;

    /// <summary>Starts four hours without interstitials and banners, by the device's clock.</summary>
    public void setStartTimeNoAds() => Prefs.SetInt(FixedWindowStartKey, SdkUtil.NowMinutes);

    /// <summary>
    /// The 240th minute still belongs to the window; it is over from the 241st.
    /// </summary>
    public bool isNoAdsTime()
    {
        if (SdkUtil.NowMinutes - Prefs.GetInt(FixedWindowStartKey) > FixedWindowMinutes)
            return false;
        Log.Info("mysdk: isNoAdsTime true");
        return true;
    }

    /// <summary>Starts some hours without interstitials, by web time; without web time nothing changes.</summary>
    public void removeAdsWithTimeInterval(int timeIntervalInHour, Action<bool>? result) =>
        ApiManager.Instance.getTimeOnline(
            (status, time) =>
            {
                // The caller hears of the outcome before the window is stored, so a callback that
                // tests the window here does not see the new one yet.
                result?.Invoke(status);
                if (!status)
                    return;
                // Must come before the start is stored: the start is read back from timeOnline,
                // the same value that isRemoveAdsInterval later subtracts.
                SDKManager.Instance.SetTimeOnline(time);
                Prefs.SetInt(TimedWindowLengthKey, timeIntervalInHour * 60);
                Prefs.SetInt(TimedWindowStartKey, SDKManager.Instance.timeOnline);
            }
        );

    /// <summary>Whether the timed window runs. It counts only once this run has fetched the web time.</summary>
    public bool isRemoveAdsInterval()
    {
        var services = SDKManager.Instance;
        var window = Prefs.GetInt(TimedWindowLengthKey);
        if (window <= 0 || services.timeOnline <= 0 || cfStatusRemoveAdsInterval != 1)
            return false;
        // The device's clock measures just the time since the fetch; how much was left at the
        // fetch comes from web time. With a window of 120, a start of 1000 and a fetch at 1030, 90
        // minutes were left, so the window runs 20 minutes later and has ended after 90.
        var sinceFetch = SdkUtil.NowMinutes - services.timeWhenGetOnline;
        var leftAtFetch = window + Prefs.GetInt(TimedWindowStartKey) - services.timeOnline;
        return sinceFetch > 0 && sinceFetch < leftAtFetch;
    }

    private void checkRemoveAdsInterval()
    {
        // Without a stored window no web request is made.
        if (Prefs.GetInt(TimedWindowLengthKey) <= 0)
            return;
        // Counts the first request as well: with a limit of 3, the fourth failure in a row is the
        // last.
        countTryCheckRemoveInterval++;
        ApiManager.Instance.getTimeOnline(
            (status, time) =>
            {
                if (status)
                    SDKManager.Instance.SetTimeOnline(time);
                else if (countTryCheckRemoveInterval <= AppConfig.WebTimeRetries)
                    After(AppConfig.WebTimeRetrySeconds, checkRemoveAdsInterval);
            }
        );
    }
}
