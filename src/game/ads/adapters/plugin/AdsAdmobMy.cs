/*
 * Serves ads from lists of units ordered by price floor, one list for each format. A load asks for
 * the list's current unit; on failure the handler steps down and asks again, and the caller hears
 * of a failure only after the default unit. Start builds the lists before the bridge's events are
 * attached, because the handlers walk them. Banners also remember which units have delivered, so
 * that a later showBanner can go straight to one.
 */
namespace Tarrowfell.Ads;

/// <summary>The plugin's main adapter. One load walks down the region's floor units, and has one result.</summary>
public sealed class AdsAdmobMy(AdUnitIds builtIn) : PluginAdapter(NetworkCode.Plugin, builtIn)
{
    private const int ShortestStaticId = 6;

    /// <summary>
    /// Even an empty list holds one unit, with an empty id, so Current can be read before Start has
    /// run.
    /// </summary>
    private FloorList listBannerEcpm = new();
    private FloorList listFullEcpm = new();
    private FloorList listGiftEcpm = new();

    /// <summary>A banner request is walking the floors.</summary>
    private bool isProcessShowBN;

    /// <summary>The splash unit can serve the still-picture interstitials of early levels.</summary>
    public bool HasStaticUnit => splashId.Length >= ShortestStaticId;

    protected override AdPluginBridge Bridge => AdsAdmobMyBridge.Instance;

    protected override string NextGiftId => listGiftEcpm.Current.adsid;

    public override string getname() => "adsmobMy";

    public override void InitAds()
    {
        Bridge.Initialize();
        isEnable = true;
    }

    /// <summary>
    /// A setting of "ca-app-1;x;ca-app-2" gives ca-app-1, ca-app-2 and then bannerId. Building the
    /// list anew also forgets which units have delivered and starts again at the top.
    /// </summary>
    public void initBanner() =>
        listBannerEcpm = new(advhelper?.currConfig.stepFloorECPMBanner ?? "", bannerId);

    public void initFull() => listFullEcpm = new(advhelper?.currConfig.stepFloorECPMFull ?? "", fullId);

    public void initGift() => listGiftEcpm = new(advhelper?.currConfig.stepFloorECPMGift ?? "", giftId);

    public override bool showBanner(int type, AD_BANNER_POS pos, int width, AdCallBack? cb, float dxCenter)
    {
        WantBanner(pos, width, dxCenter);
        // A walk in progress is not restarted. Only the position changes, and the floors still to
        // come use the values that WantBanner stored.
        if (isProcessShowBN)
        {
            Bridge.setBannerPos((int)pos, dxCenter);
            return false;
        }
        listBannerEcpm.Rewind();
        // The search runs from the top, so the highest floor that has delivered wins.
        if (listBannerEcpm.FirstDelivered is not { } delivered)
        {
            loadBanner(type, cb);
            return false;
        }
        PresentBanner(delivered.adsid);
        cb?.Invoke(AD_State.AD_SHOW);
        return true;
    }

    public override void loadFull(bool isSplashAds, AdCallBack? cb)
    {
        // Only an idle adapter starts again at the top; rewinding during a load would make its
        // failure step down from the wrong unit.
        if (!isFullLoading && !isFullLoaded)
            listFullEcpm.Rewind();
        base.loadFull(isSplashAds, cb);
    }

    public override void loadGift(AdCallBack? cb)
    {
        if (!isGiftLoading && !isGiftLoaded)
            listGiftEcpm.Rewind();
        base.loadGift(cb);
    }

    protected override void Start()
    {
        initBanner();
        initFull();
        initGift();
        base.Start();
    }

    protected override bool IsBannerLoading(int type) => isProcessShowBN;

    protected override void tryLoadBanner(int type)
    {
        isProcessShowBN = true;
        RequestBanner(listBannerEcpm.Current.adsid);
    }

    protected override void tryLoadFull(bool isSplashAds)
    {
        // In static mode the splash unit serves ordinary requests too, in place of the current
        // floor.
        var takesSplashUnit =
            (isSplashAds && HasSplashUnit) || (advhelper is { isChangeToStaticAds: true } && HasStaticUnit);
        var unitId = takesSplashUnit ? splashId : listFullEcpm.Current.adsid;
        if (FullTryLoad >= toTryLoad)
            Callbacks.Answer(ref cbFullLoad, AD_State.AD_LOAD_FAIL);
        else if (IsUnitId(unitId))
            RequestFull(unitId);
        else
            isFullLoading = isFullLoaded = false;
    }

    protected override void OnBannerAdLoadedEvent()
    {
        // Counts only during a walk. When showBanner presents a delivered unit again, the list has
        // been rewound, and Current may be a different unit.
        listBannerEcpm.Current.isLoaded |= isProcessShowBN;
        isProcessShowBN = false;
        base.OnBannerAdLoadedEvent();
    }

    protected override void OnBannerAdLoadFailedEvent()
    {
        if (!isProcessShowBN)
            return;
        // If the banner is no longer wanted, the walk ends without stepping down. With two floors
        // and the default, failures of the first and second each lead to a new request, and the
        // third ends the walk.
        var hasNext = Banner.isBNShow && listBannerEcpm.StepDown();
        if (hasNext && !listBannerEcpm.Current.isLoaded)
        {
            tryLoadBanner(0);
            return;
        }
        // The walk is closed before the result is queued, so a caller that asks again from its
        // callback starts a new one.
        listBannerEcpm.Rewind();
        isProcessShowBN = false;
        AdsProcessCB.Instance().Enqueue(hasNext ? ReportBannerLoaded : ReportBannerFailed);
    }

    protected override void OnInterstitialFailedEvent()
    {
        isFullLoading = isFullLoaded = false;
        // False means that the default unit has failed too, and only then does the base class
        // handle the failure.
        if (listFullEcpm.StepDown())
            tryLoadFull(false);
        else
            base.OnInterstitialFailedEvent();
    }

    protected override void OnRewardedAdFailedEvent()
    {
        isGiftLoading = isGiftLoaded = false;
        if (listGiftEcpm.StepDown())
            tryloadGift();
        else
            base.OnRewardedAdFailedEvent();
    }

    private void ReportBannerFailed()
    {
        Callbacks.Answer(ref cbBanner, AD_State.AD_LOAD_FAIL);
        advhelper?.onBannerLoadFail(adsType);
    }
}
