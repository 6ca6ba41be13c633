/*
 * Checks what DailyManager.CheckNewDay resets when the clock moves. Tests first spend everything
 * the ledger tracks with UseEverythingUp, then move the clock or restart, and compare quests,
 * chests and stored dates. AssertFresh judges a whole group of quests and its track at once. The
 * driver begins on a Monday, so the first day, week and cycle share one start date.
 */
using System.Globalization;

namespace Tarrowfell.Tests.Meta;

public sealed class DayClockTests : IDisposable
{
    // Monday 1 April 2030.
    private readonly GameDriver game = new(new DriverOptions { StartTime = At("04-01 12:00:00") });

    private static QuestManager Ledger => QuestManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A week starts on its Monday, even when the login comes midweek: 17 April gives 15 April. A
    /// cycle lasts 28 days, so 28 April is still inside the first one, and the next starts on the
    /// day of the login that finds it over: 1 May gives 1 May, not 29 April. Setting the clock back
    /// to 31 March counts as a new day but moves neither start date.
    /// </summary>
    [Theory]
    [InlineData("04-01 23:59:59", false, "04-01", "04-01")]
    [InlineData("04-02 00:00:00", true, "04-01", "04-01")]
    [InlineData("04-07 23:59:59", true, "04-01", "04-01")]
    [InlineData("04-08 00:00:00", true, "04-08", "04-01")]
    [InlineData("04-17 09:00:00", true, "04-15", "04-01")]
    [InlineData("04-28 23:59:59", true, "04-22", "04-01")]
    [InlineData("04-29 00:00:00", true, "04-29", "04-29")]
    [InlineData("05-01 12:00:00", true, "04-29", "05-01")]
    [InlineData("03-31 12:00:00", true, "04-01", "04-01")]
    public void A_later_login_resets_exactly_what_has_run_out(
        string login,
        bool isNewDay,
        string weekStart,
        string cycleStart
    )
    {
        // This first check must come before everything is used up, because it stores the start
        // dates that later logins are measured against.
        Assert.True(DailyManager.CheckNewDay());
        UseEverythingUp();

        game.Clock.AdjustTime(At(login));
        Assert.Equal(isNewDay, DailyManager.CheckNewDay());

        Assert.Equal(Stored(weekStart), Prefs.GetString("last_week_login"));
        Assert.Equal(Stored(cycleStart), Prefs.GetString("last_month_login"));
        // On the same day the values stay as UseEverythingUp left them. A new day counts one more
        // login, refills the spins to 5 and reopens the gift.
        Assert.Equal(
            isNewDay ? (2, 2, 5, false) : (1, 1, 0, true),
            (
                DailyManager.totalDayLogin,
                Ledger.GetAchievementProgress(AchievementType.Login),
                UISpin.adsSpinInDay,
                DailyManager.isDailyGiftClaim
            )
        );
        // One either way: the same day keeps its count, and a new day resets the quest and counts
        // the new login.
        Assert.Equal(1, Ledger.GetDailyQuestProgress(DailyQuestType.Login));
        // Entry 0 is the login quest, which the check itself advances, so it can never look fresh
        // here.
        AssertFresh(isNewDay, Ledger.dailyQuestData[1..], Ledger.DailyTrack);
        AssertFresh(weekStart != "04-01", Ledger.weeklyQuestData, Ledger.WeeklyTrack);
        // True means the milestone is still unclaimed, as it is once a new cycle has put the count
        // back to 0.
        Assert.Equal(
            cycleStart != "04-01" ? (0, true) : (1, false),
            (Ledger.monthlyMilestone, Ledger.GetMonlyMilestoneClaimState(0))
        );
        // Achievements belong to no period, so a claimed one stays claimed after every kind of
        // reset.
        Assert.False(Ledger.GetAchievementClaimState(AchievementType.Login, 0));
    }

