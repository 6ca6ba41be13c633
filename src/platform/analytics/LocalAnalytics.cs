namespace Tarrowfell.Platform;

/// <summary>Analytics that stay in the data folder, marked with the name of the service.</summary>
public sealed class LocalAnalytics(string service) : IAnalytics
{
    public void CheckAndFixDependencies(Action<DependencyStatus> done) =>
        Later.OnWorkerThread(() => done(DependencyStatus.Available));

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, object>>? parameters = null) =>
        EventFile.Record(service, name, parameters);

    public void SetUserProperty(string name, string value) => LogEvent("user_property", [new(name, value)]);
}
