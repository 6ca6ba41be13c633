/*
 * Drives the manager's life through a run. Awake registers one instance, counts the launch and
 * settles whether this is a new day; Start then decides on the first ad, opens the splash and
 * schedules logs and notifications. Update advances the first-ad wait, the interstitial
 * announcement, the release of a stuck freeze and the overlay countdown, which share fields across
 * the partial class. When the splash ends, onSplashFinishLoding raises the event and tries the
 * first ad.
 */
namespace Tarrowfell.Services;

/// <summary>Counts the launch, shows the splash and starts the services' timed work. It lives for the whole run.</summary>
public sealed partial class SDKManager : Component
{
    /// <summary>Holds the number of launches so far.</summary>
    public const string LaunchCountKey = "mem_gl_count_play";

    private const float SplashSeconds = 3;
    private const float ShortestSplashSeconds = 2;

    /// <summary>Raised when the splash ends.</summary>
    public static event Action? CBFinishloadDing
    {
        // The handlers are held in the run's state and not in the manager, so code can subscribe
        // without reaching for Instance.
        add => PerRun.State<Listeners>().SplashEnded += value;
        remove => PerRun.State<Listeners>().SplashEnded -= value;
    }

    public static SDKManager Instance => PerRun.Get<SDKManager>();

    public bool isShowSplashLoading { get; init; } = true;
    public bool isDisableLog { get; init; }
    public bool isAdCanvasSandbox { get; init; }
    public required Node CanvasLoading { get; init; }

    /// <summary>The font, and the factors of size and line spacing, for languages that the usual font lacks.</summary>
    public FontFace fontReplace { get; init; } = FontFace.Bold;
    public float fontSize { get; init; } = 1;
    public float lineSpacing { get; init; } = 1;

    public SplashLoadingCtr? splashLoadingCtr { get; private set; }

    /// <summary>This run began on a later calendar day than any before it.</summary>
    public bool flagNewDay { get; private set; }

    /// <summary>Web time as the local wall clock showed it, in minutes since 1970; -1 until it has been fetched.</summary>
    public int timeOnline { get; set; } = -1;

    /// <summary>The device clock, in minutes since 1970, when <see cref="timeOnline"/> was fetched.</summary>
    public int timeWhenGetOnline { get; set; } = -1;

    public MediaSourceType mediaType
    {
        // Stored as a number, so renumbering the enum would change the meaning of saved values. An
        // unset preference reads as UnKnown.
        get => (MediaSourceType)PrefsBase.Instance.getInt("mem_mediatype", (int)MediaSourceType.UnKnown);
        set => PrefsBase.Instance.setInt("mem_mediatype", (int)value);
    }

    public string mediaCampain
    {
        get => PrefsBase.Instance.getString("mem_mediacampain", "");
        set => PrefsBase.Instance.setString("mem_mediacampain", value);
    }

    /// <summary>Keeps an answer of <see cref="ApiManager.getTimeOnline"/>.</summary>
    public void SetTimeOnline(long milliseconds) =>
        (timeOnline, timeWhenGetOnline) = ((int)(milliseconds / 60_000), SdkUtil.NowMinutes);

    protected override void Awake()
    {
        Scene.Run.Log.MinimumLevel = isDisableLog ? LogLevel.Exception : LogLevel.Info;
        // A second manager in the same run leaves here, before CountLaunch, so one run is not
        // counted as two launches.
        if (!PerRun.TrySet(this))
        {
            Enabled = false;
            Node.Destroy();
            return;
        }
        CountLaunch();
        GameRes.transLevelOld2New();
        // Must be called once and its answer kept: isNewDay stores today's date, so asking again
        // on the same day gives false. Start reads the flag for the retention event.
        flagNewDay = isNewDay();
    }

    protected override void Start()
    {
        Log.Info(
            $"mysdk: sdkmanager Start deviceUniqueIdentifier={PlatformServices.Current.Device.DeviceId}"
        );
        DecideOnFirstAd();
        ShowSplash();
        StartRoutine(SendServerLogs());
        loadMoreGame();
        downMoreGame();
        if (flagNewDay)
        {
            Log.Info("mysdk: Adjust Helper log retention");
            AdjustHelper.LogEvent(AdjustEventName.Retention);
        }
        After(10, LocalNotifications.SetUp);
    }

    protected override void Update()
    {
        // An ad wait sets Time.Scale to 0, and scaled time would then stand still. Real time keeps
        // the wait and the play time counting.
        var seconds = Time.Scale > 0.00001f ? Time.Delta : Time.RealDelta;
        if (GameRes.timeStartGame >= 1)
            GameRes.duarationPlayLv += seconds;
        // The order matters within a frame: an interstitial announced by the wait starts its
        // one-second countdown in the same frame, and a freeze begun by either step already gets
        // its first count in ReleaseStuckFreeze.
        WaitForFirstAd(seconds);
        CountDownToFirstInterstitial();
        ReleaseStuckFreeze();
        CountDownWaitOverlay();
    }

    protected override void OnPause(bool paused)
    {
        Log.Info($"mysdk: sdkmanager OnApplicationPause={paused}");
        // Runs on pause and on resume alike. It hides only an overlay that is counting down, so
        // one opened by showWaitCommon stays up.
        closeWaitShowFull();
    }

    private static void CountLaunch()
    {
        const string InstalledVersionKey = "mem_ver_app_ins";
        var launches = Prefs.GetInt(LaunchCountKey);
        Prefs.SetInt(LaunchCountKey, launches + 1);
        // Written only when the count was 0, so after an update the key still holds the version of
        // the first counted launch.
        if (launches == 0)
            Prefs.SetInt(InstalledVersionKey, AppConfig.Version);
        Log.Info($"mysdk: ver app install={Prefs.GetInt(InstalledVersionKey, -1)}");
    }

    private static bool isNewDay()
    {
        var today = Time.LocalNow;
        var stored = (
            Prefs.GetInt("mem_year_4new", -1),
            Prefs.GetInt("mem_month_4new", -1),
            Prefs.GetInt("mem_day_4new", -1)
        );
        // Tuples compare by year, then month, then day: a stored (2023, 12, 31) is less than
        // (2024, 1, 1), so that is a new day. On a first launch the -1 defaults are less than any
        // date and also give true. With the clock set back the result is false and the later
        // stored date stays.
        if (stored.CompareTo((today.Year, today.Month, today.Day)) >= 0)
            return false;
        Log.Info("mysdk: SdkManager new day");
        Prefs.SetInt("mem_day_4new", today.Day);
        Prefs.SetInt("mem_month_4new", today.Month);
        Prefs.SetInt("mem_year_4new", today.Year);
        return true;
    }

    private void ShowSplash()
    {
        // Without a splash its end is reported at once, inside Start, and splashLoadingCtr stays
        // null.
        if (!isShowSplashLoading)
        {
            onSplashFinishLoding();
            return;
        }
        splashLoadingCtr = Templates
            .Load("Popup/PopupSplashLoading")
            .Spawn(CanvasLoading)
            .Get<SplashLoadingCtr>();
        splashLoadingCtr.showLoading(SplashSeconds, false, ShortestSplashSeconds);
    }

    private static IEnumerable<Wait> SendServerLogs()
    {
        yield return Wait.Seconds(2.05f);
        LogEventApi.Instance().logLogin();
        // The second wait follows the first, so the stored logs go out about 7 seconds after
        // Start.
        yield return Wait.Seconds(5);
        LogEventApi.Instance().pushMemLog();
    }

    private sealed class Listeners
    {
        public Action? SplashEnded { get; set; }
    }
}
