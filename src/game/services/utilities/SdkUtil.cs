namespace Tarrowfell.Services;

/// <summary>The time base, money texts and small device questions that the whole game shares.</summary>
public static class SdkUtil
{
    private const int DaysPerYear = 365;

    // The ticks of DateTime.UnixEpoch and DateTime.MaxValue, which are not constants.
    private const long TicksAt1970 = 621_355_968_000_000_000;
    private const long LastTick = 3_155_378_975_999_999_999;

    // The first and the last moment that a date can hold, in milliseconds since 1970.
    private const long FirstMillisecond = -TicksAt1970 / TimeSpan.TicksPerMillisecond;
    private const long LastMillisecond = (LastTick - TicksAt1970) / TimeSpan.TicksPerMillisecond;

    /// <summary>Set by remote configuration.</summary>
    public static int levelLog
    {
        get => PerRun.State<State>().LevelLog;
        set => PerRun.State<State>().LevelLog = value;
    }

    /// <summary>The device's API level once <see cref="getAndroidBuildVersion"/> has read it.</summary>
    public static int verSdk
    {
        get => PerRun.State<State>().ApiLevel;
        private set => PerRun.State<State>().ApiLevel = value;
    }

    public static long NowSeconds => systemCurrentMiliseconds() / 1000;

    public static int NowMinutes => (int)(systemCurrentMiliseconds() / 60_000);

    private static TimeZoneInfo LocalZone => GameRun.Current.Clock.LocalTimeZone;

    /// <summary>The device clock in milliseconds since 1970 UTC.</summary>
    public static long systemCurrentMiliseconds() => Time.UtcNow.ToUnixTimeMilliseconds();

    public static TimeSpan MillisecondToTimeSpan(long millisecond) =>
        new(millisecond * TimeSpan.TicksPerMillisecond);

    /// <summary>No time zone is applied. A stamp from outside may be nonsense: one beyond the years 1 to 9999 gives their first or last moment.</summary>
    public static DateTime MillisecondToDateTime(long millisecond) =>
        new(
            TicksAt1970
                + Math.Clamp(millisecond, FirstMillisecond, LastMillisecond) * TimeSpan.TicksPerMillisecond
        );

    /// <summary>The local time of a stamp in Unix seconds.</summary>
    public static DateTime DateTimeFromTimeStamp(long tsp) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(Math.Max(0, tsp)), LocalZone).DateTime;

    /// <summary>Unix seconds of a time that is local unless it is marked as UTC.</summary>
    public static long TimeStampFromDateTime(DateTime tsp)
    {
        var wall = DateTime.SpecifyKind(tsp, DateTimeKind.Unspecified);
        var offset = tsp.Kind == DateTimeKind.Utc ? TimeSpan.Zero : LocalZone.GetUtcOffset(wall);
        return new DateTimeOffset(wall, offset).ToUnixTimeSeconds();
    }

    /// <summary>What the local wall clock shows at an instant, as milliseconds since it showed the start of 1970.</summary>
    public static long WallClockMilliseconds(DateTimeOffset instant) =>
        instant.ToUnixTimeMilliseconds() + (long)LocalZone.GetUtcOffset(instant).TotalMilliseconds;

    /// <summary>The form in which days are stored. A leap year's last day shares its number with the next.</summary>
    public static int DayNumber(DateTime date) => date.Year * DaysPerYear + date.DayOfYear;

    /// <summary>Days from <paramref name="to"/> up to <paramref name="from"/>, both in Unix seconds, with no time zone.</summary>
    /// <remarks>Stamps beyond the years 1 to 9999 count as their first or last day.</remarks>
    public static int SubDay(long from, long to) =>
        DayNumber(DateOfSeconds(from)) - DayNumber(DateOfSeconds(to));

    private static DateTime DateOfSeconds(long seconds) =>
        MillisecondToDateTime(Math.Clamp(seconds, FirstMillisecond / 1000, LastMillisecond / 1000) * 1000);

    public static string convertMoneyToString(long money) =>
        money switch
        {
            >= 1_000_000_000 => $"{money / 1_000_000_000}B",
            >= 1_000_000 => $"{money / 1_000_000}M",
            >= 10_000 => $"{money / 1000}K",
            _ => $"{money}",
        };

    /// <summary>Whether the screen is as square as a tablet's.</summary>
    public static bool isiPad()
    {
        var (width, height) = (Viewport.Current.Width, Viewport.Current.Height);
        var shorter = Math.Min(width, height);
        return shorter > 0 && (float)Math.Max(width, height) / shorter < 1.65f;
    }

    public static int getAndroidBuildVersion() =>
        verSdk > 0 ? verSdk : verSdk = PlatformServices.Current.Device.ApiLevel;

    public static bool isDevicesStrong() => PlatformServices.Current.Device.SystemMemoryMegabytes > 3999;

    /// <summary>Notes a failure that the services expect and go on after.</summary>
    public static void LogCaught(Exception error) => Log.Warning($"mysdk: ex={error}");

    /// <summary>A debug trace. Traces may hold personal data, so a shipped game writes none.</summary>
    public static void logd(string log) { }

    /// <inheritdoc cref="logd"/>
    public static void logW(string log) { }

    /// <inheritdoc cref="logd"/>
    public static void logE(string log) { }

    private sealed class State
    {
        public int LevelLog { get; set; }
        public int ApiLevel { get; set; }
    }
}
