namespace Tarrowfell.Ads;

// PENDING: ads
public sealed class AdsHelper
{
    public static AdsHelper Instance => PerRun.State<AdsHelper>();
    public static int isRemoveAds => 0;

    public ObjectAdsCf currConfig { get; } = new();
    public bool isShowFulled => false;
    public bool isAdsShowing => false;

    public static void setRemoveAds() { }

    public void configWithRegion() { }

    public int isShowOpenAds(bool isShowFirst) => 0;

    public bool isFull4Show(bool isOpenAds, bool isAll, bool isExcluse) => false;

    public void showBanner(AD_BANNER_POS location, App_Open_ad_Orien orien, int width, float dxCenter) { }

    public void hideBanner(int type) { }

    public int showFull(
        bool isSplash,
        int level,
        bool isShowOnPlaying,
        bool isExcluse,
        string showWhere,
        bool isShowLoad,
        bool ischecknumover,
        AdCallBack? cb
    ) => 0;

    public int showGift(int lv, string showWhere, AdCallBack? cb) => -2;
}

public delegate void AdCallBack(AD_State state);

public enum AD_BANNER_POS
{
    TOP,
    BOTTOM,
}

public enum App_Open_ad_Orien
{
    Orien_Portraid,
    Orien_Landscape,
}

public enum AD_State
{
    AD_NONE,
    AD_LOAD_FAIL,
    AD_LOAD_OK,
    AD_LOAD_OK_WAIT,
    AD_SHOW_FAIL,
    AD_SHOW,
    AD_SHOW_MISS_CB,
    AD_REWARD_FAIL,
    AD_REWARD_OK,
    AD_CLOSE,
}
