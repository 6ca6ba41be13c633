namespace Tarrowfell.Platform;

/// <summary>Push messaging with no server behind it: it has a token, and passes on what it is handed.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    public event EventHandler<string>? TokenReceived;

    public event EventHandler<PushMessage>? MessageReceived;

    public void EnableTokenRegistration()
    {
        var token = StoredId.Of("device_push_token");
        Later.OnWorkerThread(() => TokenReceived?.Invoke(this, token));
    }

    public void Deliver(PushMessage message) =>
        Later.OnWorkerThread(() => MessageReceived?.Invoke(this, message));
}
