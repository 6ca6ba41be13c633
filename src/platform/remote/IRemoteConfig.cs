namespace Tarrowfell.Platform;

/// <summary>Values that the makers can change without a new build. Both answers arrive later, on the main thread.</summary>
public interface IRemoteConfig
{
    /// <summary>Fetches the values anew; they are not readable until they are activated.</summary>
    void Fetch(Action<FetchInfo> done);

    void Activate(Action done);

    RemoteValue GetValue(string key);
}

/// <summary>How the last fetch stands.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <summary>How a fetch ended and when; <paramref name="FailureReason"/> is empty unless it failed.</summary>
public sealed record FetchInfo(FetchStatus Status, DateTimeOffset Time, string FailureReason = "");
