namespace Tarrowfell.Services;

// PENDING: services
public static class AdjustHelper
{
    public static void LogEvent(AdjustEventName nameEvent, Dictionary<string, string> dicparam) { }
}
