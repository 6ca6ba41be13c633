namespace Tarrowfell.Meta;

/// <summary>A quest that comes back each day or week, and whose claim earns points towards milestone chests.</summary>
public abstract class RecurringQuest : Quest
{
    public required Sprite icon;
    public required RewardItem[] rewardItem;
    public required int milestonePoint;

    public override RewardItem[] Rewards => rewardItem;

    public override Sprite Picture => icon;
}
