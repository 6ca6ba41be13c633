namespace Tarrowfell.Ads;

/// <summary>
/// The one way to advertising. A "full" is an interstitial and a "gift" a rewarded ad. A request is answered at
/// once with a result code; only an ad that is shown reports to its callback.
/// </summary>
public sealed partial class AdsHelper : Component
{
    /// <summary>The level given with a request that belongs to no battle.</summary>
    public const int AnyLevel = 99;

    private const string AdsRemovedKey = "key_mem_rm_ads";
    private const string FirstLaunchKey = "mem_topen_game";
    private const float StartUpSeconds = 7;
    private const float PreloadDelay = 1.1f;
    private const float TrackingPromptSeconds = 10;

    /// <summary>Only its presence counts: without it <see cref="adsAdmobMy"/> is not registered.</summary>
    public AdsBase? adsAdmob;
    public AdsAdmobMy? adsAdmobMy;

    /// <summary>Without it <see cref="adsAdmobMyLower"/> is not registered.</summary>
    public AdsBase? adsAdmobLower;
    public AdsBase? adsAdmobMyLower;
    public AdsBase? adsFb;
    public AdsBase? adsPlaynet;
    public AdsBase? adsIron;
    public AdsBase? adsApplovinMax;
    public AdsBase? adsApplovinMaxLow;
    public AdsBase? adsMopb;

    public bool isFullLoadStart;
    public bool isGiftLoadStart;
    public bool isFullLoadWhenClose;
    public bool isGiftLoadWhenClose;

    private bool isinitCall;

    public static AdsHelper Instance => PerRun.Get<AdsHelper>();

    /// <summary>The facade, for callers that also work without one.</summary>
    public static AdsHelper? Existing => PerRun.Find<AdsHelper>();

    /// <summary>1 once ad removal has been bought. Rewarded ads stay.</summary>
    public static int isRemoveAds => Prefs.GetInt(AdsRemovedKey);

    /// <summary>The adapters by network code.</summary>
    public OrderedDictionary<int, AdsBase> listAds { get; } = [];

    /// <summary>The start-up wait is over, and banners are asked for at once.</summary>
    public bool isInitSuc { get; private set; }

    /// <summary>The very first launch, in milliseconds since 1970.</summary>
    public long timeOpenGame { get; private set; }

    private static long Now => SdkUtil.systemCurrentMiliseconds();

    private static bool IsOnline => PlatformServices.Current.Device.IsOnline;

    public static void setRemoveAds()
    {
        Log.Info("mysdk: ads helper setRemoveAds");
        Prefs.SetInt(AdsRemovedKey, 1);
        GameHelper.setRemoveAds4OpenAds(1);
        Existing?.hideBanner(0);
        Existing?.hideBanner(1);
    }

    /// <summary>Starts the networks, once a run.</summary>
    public void initAds()
    {
        if (isinitCall)
        {
            Log.Info("mysdk: adshelper re call init ads");
            return;
        }
        isinitCall = true;
        Log.Info("mysdk: adshelper init ads");
        foreach (var adapter in listAds.Values)
            adapter.InitAds();
        StartRoutine(loadStart());
    }

    public void onAdsInitSuc()
    {
        isInitSuc = true;
        if (!isWaitShowBanner)
            return;
        isWaitShowBanner = false;
        ShowBannerAgain();
    }

    public void clearCurrAds()
    {
        foreach (var adapter in listAds.Values)
        {
            adapter.clearCurrFull();
            adapter.clearCurrGift();
        }
    }

    protected override void Awake()
    {
        if (!PerRun.TrySet(this))
            return;
        RegisterAdapters();
        currConfig.loadFromPrefs();
        adsConfigAllRegion[currConfig.countrycode] = currConfig;
        setIsAdsShowing(false);
        timeOpenGame = FirstLaunch();
        (countFullShowOfDay, countGiftShowOfDay) = (currConfig.fullTotalOfday, currConfig.giftTotalOfday);
        if (isRemoveAds == 1)
            GameHelper.setRemoveAds4OpenAds(1);
    }

    protected override void Start()
    {
        if (Instance != this)
            return;
        checkTotalShowGiftFull();
        reinit();
        wrapperInitAds();
        After(StartUpSeconds, onAdsInitSuc);
        checkRemoveAdsInterval();
    }

    private static long FirstLaunch()
    {
        if (Prefs.GetInt(FirstLaunchKey, -1) is >= 0 and var seconds)
            return seconds * 1000L;
        Prefs.SetInt(FirstLaunchKey, (int)SdkUtil.NowSeconds);
        return Now;
    }

    private void RegisterAdapters()
    {
        (int Code, AdsBase? Adapter)[] slots =
        [
            (NetworkCode.Plugin, adsAdmob is null ? null : adsAdmobMy),
            (NetworkCode.PluginLow, adsAdmobLower is null ? null : adsAdmobMyLower),
            (NetworkCode.Fb, adsFb),
            (NetworkCode.Playnet, adsPlaynet),
            (NetworkCode.Iron, adsIron),
            (NetworkCode.Mediation, adsApplovinMax),
            (NetworkCode.MediationLow, adsApplovinMaxLow),
            (NetworkCode.MoPub, adsMopb),
        ];
        foreach (var (code, adapter) in slots)
            if (adapter is not null)
                listAds.Add(code, adapter);
    }

    private void wrapperInitAds()
    {
        if (GameHelper.requestIDFA())
            After(TrackingPromptSeconds, wrapperInitAds);
        else
            initAds();
    }

    private IEnumerable<Wait> loadStart()
    {
        if (isShowOpenAds(true) > 0)
            GameHelper.Instance.loadAppOpenAdFull4First();
        yield return Wait.Seconds(PreloadDelay);
        loadOpenAd();
        if (isFullLoadStart)
            loadFull4ThisTurn(false, AnyLevel, false, null);
        if (isGiftLoadStart)
            loadGift4ThisTurn(AnyLevel, null);
    }
}
