namespace Tarrowfell.Platform;

/// <summary>A service that records named events; a parameter's value is a text or a number.</summary>
public interface IEventSink
{
    void LogEvent(string name, IEnumerable<KeyValuePair<string, object>>? parameters = null);
}

/// <summary>The analytics service, which also starts the remote configuration and push messaging.</summary>
public interface IAnalytics : IEventSink
{
    /// <summary>Checks that the service can run here. Answers on a worker thread.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> done);

    void SetUserProperty(string name, string value);
}

/// <summary>Whether the analytics service can run on this device.</summary>
public enum DependencyStatus
{
    Available = 0,
    Unavailable = 7,
}

/// <summary>The event and parameter names that the analytics service defines.</summary>
public static class AnalyticsNames
{
    public const string Login = "login";
    public const string AdPlatform = "ad_platform";
    public const string AdSource = "ad_source";
    public const string AdUnitName = "ad_unit_name";
    public const string AdFormat = "ad_format";
    public const string Value = "value";
    public const string Currency = "currency";
}
