/*
 * Receive maps a method name from the plugin to a handler and reports whether it knew the name.
 * App-open messages go through the AdsProcessCB queue, while the rest run inside the call. Consent
 * news reaches the subscribers of CBRequestGDPR, who are kept in the per-run SharedState beside
 * the first-return flag. Losing and regaining focus work as a pair: resigning interrupts the
 * shows, and becoming active schedules a check for those still interrupted.
 */
namespace Tarrowfell.Ads;

/// <summary>Receives the device plugin's messages about ads: returns to the game, tracking permission and consent.</summary>
public sealed partial class GameAdsHelperBridge : Component, IMessageReceiver
{
    /// <summary>Holds 1 once tracking has been allowed, and -1 once it has been refused.</summary>
    public const string TrackingKey = "user_allow_track_ads";

    private const float ResumeCheckSeconds = 2;

    /// <summary>News of the consent form; the text of <see cref="ConsentState.Given"/> is the consent string.</summary>
    public static event Action<ConsentState, string>? CBRequestGDPR
    {
        add => Shared.Consent += value;
        remove => Shared.Consent -= value;
    }

    public static GameAdsHelperBridge? Instance => PerRun.Find<GameAdsHelperBridge>();

    private static SharedState Shared => PerRun.State<SharedState>();

    /// <summary>
    /// Empty while there is no AdsHelper, so the focus handlers then have nothing to go through.
    /// </summary>
    private static ShowWatch[] Shows => AdsHelper.Existing is { } ads ? [ads.FullShow, ads.GiftShow] : [];

    public bool Receive(string method, string argument)
    {
        Action<string>? handler = method switch
        {
            NativeMessages.Returned => Queued(_showOpenAds),
            NativeMessages.NoOwnOpenAd => Queued(_showOpenAdsRe),
            NativeMessages.OwnOpenAd => Queued(_onShowOpenNative),
            "requestIDFACallBack" => requestIDFACallBack,
            "gameIsResignActive" => gameIsResignActive,
            "gameIsBecomeActive" => gameIsBecomeActive,
            NativeMessages.ConsentShown or "iOSCBOnShowCMP" => text =>
                Publish(ConsentState.FormShown, text, method),
            NativeMessages.Consent => text => Publish(ConsentState.Given, text, $"{method}={text}"),
            "iOSCBCMP" => iOSCBCMP,
            "iOSCBOnShowCMPFinish" => iOSCBOnShowCMPFinish,
            _ => null,
        };
        handler?.Invoke(argument);
        return handler is not null;
    }

    protected override void Awake()
    {
        // Only the instance that PerRun accepts takes the receiver's name.
        if (PerRun.TrySet(this))
            Node.Name = NativeMessages.AdsReceiver;
    }

    private static Action<string> Queued(Action<string> handler) =>
        text => AdsProcessCB.Instance().Enqueue(() => handler(text));

    private static void Publish(ConsentState state, string text, string logLine)
    {
        Log.Info($"mysdk: GameAdsHelperBridge {logLine}");
        Shared.Raise(state, text);
    }

    private static void iOSCBCMP(string description)
    {
        // One message yields two events in order: Given with the consent string, then FormClosed
        // with that string behind a prefix.
        Publish(ConsentState.Given, description, $"iOSCBCMP={description}");
        iOSCBOnShowCMPFinish($"iOSCBCMP: {description}");
    }

    private static void iOSCBOnShowCMPFinish(string description) =>
        Publish(ConsentState.FormClosed, description, $"iOSCBOnShowCMPFinish={description}");

    private static void requestIDFACallBack(string description)
    {
        Log.Info($"mysdk: GameAdsHelperBridge requestIDFACallBack={description}");
        // Any text containing a 3 counts as allowed: "3" stores 1, while "2" or an empty text
        // stores -1. The answer is stored before initAds, so it is already in place when the ads
        // start.
        Prefs.SetInt(TrackingKey, description.Contains('3') ? 1 : -1);
        AdsHelper.Existing?.initAds();
    }

    private static void gameIsResignActive(string description)
    {
        Log.Info("GameAdsHelperBridge gameIsResignActive");
        foreach (var show in Shows)
            show.Interrupt();
    }

    private static void waitCheckAdsCloseErr()
    {
        Log.Info("GameAdsHelperBridge waitCheckAdsCloseErr");
        AdsHelper.Existing?.waitStatusAdsCloseErr();
    }

    private void gameIsBecomeActive(string description)
    {
        Log.Info("GameAdsHelperBridge gameIsBecomeActive");
        // Each interrupted show schedules its own check, so two of them lead to two checks after 2
        // seconds; a show in any other state schedules none.
        foreach (var show in Shows)
            if (show.Status == ShowWatch.Check.Interrupted)
                After(ResumeCheckSeconds, waitCheckAdsCloseErr);
    }

    private sealed class SharedState
    {
        public event Action<ConsentState, string>? Consent;

        public bool HasReturned { get; set; }

        public void Raise(ConsentState state, string text) => Consent?.Invoke(state, text);
    }
}
