/*
 * Plays battles of the three modes to their end and checks the outcome, the rewards and what is
 * left in memory. Player builds a driver with a chosen hero level, and StartBattle opens the
 * stage. Then either Autopilot fights or SlayFoes clears the field step by step, until
 * LevelManager reports the battle decided. Results are read from the static managers, so they must
 * be read before the driver is disposed.
 */
namespace Tarrowfell.Tests.Battle;

/// <summary>Whole battles, fought through the real controls.</summary>
public class BattleModeTests
{
    // Ten times the steps of the survival runs below, so that a run that never ends fails.
    private const int MostSurvivalSteps = 10_000;

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(4, 2, true)]
    [InlineData(215, 90, false)]
    public void A_campaign_level_is_won(int stage, int heroLevel, bool hasBoss)
    {
        using var game = Player(heroLevel);
        GameRes.SetLevel(Level_type.Normal, stage);
        game.StartBattle(stage);
        var pilot = new Autopilot(game);

        // Stops early if a foe tagged as a boss appears. IsUndecided then tells the cases apart:
        // at stage 4 the battle is still open, at 1 and 215 it has been decided without a boss.
        pilot.FightUntil(() => ConfigManager.Instance.AllEnemy.Exists(foe => foe.Tag == Tags.Boss));
        Assert.Equal(hasBoss, LevelManager.Instance.IsUndecided);
        Assert.True(pilot.Fight());

        game.WaitFor<SystemWin>();
        // Winning opens the next level and records a pass of grade 1 for this one.
        Assert.Equal(stage + 1, GameRes.GetLevel(Level_type.Normal));
        Assert.Equal(1, LevelManager.Instance.DiffPassedLevel(stage));
    }

    [Theory]
    [InlineData(BattleMode.Survival, 90)]
    [InlineData(BattleMode.Boss, 120)]
    public void A_timed_mode_ends_with_its_timer_and_pays_once(BattleMode mode, float seconds)
    {
        using var game = Player(heroLevel: 30);
        var level = game.StartBattle(6, mode);
        // Both are taken before the fight: the start to measure its length, the LevelCommon value
        // to show that the end leaves it unchanged.
        var (start, battles) = (Time.Now, GameRes.LevelCommon());

        // Boss mode grows until no hero can stand it.
        new Autopilot(game).FightUntil(() =>
        {
            // HealthMaxPlayer is the value that falls with damage here, and currentHealthMaxPlayer
            // the one it is measured against. Reviving below half keeps the hero alive, so the
            // timer and not a death ends the battle.
            if (
                PlayerController.Instance!.HealthMaxPlayer
                < PlayerController.Instance.currentHealthMaxPlayer / 2
            )
                PlayerController.Instance.Revive(1);
            // The condition is never met, so the fight runs until the battle is decided.
            return false;
        });

        game.WaitFor<SystemLose>();
        Assert.Equal(seconds, Time.Now - start, 0.2f);
        // Shows that the battle moved on meanwhile: past the second wave in boss mode, past the
        // starting stage 6 in survival.
        Assert.True(mode == BattleMode.Boss ? level.countWaveBossMode > 2 : LevelManager.Instance.stage > 6);

        // Read once the loss screen is up, so the payment is already included. Further endings, by
        // loss or by timeout, must neither pay again nor offer a second chance.
        var crystals = GameRes.getRes(RES_type.CRYSTAL);
        LevelManager.Instance.OnGameLose();
        LevelManager.Instance.OnGameLose();
        LevelManager.Instance.OnTimeOut();
        Assert.False(PopupManager.HasPopup<SecondChanceUI>());
        Assert.Equal((crystals, battles), (GameRes.getRes(RES_type.CRYSTAL), GameRes.LevelCommon()));
    }

    [Fact]
    public void Each_boss_wave_brings_one_more_boss_scaled_to_the_hero()
    {
        using var game = Player(heroLevel: 1);
        var level = game.StartBattle(6, BattleMode.Boss);
        // The battle opens with wave 1, so clearing the field twice leads to wave 3. The short
        // play after each change gives the new bosses time to appear.
        for (var wave = 2; wave <= 3; wave++)
        {
            game.SlayFoes();
            game.PlayUntil(() => level.countWaveBossMode == wave);
            game.Play(0.2f);
        }

        var bosses = game.Live<BossController>().ToList();
        Assert.Equal(3, bosses.Count);
        // Expected for each of the three: level label 3, damage 200, health 2118 * 3 / 2.5 =
        // 2541.6, and no intro.
        Assert.All(
            bosses,
            boss =>
                Assert.Equal(
                    ("3", 200, 2118 * 3 / 2.5f, false),
                    (boss.txtLevel.Text, boss.damageBoss, boss.currentHealthBoss, boss.playIntro)
                )
        );
        Assert.Contains(game.Live<CoinGamePlay>(), pickup => pickup.isGem);
    }

    [Fact]
    public void Survival_goes_on_past_the_last_campaign_level()
    {
        using var game = Player(heroLevel: 90);
        game.StartBattle(598, BattleMode.Survival);

        SlayUntilDecided(game);

        // Both ends are allowed. The run must pass the last campaign level yet stop at least nine
        // entries before the table's last index.
        Assert.InRange(
            LevelManager.Instance.stage,
            LevelManager.MaxLevel + 1,
            ConfigManager.Instance.DataInstace.Length - 10
        );
    }

    [Fact]
    public void Survival_restarted_at_the_end_of_the_wave_table_keeps_its_last_stage()
    {
        using var game = Player(heroLevel: 90);
        // No entry follows this index, so survival cannot move to a next stage. The wave count
        // must still climb beyond what the stage holds, which shows that waves keep coming.
        var last = ConfigManager.Instance.DataInstace.Length - 1;
        var level = game.StartBattle(last, BattleMode.Survival);

        SlayUntilDecided(game);

        Assert.Equal(last, LevelManager.Instance.stage);
        Assert.True(level.countWaveSurvival > ConfigManager.Instance.DataInstace[last].Length + 1);
    }

    [Theory]
    [InlineData(BattleMode.Campaign)]
    [InlineData(BattleMode.Boss)]
    public void Nothing_of_a_battle_outlives_it(BattleMode mode)
    {
        using var game = Player(heroLevel: 5);

        // The first battle leaves the screens that are kept for the next.
        game.StartBattle();
        Leave();
        var before = Census();

        game.StartBattle(4, mode);
        // Stage 4 brings a boss in the campaign too, so this wait ends in both modes. It asks for
        // a wounded boss, so that hit effects have been at work before the count.
        new Autopilot(game).FightUntil(() =>
            game.Live<BossController>().Any(boss => boss.HealthMaxBoss < boss.currentHealthBoss)
        );
        game.SlayFoes();
        // The hit has to land, so it waits out any invulnerability first.
        game.PlayUntil(() => !PlayerController.Instance!.isInviolable);
        PlayerController.Instance!.GetHitEnemy(1_000_000, null, false);
        game.Play(0.2f);
        // The fall slows time to half. This proves there is a changed scale to restore, which the
        // census then compares.
        Assert.Equal(0.5f, Time.Scale);
        Leave();

        Assert.Equal(before, Census());
        Assert.Empty(ConfigManager.Instance.AllEnemy);

        // Runs 600 frames of 0.1 seconds, a minute of game time. Both counts must be taken after
        // the same wait, or calls still pending would differ.
        void Leave()
        {
            GameManager.Instance.UnLoadGame();
            ScreenManager.ShowScreen<MainMenu>();

            // Long enough for the last sounds, and for the services' own start-up calls.
            for (var i = 0; i < 600; i++)
                game.Frame(0.1f);
        }

        // Anonymous objects compare member by member, so one Assert.Equal covers all the counts,
        // and a failure prints them.
        static object Census() =>
            new
            {
                // Ad boards go back to their pools, to be used again.
                Nodes = Scene
                    .Game.Root.Descendants()
                    .Count(node => !node.IsWithin(AdCanvasHelper.Instance!.Node)),
                Tweens = Scene.Game.Tweens.Count,
                Scene.Game.Scheduler.PendingCalls,
                Scene.Game.Scheduler.RunningRoutines,
                Physics.Population,
                Time.Scale,
            };
    }

    /// <summary>Slays every foe as it comes until the survival battle is won or lost.</summary>
    private static void SlayUntilDecided(GameDriver game) =>
        Bounded.Until(
            () => !LevelManager.Instance.IsUndecided,
            () =>
            {
                // At a tenth of a second a step, a 90-second run takes about 900 steps.
                game.SlayFoes();
                game.Frame(0.1f);
            },
            most: MostSurvivalSteps
        );

    /// <summary>
    /// The level is set through Prepare, so it is in place before a test starts its battle.
    /// </summary>
    private static GameDriver Player(int heroLevel) =>
        new(new DriverOptions { Prepare = () => InfoPlayerData.Instance.LvPlayer = heroLevel });
}
