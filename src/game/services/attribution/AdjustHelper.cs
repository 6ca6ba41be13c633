namespace Tarrowfell.Services;

/// <summary>A second attribution front. It has no service behind it, so whatever is reported to it is dropped.</summary>
public sealed class AdjustHelper : Component
{
    private const string NoToken = "{YOUR_APP_TOKEN}";

    public static AdjustHelper? Instance => PerRun.Find<AdjustHelper>();

    public bool sendInBackground { get; init; }
    public bool launchDeferredDeeplink { get; init; } = true;
    public string appTokenAndroid { get; init; } = NoToken;
    public string appTokeniOS { get; init; } = NoToken;
    public List<MyAdjustEvent> listEvent { get; } = [new("AdsFull"), new("AdsGift"), new("AdsTotal")];
    public bool isInit => false;

    public static void LogEvent(AdjustEventName nameEvent, Dictionary<string, string>? dicparam = null) { }

    public static bool IsEditor() => false;

    protected override void Awake() => PerRun.TrySet(this);
}
