/*
 * Reports what ads earned to the attribution service and, for the two mediators, to analytics as
 * well. The mediators' entry points wrap their arguments in an Impression for Report, which sends
 * it to attribution, counts it through Gather and lets logEventAdsPaid send the events. The ad
 * plugin's path, logEventAdsPaidAdmob, ends at attribution. The sums lie in Prefs, one for each
 * mediator and one for the plugin, and are tested together against a single threshold.
 */
namespace Tarrowfell.Services;

public sealed partial class FIRhelper
{
    /// <summary>Ad revenue is gathered until it reaches this many dollars, then reported in one event.</summary>
    public const float ValueDailyAdRevenew = 0.003f;

    private const int DefaultRevenueDivisor = 10_000_000;
    private const string PluginRevenueKey = "mem_paid_admob_ltv";
    private const string Dollars = "USD";

    private static readonly Mediator Max = new("AppLovin", 3, "mem_paid_max_ltv");
    private static readonly Mediator Iron = new("ironSource", 2, "mem_paid_iron_ltv");
    private static readonly string[] PluginAdTypes = ["banner", "interstitial", "reward_video"];

    /// <summary>How many of the ad plugin's revenue units make one of its currency. Setting it stores it.</summary>
    public static long AdmobRevenewDivide
    {
        // A stored value of zero or less falls back to the default, so callers can divide by the
        // result.
        get => Prefs.GetInt("ad_va_divide") is > 0 and var divisor ? divisor : DefaultRevenueDivisor;
        set => Prefs.SetInt("ad_va_divide", (int)value);
    }

    /// <summary>1 when the ad plugin's revenue goes to the attribution service. Setting it stores it.</summary>
    public static int isLogAdmobRevenueAppsFlyer
    {
        get => Prefs.GetInt("is_log_admob_va2af", 1);
        set => Prefs.SetInt("is_log_admob_va2af", value);
    }

    public static void logEventAdsPaidAdmob(
        int typeAds,
        string adunitId,
        int precisionType,
        string currencyCode,
        long valueMicros
    )
    {
        Log.Info(
            $"mysdk: firhelper logEventAdsPaidAdmob typeAds={typeAds}, adunitId={adunitId}, precisionType={precisionType}, currencyCode={currencyCode} valueMicros={valueMicros}"
        );
        // The switch is on unless another value has been stored. When it is off, the log line
        // above is all that comes of the call.
        if (isLogAdmobRevenueAppsFlyer != 1)
            return;
        // The ad type is an index into PluginAdTypes, so 1 gives "interstitial"; a negative or too
        // large one gives an empty text instead of an exception.
        Dictionary<string, string> details = new()
        {
            ["ad_unit"] = adunitId,
            ["ad_type"] = PluginAdTypes.ElementAtOrDefault(typeAds) ?? "",
        };
        // With the default divisor, 25,000 units become 0.0025; the cast to double keeps that
        // fraction, which a division of whole numbers would drop. The amount stays in the plugin's
        // currency, whereas Report names dollars.
        PlatformServices.Current.Attribution.LogAdRevenue(
            "googleadmob",
            1,
            (double)valueMicros / AdmobRevenewDivide,
            currencyCode,
            details
        );
    }

    public static void logEventAdsPaidMax(
        string adunitId,
        string adUnitIdentifier,
        string adSource,
        string adformat,
        double revenue,
        string countrycode,
        string netplacement
    )
    {
        Log.Info(
            $"mysdk: firhelper logEventAdsPaidMax adunitId={adunitId}, adUnitIdentifier={adUnitIdentifier}, adSource={adSource}, adformat={adformat}, revenue={revenue}, countrycode={countrycode}, netplacement={netplacement}"
        );
        Report(Max, new(adunitId, adUnitIdentifier, adSource, adformat, revenue, countrycode, netplacement));
    }

    public static void logEventAdsPaidIron(
        string adunitId,
        string instanceName,
        string adSource,
        string adformat,
        double revenue,
        string countrycode,
        string netplacement
    )
    {
        Log.Info(
            $"mysdk: firhelper logEventAdsPaidIron adunitId={adunitId}, adSource={adSource}, adformat={adformat}, revenue={revenue}, countrycode={countrycode}, netplacement={netplacement}"
        );
        Report(Iron, new(adunitId, instanceName, adSource, adformat, revenue, countrycode, netplacement));
    }

