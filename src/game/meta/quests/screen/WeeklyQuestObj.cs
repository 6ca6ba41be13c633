namespace Tarrowfell.Meta;

/// <summary>The row of a weekly quest.</summary>
public sealed class WeeklyQuestObj : QuestRow
{
    protected override string Source => "weekly_quest";

    protected override void CountClaim() =>
        QuestManager.AddWeeklyQuestProgress(WeeklyQuestType.CompleteOtherQuest, 1);
}
