namespace Tarrowfell.Services;

public sealed partial class GameHelper
{
    /// <summary>Holds the common level at which the tracking permission is due; -1 once that is past.</summary>
    public const string TrackingRequestKey = "lv_show_request_idfa";

    /// <summary>The consent form has been asked for in this run.</summary>
    public static bool isShowCMP => Instance.askedForConsent;

    /// <summary>False vetoes the next app-open ad.</summary>
    public bool isAlowShowOpen { get; set; } = true;

    private bool askedForConsent;

    private static AdsHelper? Ads => AdsHelper.Existing;

    public static void showCMP()
    {
        if (isShowCMP)
            return;
        Instance.askedForConsent = true;
        GameHelperAndroid.showCMP(istest: false);
    }

    /// <returns>Whether ads must wait for a permission prompt, which this platform does not have.</returns>
    public static bool requestIDFA()
    {
        var level = Prefs.GetInt(TrackingRequestKey);
        Log.Info($"mysdk: requestIDFA lvshowrequest={level}");
        if (level >= 0 && GameRes.LevelCommon() >= level)
            Prefs.SetInt(TrackingRequestKey, -1);
        return false;
    }

    public static void setRemoveAds4OpenAds(int isRemove) => GameHelperAndroid.setRemoveAds4OpenAds(isRemove);

    public void configAppOpenAd(int typeShow, int showat, int isShowFirstOpen, int deltime, string adid) =>
        GameHelperAndroid.configAppOpenAd(typeShow, showat, isShowFirstOpen, deltime, adid);

    public bool isOpenAdLoaded() => GameHelperAndroid.isOpenAdLoaded();

    /// <summary>Tells the plugin whether its own app-open ad may show now.</summary>
    public void setFlagAdShowing() =>
        setAllowShowOpenAd(Ads is not { } ads || (!ads.isAdsShowing && isAlowShowOpen));

    public void setAllowShowOpenAd(bool isShowopen) => GameHelperAndroid.setAllowShowOpen(isShowopen);
}