    /// <summary>Goes straight to the service, ready or not.</summary>
    public static void logEventAdsPaid(Dictionary<string, object> paramspaid, double ltv)
    {
        // An empty set of parameters skips only the impression event; the total is still tested
        // below.
        if (paramspaid.Count > 0)
            Analytics.LogEvent("ad_impression", paramspaid);
        // This limit must match the one in Gather, which has already cleared the sums when a total
        // reaches it. A higher limit here would lose such a total, and a lower one would report
        // revenue that is still stored and counted again later.
        if (ltv < ValueDailyAdRevenew)
            return;
        Log.Info($"mysdk: firhelper logEventAdsPaidDaily ltv={ltv}");
        logEventTroasAdrevenue(ltv);
    }

    public static void logEventTroasAdrevenue(double ltv) =>
        Analytics.LogEvent(
            "Daily_Ads_Revenue",
            [new(AnalyticsNames.Value, ltv), new(AnalyticsNames.Currency, Dollars)]
        );

    private static void Report(Mediator mediator, Impression paid)
    {
        Dictionary<string, string> details = new()
        {
            ["ad_unit"] = paid.UnitId,
            ["ad_type"] = paid.Format,
            ["country"] = paid.Country,
            ["placement"] = paid.Placement,
        };
        PlatformServices.Current.Attribution.LogAdRevenue(
            paid.Source.ToLowerInvariant(),
            mediator.Code,
            paid.Revenue,
            Dollars,
            details
        );
        // Analytics gets the unit's name where attribution got its id, and neither country nor
        // placement.
        Dictionary<string, object> parameters = new()
        {
            [AnalyticsNames.AdPlatform] = mediator.Name,
            [AnalyticsNames.AdSource] = paid.Source,
            [AnalyticsNames.AdUnitName] = paid.UnitName,
            [AnalyticsNames.AdFormat] = paid.Format,
            [AnalyticsNames.Value] = paid.Revenue,
            [AnalyticsNames.Currency] = Dollars,
        };
        logEventAdsPaid(parameters, Gather(mediator, paid.Revenue));
    }

    /// <returns>All revenue since the last daily event; once that is enough for another, the count starts again.</returns>
    private static double Gather(Mediator mediator, double revenue)
    {
        // With 0.001 stored for Max, 0.0015 for Iron and nothing for the plugin, a new 0.0002
        // makes 0.0027 and is only stored, while a new 0.001 makes 0.0035 and is reported.
        var total =
            revenue
            + Prefs.GetFloat(Max.RevenueKey)
            + Prefs.GetFloat(Iron.RevenueKey)
            + (double)Prefs.GetInt(PluginRevenueKey) / AdmobRevenewDivide;
        if (total < ValueDailyAdRevenew)
        {
            // Only the paying mediator's own sum grows, and only by the new revenue. Storing the
            // total here would count the other sums twice.
            Prefs.SetFloat(mediator.RevenueKey, (float)(Prefs.GetFloat(mediator.RevenueKey) + revenue));
            return total;
        }
        // The new revenue is already in the total, so it is not stored. All three sums must be
        // cleared together, or what one still held would be part of the next report too.
        Prefs.SetFloat(Max.RevenueKey, 0);
        Prefs.SetFloat(Iron.RevenueKey, 0);
        Prefs.SetInt(PluginRevenueKey, 0);
        return total;
    }

    /// <summary>
    /// The name goes to analytics and the code to attribution; the key is where this mediator's
    /// unreported revenue is stored.
    /// </summary>
    private sealed record Mediator(string Name, int Code, string RevenueKey);

    /// <summary>
    /// All fields but the revenue are strings and both callers pass them by position, so two
    /// swapped arguments would still compile.
    /// </summary>
    private sealed record Impression(
        string UnitId,
        string UnitName,
        string Source,
        string Format,
        double Revenue,
        string Country,
        string Placement
    );
}
