/*
 * Keeps the country, language and advertising identifier for the run, and lets other code ask for
 * them again. Awake fills in what the preferences and the platform can give at once, then Start
 * asks the plugin only for the country or identifier still missing. Those answers come back later
 * through Receive, whose handlers set the property straight away and leave the preference writes
 * to the main thread dispatcher.
 */
namespace Tarrowfell.Services;

/// <summary>Who and where the device is, and what the game may ask of it.</summary>
public sealed partial class GameHelper : Component, IMessageReceiver
{
    public const string CountryDefault = "default";
    public const string CountryKey = "mem_countryCode";

    private const string AdsIdentifyKey = "key_ads_identify";

    public static GameHelper Instance => PerRun.Get<GameHelper>();

    public string deviceid { get; private set; } = "";

    /// <summary>In lower case; empty until the plugin has answered once.</summary>
    public string countryCode { get; private set; } = "";

    public string languageCode { get; private set; } = "default";

    /// <summary>The advertising identifier; empty while it is unknown.</summary>
    public string AdsIdentify { get; private set; } = "";

    /// <summary>Asks the plugin for the country, and meanwhile gives the code known so far.</summary>
    public string getCountryCode()
    {
        GameHelperAndroid.getCountryCode(isRequestPermission: false);
        return countryCode;
    }

    public void getLanguageCode()
    {
        var code = GameHelperAndroid.getLanguageCode().ToLowerInvariant();
        Log.Info($"mysdk: getLanguageCode={code}");
        // The plugin's answer is stored as it came, so an empty one is saved empty while the
        // property falls back to "default".
        Prefs.SetString("mem_languageCode", code);
        languageCode = code.Length > 0 ? code : "default";
    }

    public void getAdsIdentify()
    {
        Log.Info("mysdk: call getAdsIdentify");
        GameHelperAndroid.getAdsIdentify();
    }

    public string checkCountryNoInapp() => Prefs.GetString("key_country_noinapp");

    /// <summary>
    /// True means that a handler took the message, not that its queued work is done; an unknown
    /// method name runs nothing and gives false.
    /// </summary>
    public bool Receive(string method, string argument)
    {
        Action<string>? handler = method switch
        {
            NativeMessages.CountryCode => HandleGetCountryCode,
            NativeMessages.AdvertisingId => HandleGetAdsIdentify,
            _ => null,
        };
        handler?.Invoke(argument);
        return handler is not null;
    }

    protected override void Awake()
    {
        // An instance that is refused here skips the loading below and keeps its initial values.
        if (!PerRun.TrySet(this))
            return;
        deviceid = PlatformServices.Current.Device.DeviceId;
        countryCode = Prefs.GetString(CountryKey);
        var identifier = Prefs.GetString(AdsIdentifyKey);
        // A stored identifier that opens with this run of zeros counts as unknown, so Start
        // requests it again.
        AdsIdentify = identifier.StartsWith("00000000-0000", StringComparison.Ordinal) ? "" : identifier;
        getLanguageCode();
        MutilLanguage.Instance().initRes();
    }

    protected override void Start()
    {
        Ads?.configWithRegion();
        // A stored "default" is no real country either, so it also leads to a request.
        if (countryCode is "" or CountryDefault)
            getCountryCode();
        if (AdsIdentify.Length < 2)
            getAdsIdentify();
    }

    private void HandleGetCountryCode(string code)
    {
        countryCode = code.ToLowerInvariant();
        // The queued action reads the property when it runs, so after two quick answers both
        // actions can save the later code. The preference is written before the region-dependent
        // helpers are told.
        MainThreadDispatcher
            .Instance()
            .Enqueue(() =>
            {
                Log.Info($"mysdk: countryCode={countryCode}");
                Prefs.SetString(CountryKey, countryCode);
                PerRun.Find<FIRhelper>()?.checkcounty();
                Ads?.configWithRegion();
            });
    }

    private void HandleGetAdsIdentify(string identifier)
    {
        AdsIdentify = identifier;
        Log.Info($"mysdk: AdsIdentify={identifier}");
        MainThreadDispatcher.Instance().Enqueue(() => Prefs.SetString(AdsIdentifyKey, identifier));
    }
}
