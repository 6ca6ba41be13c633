/*
 * Sets up the attribution service in Start and hands itself over as the listener for conversion
 * data, if that is wanted. When a report arrives, onConversionDataSuccess decodes it, stores media
 * source and campaign in SDKManager and lets PassOn copy it to the logs. Purchases take the other
 * direction: logPurchase packs them for logEvent, which is static and needs no component.
 */
namespace Tarrowfell.Services;

/// <summary>Starts the attribution service, keeps where the install came from and reports purchases.</summary>
public sealed class AppsFlyerHelperScript : Component, IConversionDataListener
{
    public static AppsFlyerHelperScript? Instance => PerRun.Find<AppsFlyerHelperScript>();

    public required string devKey { get; init; }
    public required string appID { get; init; }
    public bool isDebug { get; init; }
    public bool getConversionData { get; init; } = true;

    /// <summary>How many more reports are passed on to the logs in this run.</summary>
    public int isLogCon { get; private set; } = 1;

    private static IAttribution Service => PlatformServices.Current.Attribution;

    /// <summary>
    /// The value goes out as the text it came in, with no parsing or rounding, and the currency
    /// travels beside it.
    /// </summary>
    public static void logPurchase(string sku, string value, string currency) =>
        logEvent(
            "af_purchase",
            new()
            {
                ["af_content_id"] = sku,
                ["af_currency"] = currency,
                ["af_revenue"] = value,
            }
        );

    public static void logEvent(string eventName, Dictionary<string, string> dicPrams) =>
        Service.SendEvent(eventName, dicPrams);

    public void onConversionDataSuccess(string conversionData)
    {
        var services = SDKManager.Instance;
        // Decoding comes before either value is stored, so a text that fails there leaves both as
        // they were. Only a FormatException is caught; others reach the caller.
        try
        {
            var report = JsonValues.DecodeObject(conversionData);
            foreach (var (key, value) in report)
            {
                if (key == "media_source")
                    services.mediaType = SourceNamed(JsonValues.AsText(value));
                else if (key == "campaign")
                    services.mediaCampain = JsonValues.AsText(value);
            }
            // The count starts at 1, so the first decoded report is passed on and later ones only
            // update the stored source and campaign.
            if (isLogCon >= 1)
                PassOn(report);
            Log.Info($"mysdk: appsflyer mediaType={services.mediaType}, meiaCampain={services.mediaCampain}");
        }
        catch (FormatException error)
        {
            SdkUtil.LogCaught(error);
        }
    }

    public void onConversionDataFail(string error) =>
        Service.Trace("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData) =>
        Service.Trace("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) =>
        Service.Trace("onAppOpenAttributionFailure", error);

    protected override void Awake() => PerRun.TrySet(this);

    protected override void Start()
    {
        // The listener goes in with Initialize and Start comes last, so it is in place before a
        // report can arrive. Without getConversionData no listener is given.
        Service.SetHost("", Service.StandardHost);
        Service.StartAdRevenue();
        Service.SetDebug(isDebug);
        Service.Initialize(devKey, appID, getConversionData ? this : null);
        Service.Start();
    }

    /// <summary>
    /// Compares endings, with case, and takes the first match in the order of the enum's numbers:
    /// "my_applovin_int" gives applovin_int. An empty or unfamiliar name gives UnKnown.
    /// </summary>
    private static MediaSourceType SourceNamed(string name) =>
        Enum.GetValues<MediaSourceType>()
            .FirstOrDefault(
                source => name.EndsWith(ReportedName(source), StringComparison.Ordinal),
                MediaSourceType.UnKnown
            );

    /// <summary>
    /// These two are reported with spaces, which an enum name cannot hold; the others match their
    /// own spelling.
    /// </summary>
    private static string ReportedName(MediaSourceType source) =>
        source switch
        {
            MediaSourceType.Facebook_Ads => "Facebook Ads",
            MediaSourceType.Apple_Search_Ads => "Apple Search Ads",
            _ => $"{source}",
        };

    private void PassOn(Dictionary<string, object?> report)
    {
        foreach (var (key, value) in report)
            Log.Info($"mysdk: appsflyer data conversion key={key}, value={value}");

        // The log server knows each key with a space after it.
        var body = report.ToDictionary(entry => $"{entry.Key} ", entry => $"{entry.Value}");
        LogEventApi.Instance().LogEvent(MyEventLog.AdsMaxConversionData, JsonText.Of(body));
        // Counted down after the call, so if logging throws, a later report is still passed on.
        isLogCon--;
    }
}
