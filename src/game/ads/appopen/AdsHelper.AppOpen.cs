namespace Tarrowfell.Ads;

public sealed partial class AdsHelper
{
    private const string BannerHandOver = "ads helper onShowMyAdsOpen 1";

    // So high that the first occasion of a run is the in-house ad's.
    private int stepShowMyAdOpen = 10000;

    /// <summary>The in-house app-open ad is up, and banners wait for it.</summary>
    public bool isShowMyopenAd { get; private set; }

    private MyAdsOpen? InHouseAds => currConfig.typeMyopenAd > 0 ? MyAdsOpen.Instance : null;

    /// <summary>0 when no app-open ad may show. Otherwise 1, or for the first of a run the region's first-open value.</summary>
    public int isShowOpenAds(bool isShowFirst)
    {
        var fromLaunch = Prefs.GetInt(ObjectAdsCf.OpenFromLaunchKey, -1);
        var fromLevel = Prefs.GetInt(ObjectAdsCf.OpenFromLevelKey, AppConfig.DefaultOpenAdLevel);
        var first = Prefs.GetInt(ObjectAdsCf.OpenFirstKey);
        var (launches, level) = (Prefs.GetInt(SDKManager.LaunchCountKey), GameRes.LevelCommon());
        Log.Info(
            $"mysdk: isShowOpenAds cfcountopenshow={fromLaunch}, countopenshow={launches}, cflv={fromLevel}, lv={level}, cfshowfirst={first}, isfirst={isShowFirst}"
        );
        if (fromLaunch <= 0 || launches < fromLaunch || level < fromLevel || (isShowFirst && first <= 0))
            return 0;
        Log.Info(isShowFirst ? "mysdk: isShowOpenAds first true" : "mysdk: isShowOpenAds true");
        return isShowFirst ? first : 1;
    }

    public void loadOpenAd()
    {
        InHouseAds?.loadMyOpenAds();
        InHouseAds?.load(null);
    }

    /// <summary>Shows the in-house ad if it is its turn and its picture is there.</summary>
    public bool showOpenAd(AdCallBack? cb)
    {
        if (InHouseAds is not { } inHouse || isRemoveAds == 1 || ++stepShowMyAdOpen < currConfig.typeMyopenAd)
            return false;
        stepShowMyAdOpen = 0;
        return inHouse.isShow() && inHouse.show(cb);
    }

    public void onShowMyAdsOpen()
    {
        isShowMyopenAd = true;
        if (!isShowBanner)
            return;
        Log.Info(BannerHandOver);
        HideNetworkBanners(0);
    }

    public void onHideMyAdsOpen()
    {
        isShowMyopenAd = false;
        if (!isShowBanner)
            return;
        Log.Info(BannerHandOver);
        ShowBannerAgain();
    }
}
