/*
 * Records quest progress and claims through three tallies, which read and write the save under a
 * prefix followed by the kind's name. Callers report events through the static Add methods, which
 * store the count first and then redraw the notice dots. Table rows read their state back through
 * the instance that Awake registers for the run. The Has methods combine rows and milestone chests
 * to tell whether a claim is waiting.
 */
namespace Tarrowfell.Meta;

/// <summary>
/// The quest ledger. It keeps nothing but its tables: progress and claims are in the save. Every "claim state" is
/// true while the reward has <b>not</b> been taken.
/// </summary>
public sealed partial class QuestManager : Component
{
    /// <summary>
    /// These prefixes are part of the save, so changing one would lose what is stored under it. For
    /// KillEnemy the daily count is at daily_quest_KillEnemy and the flag at
    /// daily_quest_Claim_KillEnemy.
    /// </summary>
    private const string dailyQuestKey = "daily_quest_";
    private const string dailyQuestClaimKey = "daily_quest_Claim_";
    private const string weeklyQuestKey = "weekly_quest_";
    private const string weeklyQuestClaimKey = "weekly_quest_Claim_";
    private const string achievementQuestKey = "achievement_quest_";
    private const string achievementClaimKey = "achievement_quest_Claim_";

    /// <summary>
    /// Static, so counting itself needs no QuestManager instance. Keys are made for all members of
    /// the enum, so a kind can be counted even if no table row uses it.
    /// </summary>
    private static readonly QuestTally<DailyQuestType> Daily = new(dailyQuestKey, dailyQuestClaimKey);
    private static readonly QuestTally<WeeklyQuestType> Weekly = new(weeklyQuestKey, weeklyQuestClaimKey);
    private static readonly QuestTally<AchievementType> Lifetime = new(
        achievementQuestKey,
        achievementClaimKey
    );

    public static QuestManager Instance => PerRun.Get<QuestManager>();

    public static void AddDailyQuestProgress(DailyQuestType type, int value)
    {
        Daily.Add(type, value);
        SetupNotification();
    }

    public static void AddWeeklyQuestProgress(WeeklyQuestType type, int value)
    {
        Weekly.Add(type, value);
        SetupNotification();
    }

    /// <summary>Adds to the progress or, without <paramref name="isAddValue"/>, replaces it.</summary>
    public static void AddAchievementProgress(AchievementType type, int value, bool isAddValue)
    {
        // Adding stops at the largest int. Replacing stores the value as given, even when it is
        // lower than the saved one.
        if (isAddValue)
            Lifetime.Add(type, value);
        else
            Lifetime.SetProgress(type, value);
        SetupNotification();
    }

    /// <summary>Redraws the menu's notice dots. During a battle there is no menu, and this costs nothing.</summary>
    public static void SetupNotification() => MainMenu.Instance?.Refresh();

    public int GetDailyQuestProgress(DailyQuestType type) => Daily.Progress(type);

    public int GetWeeklyQuestProgress(WeeklyQuestType type) => Weekly.Progress(type);

    public int GetAchievementProgress(AchievementType type) => Lifetime.Progress(type);

    public bool GetDailyClaimState(DailyQuestType type) => Daily.IsUnclaimed(type);

    public bool GetWeeklyClaimState(WeeklyQuestType type) => Weekly.IsUnclaimed(type);

    /// <summary>
    /// The index is the tier's ID within its kind, so each tier has its own flag: KillBoss tier 1
    /// is at achievement_quest_Claim_KillBoss_1.
    /// </summary>
    public bool GetAchievementClaimState(AchievementType type, int index) =>
        Lifetime.IsUnclaimed(type, index);

    public void SetDailyClaimState(DailyQuestType type) => Daily.SetClaimed(type);

    public void SetWeeklyClaimState(WeeklyQuestType type) => Weekly.SetClaimed(type);

    public void SetAchievementClaimState(AchievementType type, int index) => Lifetime.SetClaimed(type, index);

    /// <summary>
    /// Clears the kinds that have a row in the table, then the bar's points and chest flags, so
    /// that chests can be earned afresh. The notice dots keep their state until something calls
    /// SetupNotification.
    /// </summary>
    public void ResetDailyAllQuestProgress()
    {
        foreach (var quest in dailyQuestData)
            Daily.Reset(quest.questType);
        DailyTrack.Reset();
    }

    public void ResetAllWeeklyQuestProgress()
    {
        foreach (var quest in weeklyQuestData)
            Weekly.Reset(quest.questType);
        WeeklyTrack.Reset();
    }

    /// <summary>
    /// A chest can still wait after all the rows are claimed, so the bar counts too: 30 points with
    /// chest 1 untaken gives true.
    /// </summary>
    public bool HasDailyQuestActive() => DailyTrack.HasClaimable || AnyClaimable(dailyQuestData);

    public bool HasWeeklyQuestActive() => WeeklyTrack.HasClaimable || AnyClaimable(weeklyQuestData);

    /// <summary>
    /// Tests all tiers, including those TiersInSight leaves out. As long as tiers run from easiest
    /// to hardest, the lowest claimable one is in sight, because those below it are complete and
    /// taken.
    /// </summary>
    public bool HasAchievementActive() =>
        Array.Exists(achievementDataGroup, group => AnyClaimable(group.achievementData));

    /// <summary>Whether anything at all waits to be claimed.</summary>
    public bool HasQuestActive() => HasDailyQuestActive() || HasWeeklyQuestActive() || HasAchievementActive();

    protected override void Awake()
    {
        PerRun.Set(this);
        // A tier left unlabelled would keep the ID and kind it was loaded with, by default 0 and
        // KillBoss, and so read another tier's progress and flag.
        foreach (var group in achievementDataGroup)
            group.LabelTiers();
    }

    /// <summary>
    /// Array covariance lets one method take the rows of each table, which is fine as it only reads
    /// them. An empty table gives false.
    /// </summary>
    private static bool AnyClaimable(Quest[] quests) => Array.Exists(quests, quest => quest.IsClaimable);
}
