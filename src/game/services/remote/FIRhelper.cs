/*
 * Brings up analytics, push messaging and remote configuration through a chain of callbacks.
 * `Awake` claims the run's instance and restores the stored token; `Start` checks the
 * dependencies, and only an available result queues `InitializeServices` on the main thread. That
 * subscribes to messaging and starts the fetch, whose success leads through `OnFetched` and
 * activation to `parserConfig`.
 */
namespace Tarrowfell.Services;

/// <summary>Starts analytics and push messaging, and fetches the remote configuration once a run.</summary>
public sealed partial class FIRhelper : Component
{
    private const string TokenKey = "get_gcm_id";

    /// <summary>
    /// Volatile because the dependency check's callback writes it, and that callback is not assumed
    /// to run on the main thread.
    /// </summary>
    private volatile DependencyStatus dependencyStatus = DependencyStatus.Unavailable;

    /// <summary>Raised once the remote configuration has been applied; never in a run whose fetch fails.</summary>
    public static event Action? CBGetconfig
    {
        add => Shared.ConfigApplied += value;
        remove => Shared.ConfigApplied -= value;
    }

    public static FIRhelper Instance => PerRun.Get<FIRhelper>();

    /// <summary>1 once the analytics service takes events.</summary>
    public int statusInitFir { get; private set; }

    /// <summary>The push-messaging token; empty until one is known.</summary>
    public string gcm_id { get; private set; } = "";

    private static SharedState Shared => PerRun.State<SharedState>();

    private static IPushMessaging Messaging => PlatformServices.Current.PushMessaging;

    public void callUpdateGcm() => MainThreadDispatcher.Instance().Enqueue([Wait.Seconds(5)]);

    public void OnTokenReceived(object? sender, string token) =>
        MainThreadDispatcher
            .Instance()
            .Enqueue(() =>
            {
                // An empty token is ignored, so one already known stays in `gcm_id` and in the
                // preferences.
                if (token.Length == 0)
                    return;
                gcm_id = token;
                Prefs.SetString(TokenKey, token);
            });

    public void OnMessageReceived(object? sender, PushMessage message) =>
        MainThreadDispatcher
            .Instance()
            .Enqueue(() =>
            {
                SdkUtil.logd($"message from {message.From}: {message.RawData}");
                foreach (var (key, value) in message.Data)
                    SdkUtil.logd($"{key}: {value}");
            });

    protected override void Awake()
    {
        // When the claim is refused, the stored token is not read and no further "Login" event
        // goes out from here.
        if (!PerRun.TrySet(this))
            return;
        gcm_id = Prefs.GetString(TokenKey);
        PlatformServices.Current.EngineAnalytics.LogEvent("Login", [new("Login", 1)]);
        checkOvertimePromoClick();
        listWaitLog.Clear();
    }

    protected override void Start()
    {
        Log.Info("mysdk: fir Start 0");
        checkcounty();
        checkUpdate();
        // Fetched before the check starts and captured, so the callback only has to enqueue,
        // whichever thread it arrives on.
        var dispatcher = MainThreadDispatcher.Instance();
        Analytics.CheckAndFixDependencies(status =>
        {
            dependencyStatus = status;
            if (dependencyStatus == DependencyStatus.Available)
                dispatcher.Enqueue(InitializeServices);
            else
                Log.Error($"mysdk: fir dependencies are {status}");
        });
    }

    protected override void OnDestroy()
    {
        // Undoes the subscriptions of `InitializeServices`; otherwise messaging would keep a
        // reference to the destroyed component and go on calling it.
        Messaging.TokenReceived -= OnTokenReceived;
        Messaging.MessageReceived -= OnMessageReceived;
    }

    private void InitializeServices()
    {
        Log.Info("mysdk: fir initialised");
        statusInitFir = 1;
        Messaging.EnableTokenRegistration();
        Messaging.TokenReceived += OnTokenReceived;
        Messaging.MessageReceived += OnMessageReceived;
        PlatformServices.Current.RemoteConfig.Fetch(OnFetched);
        Analytics.LogEvent(AnalyticsNames.Login);
        SendWaitingEvents();
    }

    /// <summary>
    /// Any status but success ends the chain: nothing is activated or parsed, and the preferences
    /// keep the values of earlier runs.
    /// </summary>
    private void OnFetched(FetchInfo fetch)
    {
        SdkUtil.logd($"remote configuration: {fetch}");
        if (fetch.Status == FetchStatus.Success)
            PlatformServices.Current.RemoteConfig.Activate(parserConfig);
    }

    /// <summary>What others may use before the component has woken.</summary>
    private sealed class SharedState
    {
        public Action? ConfigApplied { get; set; }
        public List<QueueLogFir> WaitingEvents { get; } = [];
    }
}
