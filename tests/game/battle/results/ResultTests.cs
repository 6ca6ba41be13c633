/*
 * Plays battles to their end and checks what winning, losing and reviving pay, record and open
 * next. AtLevel creates a game whose save already holds the campaign level reached; a test then
 * starts a stage, ends it through WinBattle or SlayHero and works with the popup that comes back.
 * Balances and battle counts are noted before the end, because the tests compare differences with
 * the saved totals. The remaining steps press the popup's buttons and follow them to the menu, the
 * map or another battle.
 */
namespace Tarrowfell.Tests.Battle;

public class ResultTests
{
    private static int Gold => GameRes.getRes(RES_type.GOLD);

    private static int Crystals => GameRes.getRes(RES_type.CRYSTAL);

    /// <summary>
    /// Winning the stage reached moves the campaign on, from 7 to 8, while replaying stage 3 leaves
    /// it at 7 and pays fewer crystals on easy, 2. Level 600 stays at 600. Stars follow the
    /// difficulty: one for easy, two for normal, three for hard.
    /// </summary>
    [Theory]
    [InlineData(7, 7, ELevelDiff.NORMAL, 15, 8, 2)]
    [InlineData(7, 3, ELevelDiff.EASY, 2, 7, 1)]
    [InlineData(7, 3, ELevelDiff.HARD, 20, 7, 3)]
    [InlineData(600, 600, ELevelDiff.EASY, 10, 600, 1)]
    public void A_win_pays_records_stars_and_advances_the_campaign(
        int reached,
        int stage,
        ELevelDiff diff,
        int crystals,
        int reachedAfter,
        int stars
    )
    {
        using var game = AtLevel(reached);
        game.StartBattle(stage, diff: diff);
        var (goldBefore, crystalsBefore, battles) = (Gold, Crystals, GameRes.LevelCommon());

        var popup = game.WinBattle();
        // Completes the battle once more while the victory popup is open. The sums below allow for
        // one payment and one counted battle, so this call must add nothing.
        LevelManager.Instance.OnGameComplete();

        var collected = ConfigManager.Instance.coinDropfollowStage;
        // When no coins were collected the popup offers an amount from 30 to 49; otherwise it
        // offers the collected amount, which then enters the gold sum twice. Stage 7 with 50
        // collected would give 240 + 200 + 50 + 50 = 540.
        Assert.True(collected == 0 ? popup.coinTake is >= 30 and <= 49 : popup.coinTake == collected);
        Assert.Equal((stage + 1) * 30 + 200 + collected + popup.coinTake, Gold - goldBefore);
        Assert.Equal(crystals, Crystals - crystalsBefore);
        Assert.Equal(
            (reachedAfter, battles + 1),
            (GameRes.GetLevel(Level_type.Normal), GameRes.LevelCommon())
        );
        Assert.Equal(stars, LevelManager.Instance.DiffPassedLevel(stage));
        Assert.Equal(stars, popup.Node.Descendants().Count(node => node.Name == "Star"));
        Assert.Equal(
            ($"LV.{stage + 1}", stage < LevelManager.MaxLevel),
            (popup.levelText.Text, popup.btNext.Interactable)
        );
    }

    [Theory]
    [InlineData(1, 1, true, ELevelDiff.EASY)]
    [InlineData(7, 5, false, ELevelDiff.HARD)]
    public void Next_leads_a_new_player_into_battle_and_others_to_the_map(
        int reached,
        int stage,
        bool startsBattle,
        ELevelDiff nextDiff
    )
    {
        using var game = AtLevel(reached);
        game.StartBattle(stage);
        // Marks the following stage as passed on hard, so Next has to select hard for it. In the
        // other case nothing is recorded and easy is expected.
        if (!startsBattle)
            LevelManager.Instance.SetDiffPassedLevel(stage + 1, (int)ELevelDiff.HARD);

        game.Press(game.WinBattle().btNext);

        Assert.Equal((stage + 1, nextDiff), (LevelManager.Instance.stage, LevelManager.Instance.diff));
        Assert.Equal(startsBattle, GameManager.Instance.curGame is not null);
        Assert.Equal(!startsBattle, PopupManager.HasPopup<SelectMapUI>());
        // The victory popup may still be closing right after the press, so it gets half a second
        // before it has to be gone.
        game.Play(0.5f);
        Assert.False(PopupManager.HasPopup<SystemWin>());
    }

    /// <summary>
    /// Both numbers must be 2: replaying stage 1, or stage 2 with level 3 already reached, leaves
    /// the tutorial step untouched and shows no hand.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(2, 1, false)]
    [InlineData(3, 2, false)]
    [InlineData(5, 4, false)]
    public void Before_the_spin_the_hand_points_at_next_only_after_the_second_level(
        int reached,
        int stage,
        bool points
    )
    {
        using var game = AtLevel(reached);
        game.StartBattle(stage);
        PrefsUtil.TutorialStep = TutorialSteps.WinAgain;

        var victory = game.WinBattle();
        game.Play(0.3f);

        Assert.Equal(points, TutorialUI.IsPointing);
        Assert.Same(points ? victory.btNext.Widget : null, TutorialUI.Instance?.targetObject);
        Assert.Equal(points ? TutorialSteps.Spin : TutorialSteps.WinAgain, PrefsUtil.TutorialStep);
    }

