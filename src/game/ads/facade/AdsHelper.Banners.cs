/*
 * Shows, hides and renews the banner across the ad networks. showBanner remembers the request and
 * starts a walk; showBNCircle asks one network and moves to the next when that one fails. The
 * first network request also starts a routine that looks at the load state every twenty seconds
 * and repeats the remembered request after a lasting failure. The adapters' reports through
 * onBannerLoadOk and onBannerLoadFail feed that state, and isShowBanner decides whether a failure
 * is still worth acting on.
 */
namespace Tarrowfell.Ads;

public sealed partial class AdsHelper
{
    private const float BannerCheckSeconds = 20;
    private const int BannerRetryMs = 20_000;
    private const int BannerFreshMs = 60_000;

    /// <summary>The density at which one density-independent pixel is one pixel.</summary>
    private const float BaseDpi = 160;

    public Image? ImgBgBanner;

    /// <summary>
    /// This and the next fields hold the last request, so that ShowBannerAgain can repeat it
    /// unchanged.
    /// </summary>
    private AD_BANNER_POS bnLocation;
    private int bannerWidth;
    private float dxCenter;
    private bool isWaitShowBanner;
    /// <summary>
    /// Keeps repeated walks from starting a second reload routine.
    /// </summary>
    private bool isCallReloadBanner;
    /// <summary>
    /// Set by a successful load and, unlike statusLoadBanner, not put back by CheckBanner; it ends
    /// the automatic retries.
    /// </summary>
    private bool isLoadBannerok;
    private BannerLoad statusLoadBanner;
    private long tbnLoadFail;
    private long tbnLoadOk;

    private enum BannerLoad
    {
        Failed = -1,
        Unknown,
        Loaded,
    }

    /// <summary>A banner is wanted on screen.</summary>
    public bool isShowBanner { get; private set; }

    public App_Open_ad_Orien bnOrien { get; private set; }

    // An interface unit stands for a density-independent pixel.
    private static float Dpi => BaseDpi * Viewport.Current.UiScale;

    /// <summary>A length in density-independent pixels, as pixels.</summary>
    public static float getBannerSize(int bannersize) => Dpi * bannersize / BaseDpi;

    /// <summary>Asks the networks in turn for a banner; during start-up or an in-house ad the request waits.</summary>
    public void showBanner(AD_BANNER_POS location, App_Open_ad_Orien orien, int width, float dxCenter)
    {
        // Comes before the tests, so the background goes even when the banner is then refused.
        ImgBgBanner?.SetActive(false);
        if (
            IsOff(AdKind.Banner)
            || SdkUtil.getAndroidBuildVersion() < Prefs.GetInt(ObjectAdsCf.BannerApiLevelKey)
        )
            return;
        if (width > 0)
            Log.Info(
                $"mysdk: ads helper showbanner w={width}, dpi={Dpi}, screen width={Viewport.Current.Width}"
            );

        (isShowBanner, bnLocation, bnOrien, bannerWidth, this.dxCenter) = (
            true,
            location,
            orien,
            width,
            dxCenter
        );
        if (banners.IsEmpty)
            initListBN();
        // Starts the walk afresh, so networks that failed for an earlier request are asked again.
        banners.BeginWalk();
        isWaitShowBanner = !isInitSuc || isShowMyopenAd;
        if (isWaitShowBanner)
            Log.Info("mysdk: ads helper wait show banner");
        else
            showBNCircle(0);
    }

    public void hideBanner(int type)
    {
        // Cleared before the networks are told to hide, so that a failure reported from then on
        // does not carry the walk to another network.
        isShowBanner = isWaitShowBanner = false;
        HideNetworkBanners(type);
    }

    public void destroyBanner(int type)
    {
        hideBanner(type);
        foreach (var adapter in listAds.Values)
            adapter.destroyBanner(type);
    }

    public void onBannerLoadOk(int adsType)
    {
        tbnLoadFail = tbnLoadOk = Now;
        (statusLoadBanner, isLoadBannerok) = (BannerLoad.Loaded, true);
    }

    /// <summary>A run of failures keeps the time of its first.</summary>
    public void onBannerLoadFail(int adsType)
    {
        // Failures at 0 and 15 seconds make a retry due at 20, not 35; otherwise frequent failures
        // could put it off without end.
        if (statusLoadBanner != BannerLoad.Failed)
            (statusLoadBanner, tbnLoadFail) = (BannerLoad.Failed, Now);
    }

    private void ShowBannerAgain() => showBanner(bnLocation, bnOrien, bannerWidth, dxCenter);

    /// <summary>
    /// Leaves isShowBanner alone, so the banner stays wanted while it is out of sight.
    /// </summary>
    private void HideNetworkBanners(int type)
    {
        ImgBgBanner?.SetActive(false);
        foreach (var adapter in listAds.Values)
            adapter.hideBanner(type);
    }

    private void showBNCircle(int type)
    {
        // No adapter left means that the walk is over; the reload routine may begin another.
        if (banners.NextStep(takesTurn: true) is not { } adapter)
        {
            FIRhelper.logEvent("ErrShowBanner");
            return;
        }
        adapter.showBanner(type, bnLocation, bannerWidth, OnAnswer, dxCenter);
        // Tested after the request: if the adapter fails at once, the nested call has already
        // started the routine and this one must not.
        if (isCallReloadBanner)
            return;
        isCallReloadBanner = true;
        tbnLoadFail = tbnLoadOk = Now;
        StartRoutine(reloadBanner());

        void OnAnswer(AD_State state)
        {
            // A failure that comes after hideBanner ends the walk, since no banner is wanted any
            // more.
            if (state == AD_State.AD_LOAD_FAIL && isShowBanner)
                showBNCircle(type);
            else if (state is AD_State.AD_LOAD_OK or AD_State.AD_SHOW)
                stateMybanner = -1;
        }
    }

    /// <summary>Asks again now and then, for as long as no banner has ever loaded.</summary>
    private IEnumerable<Wait> reloadBanner()
    {
        // Waits before its first look, and tests isRemoveAds after each round, so the routine ends
        // up to one wait after ads are removed.
        do
        {
            yield return Wait.Seconds(BannerCheckSeconds);
            if (IsOnline)
                CheckBanner();
        } while (isRemoveAds != 1);
    }

    private void CheckBanner()
    {
        // After a minute a load no longer counts as current, but this asks for nothing new; it
        // just resets the state and its times.
        if (statusLoadBanner == BannerLoad.Loaded && Now - tbnLoadOk > BannerFreshMs)
        {
            statusLoadBanner = BannerLoad.Unknown;
            tbnLoadFail = tbnLoadOk = Now;
        }
        else if (
            statusLoadBanner == BannerLoad.Failed
            && Now - tbnLoadFail >= BannerRetryMs
            && !isLoadBannerok
        )
        {
            (statusLoadBanner, tbnLoadFail) = (BannerLoad.Unknown, Now);
            // The state has been reset by now, so with no banner wanted the next failure starts a
            // new run with its own time.
            if (!isShowBanner)
                return;
            // destroyBanner also clears isShowBanner, so the test above has to come first;
            // ShowBannerAgain sets it again.
            destroyBanner(0);
            ShowBannerAgain();
        }
    }
}
