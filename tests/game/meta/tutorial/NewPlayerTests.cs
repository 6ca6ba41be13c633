/*
 * Plays a fresh save through long sessions and checks levels, mode flags, rewards and quest
 * counters on the way. Both tests begin with FollowTheTutorial, which leaves the tutorial Done and
 * the spin view closed, so that "Play" can be pressed next. Win ends on the victory view and
 * PlayModeToItsEnd goes home after a defeat. The presses form one chain: each needs the view that
 * the one before it left open, so a step cannot be moved or dropped alone. xUnit builds a new
 * instance for each test, so the tests share no driver.
 */
namespace Tarrowfell.Tests.Meta;

/// <summary>A new player's first hour, by presses and keys alone.</summary>
public sealed class NewPlayerTests : IDisposable
{
    private readonly GameDriver game = new(new DriverOptions { PlaysTutorial = true });

    /// <summary>
    /// Read afresh at each use, which the loop that waits for level 8 depends on.
    /// </summary>
    private static int CampaignLevel => GameRes.GetLevel(Level_type.Normal);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_goes_through_the_tutorial_the_map_a_chest_and_both_modes()
    {
        FollowTheTutorial();

        game.Press("Play");
        Win();
        game.Press("Try now");
        // "Try now" leaves the battle, and the daily gift then comes up and has to be closed
        // before the menu can be used.
        Assert.Null(GameManager.Instance.curGame);
        game.Press(game.WaitFor<UIDailyGift>().backBtn!);
        game.Press("Survival");
        Assert.Equal((true, 2), (ConfigManager.Instance.isSurvival, LevelManager.Instance.stage));
        PlayModeToItsEnd();

        game.Press("Play");
        game.Press("Stage 1");
        game.Press("Fight");
        // Survival was played just before, so this also shows that its flag does not linger in a
        // campaign battle.
        Assert.Equal(
            (ELevelDiff.NORMAL, false),
            (LevelManager.Instance.diff, ConfigManager.Instance.isSurvival)
        );
        Win();
        Assert.Equal((2, 4), (LevelManager.Instance.DiffPassedLevel(1), CampaignLevel));

        // The level is 4 here, so at one level a win the goal of 8 takes four rounds. The cap of
        // eight ends a run that makes no progress.
        Bounded.Until(
            () => CampaignLevel >= 8,
            () =>
            {
                game.Press("Next");
                game.Press(game.WaitFor<SelectMapUI>().btPlay);
                game.Press("Fight");
                Win();
            },
            most: 8
        );
        game.Press("Try now");
        game.Press("BossMode");
        Assert.Equal((true, 6), (ConfigManager.Instance.isModeBoss, LevelManager.Instance.stage));
        PlayModeToItsEnd();

        // Taken right before the chest is opened, so that gold from the battles does not count
        // towards its reward.
        var gold = GameRes.getRes(RES_type.GOLD);
        game.Press("Play");
        game.Press("Star chest");
        game.SeeChestThrough();
        Assert.InRange(GameRes.getRes(RES_type.GOLD) - gold, 1000, 2999);
    }

    [Fact]
    public void The_first_days_play_still_counts_after_the_first_daily_check()
    {
        FollowTheTutorial();
        game.Press("Play");
        Win();
        game.Press("Try now");
        game.WaitFor<UIDailyGift>();

        // Nothing has been reset yet, so each day's and week's count is the whole of the player's life so far.
        var ledger = QuestManager.Instance;
        Assert.Equal(
            (1, 1),
            (DailyManager.totalDayLogin, ledger.GetDailyQuestProgress(DailyQuestType.Login))
        );
        // The three wins are the tutorial's two and the one above; the one spin is the tutorial's
        // free spin.
        Assert.Equal(
            [3, 3, 1, 1],
            [
                ledger.GetDailyQuestProgress(DailyQuestType.WinLevel),
                ledger.GetWeeklyQuestProgress(WeeklyQuestType.WinLevel),
                ledger.GetDailyQuestProgress(DailyQuestType.Spin),
                ledger.GetWeeklyQuestProgress(WeeklyQuestType.Spin),
            ]
        );
        // Each lifetime total must equal the daily and weekly counts listed beside it. Types with
        // a weekly count alone have one entry.
        Assert.All(
            new (AchievementType Lifetime, int[] Counts)[]
            {
                (
                    AchievementType.KillEnemy,
                    [Daily(DailyQuestType.KillEnemy), Weekly(WeeklyQuestType.KillEnemy)]
                ),
                (
                    AchievementType.UpgradeWeapon,
                    [Daily(DailyQuestType.UpgradeWeapon), Weekly(WeeklyQuestType.UpgradeWeapon)]
                ),
                (AchievementType.UpgradeHero, [Weekly(WeeklyQuestType.UpgradeHero)]),
                (AchievementType.EarnGold, [Weekly(WeeklyQuestType.EarnGold)]),
            },
            row =>
            {
                var lifetime = ledger.GetAchievementProgress(row.Lifetime);
                // Without this, counters that were all still zero would agree with each other and
                // pass.
                Assert.True(lifetime > 0, $"{row.Lifetime} was counted");
                Assert.All(row.Counts, count => Assert.Equal(lifetime, count));
            }
        );

        static int Daily(DailyQuestType type) => QuestManager.Instance.GetDailyQuestProgress(type);
        static int Weekly(WeeklyQuestType type) => QuestManager.Instance.GetWeeklyQuestProgress(type);
    }

    /// <summary>
    /// Asserts the exact order of the presses, so a changed label or an added step fails here
    /// first. It takes two wins: one before the gear steps and one after them.
    /// </summary>
    private void FollowTheTutorial()
    {
        Assert.Equal("Play", game.PastSplash().FollowHand());
        Win();
        Assert.Equal(["Upgrade", "Level up", "Item", "Equip", "Item", "Upgrade"], FollowHand(6));
        Assert.Equal(TutorialSteps.WinAgain, PrefsUtil.TutorialStep);

        Assert.Equal(["Close", "Back", "Play"], FollowHand(3));
        Win();
        Assert.Equal(["Next", "Spin", "Free spin"], FollowHand(3));
        // The step must be Done before the reward is dismissed and the spin view is closed for the
        // caller.
        game.PlayUntil(() => PrefsUtil.TutorialStep == TutorialSteps.Done, within: 20);
        game.Press("Continue");
        game.Press(game.WaitFor<UISpin>().backBtn!);
    }

    private string[] FollowHand(int presses) =>
        [.. Enumerable.Range(0, presses).Select(_ => game.FollowHand())];

    /// <summary>
    /// Fails unless the battle is won, then waits for the victory view and gives it a moment, so
    /// that the caller's next press finds its button.
    /// </summary>
    private void Win()
    {
        Assert.True(new Autopilot(game).Fight());
        game.WaitFor<SystemWin>();
        game.Play(0.3f);
    }

    /// <summary>
    /// The outcome of Fight is not asserted, since this helper is for modes that are played until
    /// the hero falls; the wait for the defeat view is the check.
    /// </summary>
    private void PlayModeToItsEnd()
    {
        new Autopilot(game).Fight(within: 400);
        game.PlayUntil(() => PopupManager.HasPopup<SystemLose>(), within: 20);
        game.Press("Home");
    }
}
