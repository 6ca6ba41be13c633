/*
 * Stands in for an attribution service by recording events locally and answering with configured
 * conversion data. Events, ad revenue and promotions all go through Record into EventFile under
 * the service name "attribution", while the host and revenue set-up calls are merely traced.
 * Initialize supplies the listener that Start answers, so it belongs before Start.
 */
using System.Text.Json.Nodes;

namespace Tarrowfell.Platform;

/// <summary>Attribution that stays in the data folder. The install's conversion data comes from the settings.</summary>
public sealed class LocalAttribution(JsonObject conversionData) : IAttribution
{
    private IConversionDataListener? listener;
    /// <summary>
    /// Gates Trace, so calls traced before SetDebug(true) leave nothing in the log.
    /// </summary>
    private bool isDebug;

    public string StandardHost => "localhost";

    public void SetHost(string prefix, string host) => Trace(nameof(SetHost), prefix + host);

    public void StartAdRevenue() => Trace(nameof(StartAdRevenue), "");

    public void SetDebug(bool isDebug) => this.isDebug = isDebug;

    /// <summary>
    /// Only the listener is kept; the key and the app id play no part here.
    /// </summary>
    public void Initialize(string developerKey, string appId, IConversionDataListener? listener) =>
        this.listener = listener;

    /// <summary>
    /// An empty object counts as having no data and is reported as a failure. The listener is
    /// looked up when the callback runs, and with none the answer is dropped.
    /// </summary>
    public void Start() =>
        Later.OnMainThread(() =>
        {
            if (conversionData.Count > 0)
                listener?.onConversionDataSuccess(conversionData.ToJsonString());
            else
                listener?.onConversionDataFail("The settings hold no conversion data.");
        });

    public void Trace(string method, string message)
    {
        if (isDebug)
            Log.Info($"attribution: {method} {message}");
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Record(name, parameters);

    /// <summary>
    /// Revenue and mediation are passed as numbers and stay numbers in the JSON, unlike the
    /// caller's parameters, which are text.
    /// </summary>
    public void LogAdRevenue(
        string network,
        int mediation,
        double revenue,
        string currency,
        IReadOnlyDictionary<string, string> parameters
    ) =>
        Record(
            "ad_revenue",
            parameters,
            new("network", network),
            new("mediation", mediation),
            new("revenue", revenue),
            new("currency", currency)
        );

    public void RecordPromotionImpression(
        string appId,
        string campaign,
        IReadOnlyDictionary<string, string> parameters
    ) => Record("promotion_impression", parameters, new("app", appId), new("campaign", campaign));

    // The game opens the promoted page itself; opening it here too would give the player two browser tabs.
    public void RecordPromotionClick(
        string appId,
        string campaign,
        IReadOnlyDictionary<string, string> parameters
    ) => Record("promotion_click", parameters, new("app", appId), new("campaign", campaign));

    /// <summary>
    /// The service's own values come first, then the caller's. The two must not share a name: a
    /// "currency" among the parameters of LogAdRevenue would be a duplicate key, which
    /// EventFile.Record refuses with an exception.
    /// </summary>
    private static void Record(
        string name,
        IReadOnlyDictionary<string, string> parameters,
        params KeyValuePair<string, object>[] own
    ) =>
        EventFile.Record(
            "attribution",
            name,
            own.Concat(parameters.Select(pair => KeyValuePair.Create(pair.Key, (object)pair.Value)))
        );
}
