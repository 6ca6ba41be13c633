/*
 * Sends analytics events, or holds them back while the service is not ready. Both forms of
 * logEvent make a QueueLogFir for Submit, which either sends it or adds it to the waiting list.
 * SendWaitingEvents later empties that list in the order of arrival.
 */
namespace Tarrowfell.Services;

public sealed partial class FIRhelper
{
    private static IAnalytics Analytics => PlatformServices.Current.Analytics;

    /// <summary>
    /// Without a FIRhelper in this run the status is null, which is not 1, so events wait.
    /// </summary>
    private static bool IsReady => PerRun.Find<FIRhelper>()?.statusInitFir == 1;

    private static List<QueueLogFir> listWaitLog => Shared.WaitingEvents;

    /// <summary>Logs an analytics event; until the service is ready it waits in a list.</summary>
    public static void logEvent(string title) => Submit(new QueueLogFir(title, null), "log1");

    /// <summary>Logs an analytics event whose parameters are sent as text.</summary>
    public static void logEvent(string name, Dictionary<string, object>? dicParams) =>
        Submit(new QueueLogFir(name, dicParams), "log2");

    /// <summary>Dropped while the service is not ready.</summary>
    public static void setUserProperty(string name, string property)
    {
        if (IsReady)
            Analytics.SetUserProperty(name, property);
    }

    private static void Submit(QueueLogFir entry, string tag)
    {
        if (IsReady)
        {
            Send(entry, tag);
        }
        else
        {
            listWaitLog.Add(entry);
            Log.Info($"mysdk: fir memlog={entry.nameevent}");
        }
        // The engine's analytics get the event at once in both cases, which is why
        // SendWaitingEvents does not send it there again.
        PlatformServices.Current.EngineAnalytics.LogEvent(entry.nameevent, entry.memdic);
    }

    /// <summary>
    /// Does not test IsReady itself, so it has to be called once the service is up.
    /// </summary>
    private static void SendWaitingEvents()
    {
        foreach (var entry in listWaitLog)
            Send(entry, entry.memdic is { Count: > 0 } ? "log21" : "log11");
        listWaitLog.Clear();
    }

    private static void Send(QueueLogFir entry, string tag)
    {
        // A missing dictionary stays null, and a null value in one becomes an empty text.
        Analytics.LogEvent(
            entry.nameevent,
            entry.memdic?.Select(pair => KeyValuePair.Create(pair.Key, (object)$"{pair.Value}"))
        );
        Log.Info($"mysdk: fir {tag} event={entry.nameevent}");
    }

    private sealed record QueueLogFir(string nameevent, Dictionary<string, object>? memdic);
}
