/*
 * Plays the quest screen as a player would and checks payment, row order, notification dots,
 * chests and countdowns. Most tests first write progress through QuestManager, then call OpenOn to
 * reach a tab from the main menu, and then press claim buttons. Claiming a quest adds points to
 * the bar of its day or week, and those points unlock the chests. Because rows move when they are
 * claimed, the tests press a position in the list and not a fixed quest. Purse and Dots take the
 * readings that are compared before and after.
 */
namespace Tarrowfell.Tests.Meta;

public sealed class QuestScreenTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().AsVeteran();

    private static QuestManager Ledger => QuestManager.Instance;

    private static (int Gold, int Crystals) Purse =>
        (GameRes.getRes(RES_type.GOLD), GameRes.getRes(RES_type.CRYSTAL));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Daily_claims_pay_once_sink_to_the_end_and_open_the_first_chest()
    {
        // 99 is far above the 3 battles asked for and must still show as "Complete", while 79
        // leaves the next quest one kill short of its 80.
        QuestManager.AddDailyQuestProgress(DailyQuestType.WinLevel, 99);
        QuestManager.AddDailyQuestProgress(DailyQuestType.KillEnemy, 79);
        var view = OpenOn("Daily");
        var rows = view.allDailyQuestObjs;
        Assert.Equal(["Complete", "Complete", "79/80"], rows.Take(3).Select(row => row.progress.Text));

        // Neither an unfinished quest nor a chest that is not reached may pay, so the purse must
        // be unchanged after these two presses.
        game.Press(rows[2].claimButton);
        game.Press("Chest 1");
        Assert.Equal((1000, 0), Purse);
        // A claimed row sinks to the end and the next one takes its place at index 0. The third
        // press therefore meets an unfinished row and must add nothing to the 1300 gold and 10
        // crystals of the first two.
        for (var press = 0; press < 3; press++)
            game.Press(rows[0].claimButton);
        game.Play(0.3f);

        Assert.Equal((2300, 10), Purse);
        Assert.Equal(["Log in today", "Win 3 battles"], rows.TakeLast(2).Select(row => row.description.Text));
        Assert.False(rows[^1].claimButton.IsLive);
        Assert.Equal(0.35f, view.milestoneUI.progressBar.FillAmount, 3);
        Assert.Equal(2, Ledger.GetDailyQuestProgress(DailyQuestType.CompleteOtherQuest));
        Assert.Equal(2, Ledger.GetAchievementProgress(AchievementType.DailyQuest));
        // The claims are done but the first chest is now waiting, so both dots stay on until it is
        // opened.
        Assert.Equal((true, true), Dots(view));

        game.Press("Chest 1");
        // The second press must pay nothing: the purse goes from 2300 to 3100 once.
        game.Press("Chest 1");
        Assert.Equal((3100, 10), Purse);
        Assert.Equal((false, false), Dots(view));
        // Presses that paid nothing must not be reported either, so two quests and one chest leave
        // exactly three events.
        Assert.Equal(
            ["daily_quest_claim", "daily_quest_claim", "daily_quest_claim_milestone_1"],
            game.EventNames().Where(name => name.StartsWith("daily_quest", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void A_whole_week_can_be_claimed_down_to_the_last_chest()
    {
        // CompleteOtherQuest is left out because claiming the other quests is what fills it.
        foreach (
            var quest in Ledger.weeklyQuestData.Where(row =>
                row.questType != WeeklyQuestType.CompleteOtherQuest
            )
        )
            QuestManager.AddWeeklyQuestProgress(quest.questType, quest.require);
        var view = OpenOn("Weekly");

        // One press for each quest is enough, since each claim brings another claimable row to
        // index 0.
        foreach (var _ in Ledger.weeklyQuestData)
            game.Press(view.allWeeklyQuestObjs[0].claimButton);
        // Opening the chests from the last to the first shows that they do not depend on each
        // other's order. The dot has to stay on while even one is left.
        for (var chest = MilestoneTrack.Chests; chest > 0; chest--)
        {
            Assert.True(view.weeklyNotification.IsLive);
            game.Press($"Chest {chest}");
        }

        Assert.False(view.weeklyNotification.IsLive);
        Assert.Equal(
            (110, 0, 1),
            (Ledger.weeklyMilestone, Ledger.dailyMilestone, GameRes.getRes(RES_type.CHEST_SPECIAL))
        );
    }

    [Fact]
    public void Each_weekly_row_names_the_amount_of_its_first_reward_and_keeps_it_when_rows_move()
    {
        QuestManager.AddWeeklyQuestProgress(WeeklyQuestType.UpgradeHero, 99);
        var rows = OpenOn("Weekly").allWeeklyQuestObjs.Cast<WeeklyQuestObj>().ToList();
        Assert.Equal(WeeklyQuestType.UpgradeHero, ((QuestManager.WeeklyQuestData)rows[0].data!).questType);

        game.Press(rows[0].claimButton);
        game.Play(0.3f);

        Assert.Equal(WeeklyQuestType.UpgradeHero, ((QuestManager.WeeklyQuestData)rows[^1].data!).questType);
        // The amount is compared with the data that the row holds now, so a label left behind when
        // the rows moved would be caught.
        Assert.All(rows, row => Assert.Equal($"{row.data!.Rewards[0].itemAmount}", row.rewardAmount.Text));
        Assert.Equal(rows.Select(row => row.data!.IsClaim()), rows.Select(row => row.rewardAmount.IsLive));
        // Sorting both sides ignores the order of the rows but still notices an amount that is
        // lost or shown twice.
        Assert.Equal(
            Ledger.weeklyQuestData.Select(quest => $"{quest.Rewards[0].itemAmount}").Order(),
            rows.Select(row => row.rewardAmount.Text).Order()
        );
    }

    [Fact]
    public void Achievements_reveal_one_tier_at_a_time_and_the_screen_reopens_on_them()
    {
        // 1000 kills complete the first two tiers at once, yet the list may show just tier 0 until
        // that one is claimed.
        QuestManager.AddAchievementProgress(AchievementType.KillEnemy, 1000, true);
        var view = OpenOn("Achievements");
        Assert.Equal([0], TiersShown());

        game.Press(view.allAchievementObjs[0].claimButton);
        game.Press(view.allAchievementObjs[0].claimButton);
        game.Press("Back");
        // No tab is pressed after reopening, so the achievements must come up by themselves.
        game.Press("Quests");
        game.Play(0.3f);

        // The open tier 2 comes first and the claimed tiers 0 and 1 follow. The view found before
        // closing is read again here, so the test relies on the screen being reused.
        Assert.Equal([2, 0, 1], TiersShown());
        Assert.Equal((3000, 30), Purse);
        Assert.Equal(
            (true, false, ""),
            (view.achievement.IsLive, view.milestoneUI.IsLive, view.resetTime.Text)
        );

        // Reads the rows anew at each call and keeps the kill tiers in the order shown.
        IEnumerable<int> TiersShown() =>
            view
                .allAchievementObjs.Select(row => (QuestManager.AchievementData)row.data!)
                .Where(tier => tier.questType == AchievementType.KillEnemy)
                .Select(tier => tier.ID);
    }

    [Theory]
    [InlineData("Daily", 1)]
    [InlineData("Weekly", 7)]
    public void After_its_day_or_week_the_bar_is_empty_and_its_first_chest_can_be_won_again(
        string tab,
        int days
    )
    {
        // Taken before the restart and read again after it, so the same track has to report the
        // new period.
        var track = tab == "Daily" ? Ledger.DailyTrack : Ledger.WeeklyTrack;
        EarnFirstChest();
        Assert.Equal((true, false), (track.IsReached(1), track.IsUnclaimed(1)));

        game.Restart(TimeSpan.FromDays(days));
        game.PastSplash();
        // The daily gift comes up after the days have passed and must be closed before the menu
        // can be used.
        game.Press(game.WaitFor<UIDailyGift>().backBtn!);
        var bar = OpenOn(tab).milestoneUI;
        Assert.Equal(
            (0, 0f, false),
            (track.Points, bar.progressBar.FillAmount, bar.chests[0].disableObj.IsLive)
        );
        game.Press("Back");

        EarnFirstChest();
        Assert.False(track.IsUnclaimed(1));

        void EarnFirstChest()
        {
            if (tab == "Daily")
                QuestManager.AddDailyQuestProgress(DailyQuestType.WinLevel, 99);
            else
            {
                // A single weekly quest is not relied on to reach the first chest, so two are
                // filled.
                QuestManager.AddWeeklyQuestProgress(WeeklyQuestType.KillEnemy, 9999);
                QuestManager.AddWeeklyQuestProgress(WeeklyQuestType.WinLevel, 99);
            }
            var view = OpenOn(tab);
            var rows = tab == "Daily" ? view.allDailyQuestObjs : view.allWeeklyQuestObjs;
            // Claims from the top until the chest is reached. The limit of 20 presses makes a
            // broken claim fail instead of looping for ever.
            Bounded.Until(() => track.IsReached(1), () => game.Press(rows[0].claimButton), most: 20);
            var purse = Purse;
            game.Press("Chest 1");
            // Purse holds gold and crystals alone, so this works as long as the first chest
            // contains one of them.
            Assert.NotEqual(purse, Purse);
            game.Press("Back");
        }
    }

    [Fact]
    public void Holding_a_chest_shows_its_contents_on_screen_unless_it_can_be_claimed()
    {
        // 25 points reach the first chest and no other. That one can be claimed and shows no
        // preview, while those from index 1 on do.
        Ledger.dailyMilestone = 25;
        var view = OpenOn("Daily");
        var bar = view.milestoneUI;

        foreach (var (index, chest) in bar.chests.Index())
        {
            var point = chest.claimButton.CenterInPixels;
            game.Send(new InputEvent.PointerDown(point));
            Assert.Equal(index > 0, bar.preview.IsLive);
            // The preview must not run past the right edge of the screen, which matters for the
            // chests furthest along the bar.
            Assert.True(bar.preview.WorldBounds.Max.X < view.Widget.WorldBounds.Max.X);
            game.Send(new InputEvent.PointerUp(point));
            Assert.False(bar.preview.IsLive);
        }
    }

    /// <summary>
    /// 15 May 2030 is a Wednesday. At noon there are 4 days and 12 hours to Monday, shown as days,
    /// hours and minutes: "04:12:00". On Sunday the 19th at 22:30 less than a day is left, so the
    /// text changes to hours, minutes and seconds: "01:30:00".
    /// </summary>
    [Theory]
    [InlineData("Daily", 15, 23 * 3600, "01:00:00")]
    [InlineData("Daily", 16, 1, "23:59:59")]
    [InlineData("Weekly", 15, 12 * 3600, "04:12:00")]
    [InlineData("Weekly", 19, 22 * 3600 + 1800, "01:30:00")]
    public void The_countdown_runs_to_midnight_or_to_Monday(string tab, int dayOfMay, int second, string left)
    {
        var view = OpenOn(tab);

        game.Clock.SetUtcNow(
            new DateTimeOffset(2030, 5, dayOfMay, 0, 0, 0, TimeSpan.Zero).AddSeconds(second)
        );
        // The text is worked out again in a frame, so one has to run after the clock is moved.
        game.Frame();

        Assert.Equal("Resets in " + left, view.resetTime.Text);
    }

    private static (bool Tab, bool Menu) Dots(UIQuest view) =>
        (view.dailyNotification.IsLive, MainMenu.Instance!.notiQuest.IsLive);

    /// <summary>
    /// Expects the main menu in front, so a test that calls it twice has to press Back in between.
    /// The short wait lets the screen settle before it is read.
    /// </summary>
    private UIQuest OpenOn(string tab)
    {
        game.Press("Quests");
        game.Press(tab);
        game.Play(0.3f);
        return game.WaitFor<UIQuest>();
    }
}