    [Fact]
    public void The_first_run_starts_the_day_week_and_cycle_and_keeps_all_that_was_counted_before_it()
    {
        // Progress made before any date is stored must survive, so the first check sets the dates
        // without resetting: spins stay at 0 and the gift stays claimed.
        UseEverythingUp();

        Assert.True(DailyManager.CheckNewDay());

        Assert.Equal(
            (Stored("04-01"), Stored("04-01"), $"{At("04-01 12:00:00").ToUnixTimeMilliseconds()}"),
            (
                Prefs.GetString("last_week_login"),
                Prefs.GetString("last_month_login"),
                Prefs.GetString("last_day_login")
            )
        );
        Assert.Equal(
            (1, 1, 1, 0, true),
            (
                DailyManager.totalDayLogin,
                Ledger.GetDailyQuestProgress(DailyQuestType.Login),
                Ledger.GetAchievementProgress(AchievementType.Login),
                UISpin.adsSpinInDay,
                DailyManager.isDailyGiftClaim
            )
        );
        AssertFresh(false, Ledger.dailyQuestData[1..], Ledger.DailyTrack);
        AssertFresh(false, Ledger.weeklyQuestData, Ledger.WeeklyTrack);
        Assert.Equal((1, false), (Ledger.monthlyMilestone, Ledger.GetMonlyMilestoneClaimState(0)));
        Assert.False(DailyManager.CheckNewDay());
    }

    [Fact]
    public void Coming_back_the_next_day_brings_the_login_quest_again()
    {
        game.AsVeteran().Open<UIQuest>();
        game.Press("Claim");
        // An hour later it is still the same day, so the claimed login quest must not return.
        game.Restart(after: TimeSpan.FromHours(1));
        game.PastSplash();
        Assert.False(Ledger.HasDailyQuestActive());

        game.Restart(after: TimeSpan.FromDays(1));
        game.PastSplash();

        Assert.True(Ledger.HasDailyQuestActive());
        Assert.Equal((2, 0), (DailyManager.totalDayLogin, Ledger.dailyMilestone));
    }

    private static DateTimeOffset At(string time) =>
        DateTimeOffset.Parse($"2030-{time}Z", CultureInfo.InvariantCulture);

    /// <summary>
    /// Start dates are stored as text, in milliseconds since the Unix epoch at midnight UTC.
    /// </summary>
    private static string Stored(string date) => $"{At($"{date} 00:00:00").ToUnixTimeMilliseconds()}";

    private static void UseEverythingUp()
    {
        // The login quest at entry 0 is skipped because CheckNewDay counts it.
        foreach (var quest in Ledger.dailyQuestData[1..])
            QuestManager.AddDailyQuestProgress(quest.questType, quest.require);
        foreach (var quest in Ledger.weeklyQuestData)
            QuestManager.AddWeeklyQuestProgress(quest.questType, quest.require);
        foreach (var quest in Ledger.dailyQuestData.Concat<Quest>(Ledger.weeklyQuestData))
            quest.Claim();
        for (var chest = 1; chest <= MilestoneTrack.Chests; chest++)
        {
            Ledger.SetDailyMilestoneClaimState(chest);
            Ledger.SetWeeklyMilestoneClaimState(chest);
        }
        Ledger.ClaimMonlyMilestoneGift(0);
        Ledger.SetAchievementClaimState(AchievementType.Login, 0);
        (UISpin.adsSpinInDay, DailyManager.isDailyGiftClaim) = (0, true);
    }

    /// <summary>
    /// With false, every quest, chest and the point total must be used, so a partial reset fails as
    /// well. IsClaim is compared with the same flag as zero progress: it is true while a quest is
    /// unclaimed.
    /// </summary>
    private static void AssertFresh(bool expected, IEnumerable<Quest> quests, MilestoneTrack track)
    {
        Assert.All(
            quests,
            quest => Assert.Equal((expected, expected), (quest.Progress() == 0, quest.IsClaim()))
        );
        Assert.All(
            Enumerable.Range(1, MilestoneTrack.Chests),
            chest => Assert.Equal(expected, track.IsUnclaimed(chest))
        );
        Assert.Equal(expected, track.Points == 0);
    }
}
