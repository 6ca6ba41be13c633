/*
 * Starts the mediation SDK and routes its reports to the banner, interstitial and rewarded
 * handlers. InitAds subscribes each adapter to Initialized, but only the one whose code is
 * NetworkCode.Mediation sets the key and starts the SDK. OnSdkInitialized then opens the way for
 * loads and subscribes to Reported. For each report, HandlerOf drops units that are not the
 * adapter's own and picks a handler by format and event.
 */
namespace Tarrowfell.Ads;

/// <summary>The adapter of the mediation SDK. There are two, with different units; the first starts the SDK for both.</summary>
public sealed partial class AdsMax(int code, AdUnitIds builtIn) : LiveAdapter(code, builtIn)
{
    /// <summary>
    /// An id of four characters or fewer counts as not configured, and MayLoad refuses it.
    /// </summary>
    private const int ShortestLoadableId = 5;
    private const float PreloadDelay = 0.1f;

    /// <summary>
    /// getAdsType takes the first row whose name occurs in the reported name, with case respected.
    /// A name that contains another row's name must therefore stand before it. "AdColony" gives 40;
    /// null or an unlisted name gives NetworkCode.Mediation.
    /// </summary>
    private static readonly (string Name, int Code)[] FillingNetworks =
    [
        ("Google AdMob", NetworkCode.Plugin),
        ("Facebook", NetworkCode.Fb),
        ("Playnet Ads", NetworkCode.Playnet),
        ("AdColony", 40),
        ("Chartboost", 41),
        ("Fyber", 42),
        ("Google Ad Manager", 43),
        ("InMobis", 44),
        ("IronSource", NetworkCode.Iron),
        ("Mintegral", 45),
        ("Tapjoy", 46),
        ("Pangle", 47),
    ];

    /// <summary>
    /// Until the SDK has reported its start, this makes MayLoad refuse each load.
    /// </summary>
    private bool isAdsInited;

    private static IMediationSdk Sdk => PlatformServices.Current.Ads.Mediation;

    private AdsHelper Facade => advhelper ?? AdsHelper.Instance;

    /// <summary>The code of a network that the SDK mediates, by its name.</summary>
    public static int getAdsType(string? adsname) =>
        FillingNetworks
            .Where(network => adsname?.Contains(network.Name) == true)
            .Select(network => network.Code)
            .FirstOrDefault(NetworkCode.Mediation);

    public override string getname() => "max";

    public override void InitAds()
    {
        (isAdsInited, isEnable) = (false, true);
        // Attached before Initialize, so that an event raised during that call is not missed.
        Sdk.Initialized += OnSdkInitialized;
        if (adsType != NetworkCode.Mediation)
            return;
        Sdk.SetSdkKey(appId);
        Sdk.Initialize();
    }

    private void OnSdkInitialized()
    {
        // Set before the facade is told, because MayLoad would refuse a load that the facade asks
        // for in response.
        isAdsInited = true;
        startAds();
        // The steps below concern the whole game, so the second adapter must not repeat them.
        if (adsType != NetworkCode.Mediation)
            return;
        Facade.onAdsInitSuc();
        AdsProcessCB.Instance().Enqueue(Preload, PreloadDelay);
        if (Prefs.GetInt(GameAdsHelperBridge.TrackingKey) != -1)
            AdCanvasHelper.Instance?.ShowCMPIOS();

        // Goes through the facade and not this adapter's own load methods, and passes no callback,
        // since no caller is waiting for these ads.
        void Preload()
        {
            Facade.loadFull4ThisTurn(false, AdsHelper.AnyLevel, false, null);
            Facade.loadGift4ThisTurn(AdsHelper.AnyLevel, null);
        }
    }

    /// <summary>
    /// Each call adds one more handler, so a second call would handle each report twice. HandlerOf
    /// returns null for a report to be ignored.
    /// </summary>
    private void startAds() => Sdk.Reported += report => HandlerOf(report)?.Invoke();

    // Both adapters hear every report, and each keeps to its own units.
    private Action? HandlerOf(MediationReport report) =>
        (report.Format, report.Event) switch
        {
            _ when !Owns(report.Format, report.UnitId) => null,
            (_, MediationEvent.RevenuePaid) => () => LogRevenue(report),
            (AdFormat.Banner, MediationEvent.Loaded) => OnBannerLoaded,
            (AdFormat.Banner, MediationEvent.LoadFailed) => OnBannerLoadFailed,
            (AdFormat.Interstitial, MediationEvent.Loaded) => () => OnFullLoaded(report),
            (AdFormat.Interstitial, MediationEvent.LoadFailed) => OnInterstitialFailedEvent,
            (AdFormat.Interstitial, MediationEvent.Displayed) => OnInterstitialDisplayedEvent,
            (AdFormat.Interstitial, MediationEvent.DisplayFailed) => onInterstitialFailedToShow,
            (AdFormat.Interstitial, MediationEvent.Hidden) => OnInterstitialDismissedEvent,
            (AdFormat.Rewarded, MediationEvent.Loaded) => () => OnGiftLoaded(report),
            (AdFormat.Rewarded, MediationEvent.LoadFailed) => OnRewardedAdFailedEvent,
            (AdFormat.Rewarded, MediationEvent.Displayed) => OnRewardedAdDisplayedEvent,
            (AdFormat.Rewarded, MediationEvent.DisplayFailed) => OnRewardedAdFailedToDisplayEvent,
            (AdFormat.Rewarded, MediationEvent.Clicked or MediationEvent.RewardReceived) =>
                OnRewardedAdReceivedRewardEvent,
            (AdFormat.Rewarded, MediationEvent.Hidden) => OnRewardedAdDismissedEvent,
            _ => null,
        };

    // The unit asked for last counts too: remote configuration may replace it while it loads or shows.
    private bool Owns(AdFormat format, string unitId) =>
        format switch
        {
            AdFormat.Banner => unitId == createdBannerId,
            AdFormat.Interstitial => unitId == fullId || unitId == splashId || unitId == fullFills.UnitId,
            _ => unitId == giftId || unitId == giftFills.UnitId,
        };

    /// <summary>
    /// The attempt count must be below toTryLoad: with a limit of 3, counts 0 to 2 may load and 3
    /// may not.
    /// </summary>
    private bool MayLoad(string unitId, int attemptsMade) =>
        isAdsInited && attemptsMade < toTryLoad && unitId.Length >= ShortestLoadableId;

    private static void LogRevenue(MediationReport report)
    {
        // Without ad details there is no revenue to book, and the report is passed over.
        if (report.Ad is { } ad)
            FIRhelper.logEventAdsPaidMax(
                report.UnitId,
                ad.UnitId,
                ad.NetworkName,
                ad.Format,
                ad.Revenue,
                Sdk.CountryCode,
                ad.NetworkPlacement
            );
    }
}