    [Fact]
    public void An_offer_for_the_new_level_opens_above_the_victory_and_leaves_it_usable()
    {
        using var game = AtLevel(21);
        game.StartBattle(21);
        // The rule asks for level 22. The save starts at 21, so it is this victory that makes the
        // offer due.
        PromoManager.Instance.dataConfig = PromoManager.ParseRules(
            """[{ "valueCheck": 22, "typeCf": 1, "promoType": "SpyPack" }]"""
        );

        var victory = game.WinBattle();
        // The offer covers the victory and has to be closed first; the home button beneath must
        // then still respond.
        game.Press(game.WaitFor<PackagePopup>().backBtn!);
        game.Press(victory.btHome);

        game.WaitFor<MainMenu>();
    }

    [Fact]
    public void An_unanswered_offer_runs_out_into_a_loss_that_pays()
    {
        using var game = AtLevel(7);
        game.StartEmptyBattle(7);
        ConfigManager.Instance.gemDropfollowStage = 3;
        var (gold, crystals, battles) = (Gold, Crystals, GameRes.LevelCommon());

        var offer = game.SlayHero<SecondChanceUI>();
        Assert.Equal("9", offer.time.Text);
        // Pressing the crystal button here must neither revive the hero nor stop the countdown,
        // which goes on from 9 to 1 in the next 8.3 seconds while the battle still counts as being
        // played.
        game.Press(offer.gemRevive);
        game.Play(8.3f);
        Assert.Equal(("1", GameState.PLAYING), (offer.time.Text, LevelManager.Instance.gameState));

        var popup = game.WaitFor<SystemLose>(within: 1);
        // The gold is (7 + 1) * 30 + 200 = 440, the same base as for a win, and the 13 crystals
        // are the 3 collected plus 10. The lost battle is counted too.
        Assert.Equal((440, 13, battles + 1), (Gold - gold, Crystals - crystals, GameRes.LevelCommon()));

        game.Press(popup.btHome);
        game.WaitFor<MainMenu>();
        Assert.Null(GameManager.Instance.curGame);
        // Compares the whole list of events for this level, so an extra or doubled event fails as
        // well as a missing one.
        Assert.Equal(
            ["level_007_lose", "level_007_click_home_in_lose"],
            game.EventNames().Where(name => name.StartsWith("level_007", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void Crystals_revive_once_a_battle()
    {
        using var game = AtLevel(7);
        game.StartEmptyBattle(7);
        // Brings the balance to exactly 20 whatever the save began with; the revive costs 8 and
        // leaves 12.
        GameRes.AddRes(RES_type.CRYSTAL, 20 - Crystals, "test");
        var hero = PlayerController.Instance!;

        game.Press(game.SlayHero<SecondChanceUI>().gemRevive);
        // Ten seconds outlast the countdown of the offer, so a timer left running after the revive
        // would show up as a popup.
        game.Play(10);
        Assert.Equal((12, hero.currentHealthMaxPlayer), (Crystals, hero.HealthMaxPlayer));
        Assert.False(PopupManager.HasPopup());

        // The second death in the same battle leads straight to the loss popup. Restarting creates
        // a new hero, who gets the revive offer again.
        game.Press(game.SlayHero<SystemLose>().btRestart);
        game.Play(0.5f);
        Assert.NotSame(hero, PlayerController.Instance);
        game.SlayHero<SecondChanceUI>();
    }

    /// <summary>
    /// Each text is taken apart below: its beginning selects how the battle is left and its end
    /// which button is pressed. "started again" uses no button and begins a new battle over the
    /// running one.
    /// </summary>
    [Theory]
    [InlineData("started again")]
    [InlineData("pause, home")]
    [InlineData("pause, restart")]
    [InlineData("time-out, home")]
    [InlineData("time-out, restart")]
    public void Every_battle_brings_its_revive_offer_however_the_last_was_left_after_a_revive(string way)
    {
        using var game = AtLevel(7);
        var timed = way.StartsWith("time-out", StringComparison.Ordinal);
        // Cancels the level's pending calls so that its scheduled events don't interfere with the
        // deaths staged here.
        game.StartBattle(7, timed ? BattleMode.Survival : BattleMode.Campaign).CancelCalls();
        GameRes.AddRes(RES_type.CRYSTAL, 8, "test");
        game.Press(game.SlayHero<SecondChanceUI>().gemRevive);
        game.Play(0.5f);
        // The revive has used up the chance for this battle, so the offer at the end can only come
        // from the new battle setting it again.
        Assert.False(LevelManager.Instance.isSecondChance);

        var button = way.EndsWith("home", StringComparison.Ordinal) ? "Home" : "Restart";
        if (way.StartsWith("pause", StringComparison.Ordinal))
        {
            game.Press("Pause");
            game.Press(button);
        }
        else if (timed)
        {
            // Shortens the remaining survival time to half a second, which makes the loss come
            // from the clock and not from a death.
            UIInGame.Instance!.timePlaySurvivo = 0.5f;
            var lose = game.WaitFor<SystemLose>(within: 1);
            game.Press(button == "Home" ? lose.btHome : lose.btRestart);
        }
        game.Play(0.5f);
        if (way == "started again" || button == "Home")
            game.StartEmptyBattle(7);
        else
            GameManager.Instance.gameRoot.Get<Level>().CancelCalls();

        game.SlayHero<SecondChanceUI>();
    }

    /// <summary>
    /// The level is written in the driver's Prepare callback, so it belongs to the save the game
    /// starts with.
    /// </summary>
    private static GameDriver AtLevel(int level) =>
        new(new DriverOptions { Prepare = () => GameRes.SetLevel(Level_type.Normal, level) });
}
