namespace Tarrowfell.Services;

// PENDING: services
public sealed class LogEventApi
{
    public static LogEventApi Instance() => PerRun.State<LogEventApi>();

    public void logResource(
        int lv,
        string flowtype,
        string itemtype,
        int itemid,
        string currency,
        int amount,
        int vaB,
        int vaA,
        string des
    ) { }
}
