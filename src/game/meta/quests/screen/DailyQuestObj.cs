/*
 * Feeds each daily claim back into the counts, for the CompleteOtherQuest quest and the lifetime
 * DailyQuest achievement.
 */
namespace Tarrowfell.Meta;

/// <summary>The row of a daily quest.</summary>
public sealed class DailyQuestObj : QuestRow
{
    protected override string Source => "daily_quest";

    protected override void CountClaim()
    {
        QuestManager.AddDailyQuestProgress(DailyQuestType.CompleteOtherQuest, 1);
        QuestManager.AddAchievementProgress(AchievementType.DailyQuest, 1, true);
    }
}
