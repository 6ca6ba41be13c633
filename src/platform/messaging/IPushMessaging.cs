namespace Tarrowfell.Platform;

/// <summary>Push messaging. Both events are raised on a worker thread.</summary>
public interface IPushMessaging
{
    event EventHandler<string>? TokenReceived;
    event EventHandler<PushMessage>? MessageReceived;

    /// <summary>Has the service obtain a token by itself.</summary>
    void EnableTokenRegistration();
}

/// <summary>A message that was pushed to the device.</summary>
public sealed record PushMessage(string From, string RawData, IReadOnlyDictionary<string, string> Data);
