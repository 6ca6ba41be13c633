namespace Tarrowfell.Meta;

/// <summary>The row of a weekly quest. Its claim button names the amount of its first reward.</summary>
public sealed class WeeklyQuestObj : QuestRow
{
    protected override string Source => "weekly_quest";

    public Label rewardAmount => firstRewardAmount;

    protected override void CountClaim() =>
        QuestManager.AddWeeklyQuestProgress(WeeklyQuestType.CompleteOtherQuest, 1);

    private protected override void ShowFirstReward(Quest quest)
    {
        firstReward.SetActive(quest.Rewards.Length > 0);
        if (quest.Rewards.FirstOrDefault() is not { } first)
            return;
        var shown = ItemManager.ForDisplay(first);
        firstRewardIcon.Sprite = shown.Icon;
        rewardAmount.SetValue(shown.itemAmount);
    }
}
