/*
 * Defines the kinds of daily quest, weekly quest and achievement, and the static calls through
 * which progress is reported under them. No progress is recorded here, and HasQuestActive answers
 * false.
 */
namespace Tarrowfell.Meta;

// PENDING: quests
public sealed class QuestManager
{
    public static QuestManager Instance => PerRun.State<QuestManager>();

    public bool HasQuestActive() => false;

    public static void AddDailyQuestProgress(DailyQuestType type, int value) { }

    public static void AddWeeklyQuestProgress(WeeklyQuestType type, int value) { }

    public static void AddAchievementProgress(AchievementType type, int value, bool isAddValue = true) { }
}

/// <summary>
/// The members after Login count on from 1, up to CompleteOtherQuest at 7, so one inserted in
/// between renumbers those that follow.
/// </summary>
public enum DailyQuestType
{
    Login = 1,
    KillEnemy,
    Spin,
    UpgradeWeapon,
    OpenChest,
    WinLevel,
    CompleteOtherQuest,
}

/// <summary>
/// The numbers are set by hand, with gaps, and do not match the daily ones: Spin is 14 here and 3
/// there. Convert between the enums by name, not by casting.
/// </summary>
public enum WeeklyQuestType
{
    UpgradeHero = 0,
    OpenChest = 1,
    KillEnemy = 2,
    UpgradeWeapon = 4,
    EarnGold = 5,
    WinLevel = 8,
    Spin = 14,
    CompleteOtherQuest = 15,
}

/// <summary>
/// Shares some numbers with WeeklyQuestType but not all meanings: 8 is PassCampaign here and
/// WinLevel there.
/// </summary>
public enum AchievementType
{
    KillBoss = 0,
    OpenChest = 1,
    KillEnemy = 2,
    UpgradeWeapon = 4,
    EarnGold = 5,
    PassCampaign = 8,
    Login = 9,
    UpgradeHero = 10,
    DailyQuest = 11,
    Spin = 14,
}
