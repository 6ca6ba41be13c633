/*
 * Loads the quest and achievement tables and ties their rows to the ledger: a row holds its rules
 * and rewards, and asks QuestManager.Instance for its progress and claim flag by kind. Claiming a
 * recurring row also pays its points into the matching milestone track. Achievement tiers are told
 * apart by ID, so LabelTiers has to run before a tier is read or claimed.
 */
namespace Tarrowfell.Meta;

public sealed partial class QuestManager
{
    private readonly Tables tables = Assets.Table<Tables>("quests");

    /// <summary>At most one row of each kind, as progress is saved by kind.</summary>
    public DailyQuestData[] dailyQuestData => tables.dailyQuestData;

    /// <inheritdoc cref="dailyQuestData"/>
    public WeeklyQuestData[] weeklyQuestData => tables.weeklyQuestData;

    /// <summary>
    /// Loaded once and kept, not fetched on each read, so the labels that Awake writes into the
    /// tiers stay with them.
    /// </summary>
    public AchievementDataGroup[] achievementDataGroup { get; } =
        Assets.Table<AchievementDataGroup[]>("achievements");

    public sealed class DailyQuestData : RecurringQuest
    {
        public required DailyQuestType questType;

        public override int Progress() => Instance.GetDailyQuestProgress(questType);

        public override bool IsClaim() => Instance.GetDailyClaimState(questType);

        /// <summary>
        /// Sets the flag and the points before the redraw, so the notice dots reflect both. Nothing
        /// here tests for an earlier claim: the caller must check IsClaimable first, as QuestRow
        /// does, or the points would be added twice.
        /// </summary>
        public override void Claim()
        {
            Instance.SetDailyClaimState(questType);
            Instance.dailyMilestone += milestonePoint;
            SetupNotification();
        }
    }

    public sealed class WeeklyQuestData : RecurringQuest
    {
        public required WeeklyQuestType questType;

        public override int Progress() => Instance.GetWeeklyQuestProgress(questType);

        public override bool IsClaim() => Instance.GetWeeklyClaimState(questType);

        /// <summary>
        /// Same order and same precondition as the daily claim, but the points go to the weekly
        /// bar. With a milestonePoint of 10, a bar at 20 moves to 30 and passes the first chest,
        /// which opens at 25.
        /// </summary>
        public override void Claim()
        {
            Instance.SetWeeklyClaimState(questType);
            Instance.weeklyMilestone += milestonePoint;
            SetupNotification();
        }
    }

    /// <summary>One tier. Its number, kind and texts come from its group, and its icon too unless it has one.</summary>
    public sealed class AchievementData : Quest
    {
        public int ID;
        public Sprite? iconAchievement;
        public required RewardItem[] giftData;
        public AchievementType questType;

        public override RewardItem[] Rewards => giftData;

        public override Sprite? Picture => iconAchievement;

        /// <summary>
        /// Tiers of one kind share a single count. If they require 10 and 50, a count of 20
        /// completes the first and leaves the second at 20 of 50.
        /// </summary>
        public override int Progress() => Instance.GetAchievementProgress(questType);

        public override bool IsClaim() => Instance.GetAchievementClaimState(questType, ID);

        public override void Claim()
        {
            Instance.SetAchievementClaimState(questType, ID);
            SetupNotification();
        }
    }

    /// <summary>The tiers of one kind of achievement, easiest first.</summary>
    public sealed record AchievementDataGroup(
        AchievementType questType,
        string descriptionId,
        Sprite icon,
        AchievementData[] achievementData,
        string description = ""
    )
    {
        /// <summary>Every tier that is done with, and the next one.</summary>
        public IEnumerable<AchievementData> TiersInSight() =>
            achievementData.Take(
                achievementData.TakeWhile(tier => tier.IsComplete() && !tier.IsClaim()).Count() + 1
            );

        /// <summary>
        /// The position in the array becomes the ID, which is part of the saved claim key.
        /// Inserting or reordering tiers would therefore attach old claims to other tiers; adding
        /// one at the end leaves the earlier keys as they are.
        /// </summary>
        internal void LabelTiers()
        {
            foreach (var (index, tier) in achievementData.Index())
            {
                (tier.ID, tier.questType) = (index, questType);
                (tier.description, tier.descriptionId) = (description, descriptionId);
                tier.iconAchievement ??= icon;
            }
        }
    }

    /// <summary>What a milestone chest holds: plain resources only.</summary>
    public sealed record MilestoneGift(RewardItem[] rewardItem);

    private sealed record Tables(
        DailyQuestData[] dailyQuestData,
        WeeklyQuestData[] weeklyQuestData,
        MilestoneGift[] dailyMilestoneGift,
        MilestoneGift[] weeklyMilestoneGift,
        MilestoneGift[] monthlyMilestoneGift
    );
}
