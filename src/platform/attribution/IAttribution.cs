namespace Tarrowfell.Platform;

/// <summary>The service that tells where an install came from and is told what it earned. No call reports a failure.</summary>
public interface IAttribution
{
    string StandardHost { get; }

    void SetHost(string prefix, string host);
    void StartAdRevenue();
    void SetDebug(bool isDebug);
    void Initialize(string developerKey, string appId, IConversionDataListener? listener);
    void Start();

    /// <summary>Writes to the service's own log.</summary>
    void Trace(string method, string message);

    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void LogAdRevenue(
        string network,
        int mediation,
        double revenue,
        string currency,
        IReadOnlyDictionary<string, string> parameters
    );

    void RecordPromotionImpression(
        string appId,
        string campaign,
        IReadOnlyDictionary<string, string> parameters
    );

    void RecordPromotionClick(string appId, string campaign, IReadOnlyDictionary<string, string> parameters);
}

/// <summary>Receives attribution reports, as JSON text, on the main thread.</summary>
public interface IConversionDataListener
{
    void onConversionDataSuccess(string conversionData);
    void onConversionDataFail(string error);
    void onAppOpenAttribution(string attributionData);
    void onAppOpenAttributionFailure(string error);
}
