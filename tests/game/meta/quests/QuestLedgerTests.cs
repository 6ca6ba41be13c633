/*
 * Checks that play, upgrades and chests raise the quest counts, and that the quest tables are
 * complete enough to be played through. One game event can feed a daily, a weekly and a lifetime
 * count, and Saved reads the three together after the driver has acted. The tests share a driver
 * field and the QuestManager singleton, so Dispose ends the game after each test.
 */
namespace Tarrowfell.Tests.Meta;

public sealed class QuestLedgerTests : IDisposable
{
    private readonly GameDriver game = new();

    private static QuestManager Ledger => QuestManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Battles_feed_kills_bosses_gold_and_wins_but_a_replay_is_no_new_level()
    {
        game.StartEmptyBattle();
        game.SpawnEnemy("imp", 6);
        game.SpawnEnemy("imp", 7);
        game.SpawnBoss("warlord", 9);
        game.SlayFoes();
        // No foe is left for this second call, so the counts must stay at two imps and one boss.
        game.SlayFoes();
        Assert.Equal((2, 2, 2), Saved("KillEnemy"));
        Assert.Equal((0, 0, 1), Saved("KillBoss"));

        for (var wins = 1; wins <= 2; wins++)
        {
            game.DismissPopups().StartBattle(1);
            game.WinBattle();
            Assert.Equal((wins, wins, 0), Saved("WinLevel"));
            // Level 1 is won twice: the wins go up to 2, but the second win passes nothing new, so
            // this stays at 1.
            Assert.Equal((0, 0, 1), Saved("PassCampaign"));
        }
        var gold = GameRes.getRes(RES_type.GOLD);
        Assert.True(gold > 0);
        Assert.Equal((0, gold, gold), Saved("EarnGold"));
    }

    [Fact]
    public void The_gear_and_chest_views_feed_the_ledger_and_spending_earns_nothing()
    {
        game.AsCollector(gold: 9000, crystals: 60);
        var sword = game.Give(ItemSlot.Weapon, 0, 0).Worn();
        game.Open<UIEquipment>();
        game.Press("Level up");
        game.Use(sword, "Upgrade");
        Assert.Equal((0, 1, 1), Saved("UpgradeHero"));
        Assert.Equal((1, 1, 1), Saved("UpgradeWeapon"));
        // Both upgrades have been paid for by now, yet the count keeps the 9000 that came in,
        // because spending is not subtracted.
        Assert.Equal((0, 9000, 9000), Saved("EarnGold"));

        game.OpenChestShop();
        game.Press("Buy rare");
        Assert.Equal((1, 1, 1), Saved("OpenChest"));
    }

    [Fact]
    public void Progress_stops_at_the_largest_number_and_can_be_replaced()
    {
        GameRes.AddRes(RES_type.GOLD, int.MaxValue - 1, "test");
        // A plain sum would be 249 above int.MaxValue and wrap round to a negative number, so the
        // count has to stop at the limit.
        GameRes.AddRes(RES_type.GOLD, 250, "test");
        Assert.Equal((0, int.MaxValue, int.MaxValue), Saved("EarnGold"));

        QuestManager.AddAchievementProgress(AchievementType.EarnGold, 7, isAddValue: false);
        Assert.Equal(7, Ledger.GetAchievementProgress(AchievementType.EarnGold));
    }

    [Fact]
    public void The_tables_cover_every_kind_once_and_can_fill_their_bars()
    {
        // Both sides are in order, so a kind that is missing or listed twice makes the sequences
        // differ.
        Assert.Equal(
            Enum.GetValues<DailyQuestType>(),
            Ledger.dailyQuestData.Select(row => row.questType).Order()
        );
        Assert.Equal(
            Enum.GetValues<WeeklyQuestType>(),
            Ledger.weeklyQuestData.Select(row => row.questType).Order()
        );
        Assert.Equal(
            Enum.GetValues<AchievementType>(),
            Ledger.achievementDataGroup.Select(group => group.questType).Order()
        );
        // Sorting by require must change nothing, which means that the tiers stand from the
        // easiest to the hardest.
        foreach (var tiers in Ledger.achievementDataGroup.Select(group => group.achievementData))
            Assert.Equal(tiers.OrderBy(tier => tier.require), tiers);

        AssertFillable(Ledger.dailyQuestData, Ledger.DailyTrack);
        AssertFillable(Ledger.weeklyQuestData, Ledger.WeeklyTrack);

        static void AssertFillable(RecurringQuest[] quests, MilestoneTrack track)
        {
            // With fewer points than this in the whole table, a player who claimed every quest
            // still could not fill the bar.
            Assert.True(quests.Sum(quest => quest.milestonePoint) >= MilestoneTrack.FullBar);
            Assert.All(
                Enumerable.Range(1, MilestoneTrack.Chests).SelectMany(track.RewardsOf),
                reward => Assert.InRange(reward.itemType, RES_type.GOLD, RES_type.CHEST_COMMON)
            );
        }
    }

    /// <summary>
    /// Reads Prefs directly instead of asking QuestManager, so a count that was changed in memory
    /// but not stored fails the test.
    /// </summary>
    private static (int Daily, int Weekly, int Lifetime) Saved(string kind) =>
        (
            Prefs.GetInt("daily_quest_" + kind),
            Prefs.GetInt("weekly_quest_" + kind),
            Prefs.GetInt("achievement_quest_" + kind)
        );
}
