namespace Tarrowfell.Meta;

/// <summary>The day clock: tells when a day, a Monday week or a 28-day cycle has begun, all at 00:00 UTC.</summary>
public static class DailyManager
{
    /// <summary>The days of a cycle.</summary>
    public const int oneMonthCycle = 28;

    private const long Day = TimeSpan.MillisecondsPerDay;
    private const int DaysPerWeek = 7;
    private const string LastDayKey = "last_day_login";

    /// <summary>The gold for the very first login is still due.</summary>
    public static bool firstLogin
    {
        get => PrefsBase.Instance.getInt("first_login", 1) == 1;
        set => PrefsBase.Instance.setInt("first_login", value ? 1 : 0);
    }

    /// <summary>The time of the last counted login.</summary>
    public static long lastDayLogin
    {
        get => Prefs.GetLong(LastDayKey);
        private set => Prefs.SetLong(LastDayKey, value);
    }

    /// <summary>The start of the current week.</summary>
    public static long lastWeekLogin
    {
        get => Prefs.GetLong("last_week_login");
        private set => Prefs.SetLong("last_week_login", value);
    }

    /// <summary>The start of the current cycle.</summary>
    public static long lastMonthLogin
    {
        get => Prefs.GetLong("last_month_login");
        private set => Prefs.SetLong("last_month_login", value);
    }

    public static int totalDayLogin
    {
        get => Prefs.GetInt("total_day_login");
        set => Prefs.SetInt("total_day_login", value);
    }

    /// <summary>Today's seven-day gift has been taken.</summary>
    public static bool isDailyGiftClaim
    {
        get => Prefs.GetInt("daily_gift_claim") == 1;
        set => Prefs.SetInt("daily_gift_claim", value ? 1 : 0);
    }

    /// <summary>The start of today.</summary>
    public static long Today => StartOfDay(SdkUtil.systemCurrentMiliseconds());

    public static long Tomorrow => Today + Day;

    public static long NextMonday => MondayOf(Today) + DaysPerWeek * Day;

    /// <summary>
    /// The clock has never run. It first runs well into a new player's first day, when the menu's daily check begins,
    /// and what was played before that belongs to the same day, week and cycle.
    /// </summary>
    public static bool IsFirstRun => !Prefs.HasKey(LastDayKey);

    /// <summary>Counts the login and runs every reset that is due. Any number of missed days count as one.</summary>
    /// <returns>Whether a new day has begun.</returns>
    public static bool CheckNewDay()
    {
        if (!IsNewDay())
            return false;
        if (IsFirstRun)
        {
            StartCounting();
            return true;
        }
        var quests = QuestManager.Instance;
        if (IsNewMonth())
        {
            SetNewMonth();
            quests.ResetAllMonthlyGift();
        }

        SetNewDay();
        isDailyGiftClaim = false;
        UISpin.adsSpinInDay = UISpin.AdSpinsPerDay;
        quests.ResetDailyAllQuestProgress();
        CountLogin();

        if (IsNewWeek())
        {
            SetNewWeek();
            quests.ResetAllWeeklyQuestProgress();
        }
        return true;
    }

    /// <summary>Any other date is a new day, an earlier one too.</summary>
    public static bool IsNewDay() => StartOfDay(lastDayLogin) != Today;

    public static bool IsNewWeek() => MondayOf(Today) - MondayOf(lastWeekLogin) >= DaysPerWeek * Day;

    public static bool IsNewMonth() => GetIndexDayInMonth() >= oneMonthCycle;

    public static void SetNewDay()
    {
        totalDayLogin++;
        lastDayLogin = SdkUtil.systemCurrentMiliseconds();
    }

    public static void SetNewWeek() => lastWeekLogin = MondayOf(Today);

    public static void SetNewMonth() => lastMonthLogin = Today;

    /// <summary>The whole days since the cycle began.</summary>
    public static int GetIndexDayInMonth() => (int)((Today - lastMonthLogin) / Day);

    /// <summary>The day of the week, Sunday being 0.</summary>
    public static int GetWeekDays(long t) => (int)SdkUtil.MillisecondToDateTime(t).DayOfWeek;

    /// <summary>The same time of day on the latest day of the week that is <paramref name="startOfWeek"/>.</summary>
    public static long StartOfWeek(long t, int startOfWeek) =>
        t - (GetWeekDays(t) - startOfWeek + DaysPerWeek) % DaysPerWeek * Day;

    private static long StartOfDay(long t) => t / Day * Day;

    /// <summary>Begins the day, the week and the cycle, and keeps what has been counted so far today.</summary>
    private static void StartCounting()
    {
        SetNewMonth();
        SetNewDay();
        SetNewWeek();
        CountLogin();
    }

    private static void CountLogin()
    {
        QuestManager.AddAchievementProgress(AchievementType.Login, 1, true);
        QuestManager.AddDailyQuestProgress(DailyQuestType.Login, 1);
    }

    private static long MondayOf(long t) => StartOfWeek(t, (int)DayOfWeek.Monday);
}
