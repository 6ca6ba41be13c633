/*
 * Holds what the plugin's adapters share: sending requests to the bridge and turning its events
 * into loaded and loading flags and answers to callers. Start attaches the handlers, and must run
 * before the first request or its report is lost. Derived classes choose the units and decide what
 * follows a failed banner. For banners, WantBanner must come before RequestBanner, which reads the
 * stored position.
 */
namespace Tarrowfell.Ads;

/// <summary>An adapter that drives one object of the ad plugin through its bridge.</summary>
public abstract class PluginAdapter(int code, AdUnitIds builtIn) : LiveAdapter(code, builtIn)
{
    /// <summary>
    /// Kept from the last wish, so that a retry or a lower floor uses the same offset as the first
    /// request.
    /// </summary>
    protected float _membnDxCenter;

    protected abstract AdPluginBridge Bridge { get; }

    protected override bool RefusesNative => false;

    /// <summary>The unit that the next rewarded request goes to.</summary>
    protected abstract string NextGiftId { get; }

    public static bool IsUnitId(string id) => id.Contains("ca-app-pub");

    public override void hideBanner(int type)
    {
        Banner.isBNShow = false;
        Bridge.hideBanner();
    }

    /// <summary>
    /// The bridge has no call to destroy a banner, so this one is hidden and its flags are cleared,
    /// which makes it count as not loaded.
    /// </summary>
    public override void destroyBanner(int type)
    {
        (Banner.isBNLoading, Banner.isBNloaded, Banner.isBNHide) = (false, false, true);
        Bridge.hideBanner();
    }

    /// <summary>
    /// The plugin is asked to drop an ad only if one is loaded; during a load, only the flag is
    /// written.
    /// </summary>
    public override void clearCurrFull()
    {
        if (isFullLoaded)
            Bridge.clearCurrFull();
        isFullLoaded = false;
    }

    public override void clearCurrGift()
    {
        if (isGiftLoaded)
            Bridge.clearCurrGift();
        isGiftLoaded = false;
    }

    /// <summary>
    /// An override must call this, or no report reaches the adapter. Running it twice would attach
    /// the handlers twice. Error texts are dropped here, as the failure handlers take none.
    /// </summary>
    protected override void Start()
    {
        Bridge.onBNLoaded += OnBannerAdLoadedEvent;
        Bridge.onBNLoadFail += _ => OnBannerAdLoadFailedEvent();
        Bridge.onBNPaid += OnBannerAdPaidEvent;
        Bridge.onInterstitialLoaded += OnInterstitialLoadedEvent;
        Bridge.onInterstitialLoadFail += _ => OnInterstitialFailedEvent();
        Bridge.onInterstitialShowed += OnInterstitialDisplayedEvent;
        Bridge.onInterstitialFailedToShow += _ => onInterstitialFailedToShow();
        Bridge.onInterstitialDismissed += OnInterstitialDismissedEvent;
        Bridge.onInterstitialPaid += OnInterstitialAdPaidEvent;
        Bridge.onRewardLoaded += OnRewardedAdLoadedEvent;
        Bridge.onRewardLoadFail += _ => OnRewardedAdFailedEvent();
        Bridge.onRewardFailedToShow += _ => OnRewardedAdFailedToDisplayEvent();
        Bridge.onRewardShowed += OnRewardedAdDisplayedEvent;
        Bridge.onRewardDismissed += OnRewardedAdDismissedEvent;
        Bridge.onRewardReward += OnRewardedAdReceivedRewardEvent;
        Bridge.onRewardPaid += OnRewardedAdPaidEvent;
    }

    protected void WantBanner(AD_BANNER_POS pos, int width, float dxCenter) =>
        (Banner.isBNShow, Banner.posBanner, bnWidth, _membnDxCenter) = (true, pos, width, dxCenter);

    /// <summary>The plugin has one call that both loads and shows a banner.</summary>
    protected void PresentBanner(string unitId) =>
        Bridge.showBanner(
            unitId,
            (int)Banner.posBanner,
            (int)(advhelper?.bnOrien ?? default),
            false,
            _membnDxCenter
        );

    /// <summary>
    /// Since loading also shows the banner, this should be called only while one is wanted.
    /// </summary>
    protected void RequestBanner(string unitId)
    {
        (Banner.isBNLoading, Banner.isBNloaded) = (true, false);
        PresentBanner(unitId);
    }

    /// <summary>
    /// The flags are set before the call, so a report that follows it finds the load in progress.
    /// </summary>
    protected void RequestFull(string unitId)
    {
        (isFullLoading, isFullLoaded) = (true, false);
        Bridge.loadFull(unitId);
    }

    protected override void tryloadGift()
    {
        // GiftTryLoad returns to 0 with a delivered ad, so the limit counts attempts since the
        // last success.
        if (GiftTryLoad >= toTryLoad)
        {
            Callbacks.Answer(ref cbGiftLoad, AD_State.AD_LOAD_FAIL);
            return;
        }
        (isGiftLoading, isGiftLoaded) = (true, false);
        Bridge.loadGift(NextGiftId);
    }

    protected override void PresentFull(bool isSplash) => Bridge.showFull();

    protected override void PresentGift() => Bridge.showGift();

    /// <summary>
    /// Clears the attempt count as well, so that later failures start from zero. An override must
    /// call this for the caller to be told.
    /// </summary>
    protected virtual void OnBannerAdLoadedEvent()
    {
        (Banner.isBNloaded, Banner.isBNLoading, BNTryLoad) = (true, false, 0);
        ReportBannerLoaded();
    }

    /// <summary>
    /// Left to the adapters, because one steps down its floors while the other asks for the same
    /// unit again.
    /// </summary>
    protected abstract void OnBannerAdLoadFailedEvent();

    private void OnInterstitialLoadedEvent()
    {
        (FullTryLoad, isFullLoading, isFullLoaded) = (0, false, true);
        // Answered after the flags are set, so a caller that shows the ad from its callback finds
        // it loaded.
        Callbacks.Answer(ref cbFullLoad, AD_State.AD_LOAD_OK);
    }

    private void OnRewardedAdLoadedEvent()
    {
        (GiftTryLoad, isGiftLoading, isGiftLoaded) = (0, false, true);
        Callbacks.Answer(ref cbGiftLoad, AD_State.AD_LOAD_OK);
    }

    // Revenue is booked to the default unit, whichever floor served the ad.
    private void OnBannerAdPaidEvent(int precisionType, string currencyCode, long valueMicros) =>
        FIRhelper.logEventAdsPaidAdmob(0, bannerId, precisionType, currencyCode, valueMicros);

    /// <summary>
    /// The first argument tells the formats apart: 0 for banners, 1 for interstitials and 2 for
    /// rewarded ads.
    /// </summary>
    private void OnInterstitialAdPaidEvent(int precisionType, string currencyCode, long valueMicros) =>
        FIRhelper.logEventAdsPaidAdmob(1, fullId, precisionType, currencyCode, valueMicros);

    private void OnRewardedAdPaidEvent(int precisionType, string currencyCode, long valueMicros) =>
        FIRhelper.logEventAdsPaidAdmob(2, giftId, precisionType, currencyCode, valueMicros);
}
