/*
 * Checks what the battle HUD shows and which controls it leaves usable: the stage label, the
 * timer, the combo, the boss warning and the skill buttons. Each test enters practice through its
 * own GameDriver, changes the HUD by direct calls or keys, and reads its public fields after
 * playing on. The HUD is reached through a static instance, so a test must enter a battle before
 * it touches Hud.
 */
namespace Tarrowfell.Tests.Battle;

public sealed class HudTests : IDisposable
{
    private readonly GameDriver game = new();

    private static UIInGame Hud => UIInGame.Instance!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Eight levels make a chapter: 9 opens chapter 2 and 16 is its eighth. Stage 603 falls outside
    /// that scheme and is labelled as boss 3.
    /// </summary>
    [Theory]
    [InlineData(1, "STAGE 1-1")]
    [InlineData(9, "STAGE 2-1")]
    [InlineData(16, "STAGE 2-8")]
    [InlineData(603, "BOSS 3")]
    public void The_level_is_shown_as_chapter_and_number(int stage, string label)
    {
        game.EnterPractice(stage: stage);

        Assert.Equal(label, Hud.textStage.Text);
        Assert.Equal($"Wave 1 / {ConfigManager.Instance.DataInstace[stage].Length}", Hud.textWave.Text);
    }

    [Theory]
    [InlineData(BattleMode.Survival, 0, "Time 01:29")]
    [InlineData(BattleMode.Boss, 1, "Time 01:59")]
    public void A_timed_mode_ends_once_and_a_stray_shot_changes_nothing(
        BattleMode mode,
        int icon,
        string firstLabel
    )
    {
        var hero = game.EnterPractice(mode: mode);
        Assert.Equal(firstLabel, Hud.textTime.Text);
        Assert.Same(Hud.icon[icon], Hud.imgIcon.Sprite);

        // Cuts the remaining time to half a second, so the loss screen comes within the one-second
        // wait.
        Hud.timePlaySurvivo = 0.5f;
        game.WaitFor<SystemLose>(within: 1);
        // Gold is read after the battle has ended, so the comparison shows that the late hit and
        // five more seconds pay nothing.
        var gold = GameRes.getRes(RES_type.GOLD);
        hero.GetHitEnemy(int.MaxValue / 2, null, false);
        game.Play(5);

        Assert.Equal("Time 00:00", Hud.textTime.Text);
        Assert.False(hero.isDeath || Hud.systemJoytick.Active);
        Assert.Equal(gold, GameRes.getRes(RES_type.GOLD));
    }

    /// <summary>
    /// The second hit comes 1.5 seconds after the first and restarts the window, so the combo still
    /// stands at 3 seconds. At 3.6 seconds, 2.1 after the last hit, it is gone and the count is
    /// back to 0.
    /// </summary>
    [Fact]
    public void A_combo_counts_hits_that_follow_within_two_seconds()
    {
        game.EnterPractice();

        Hud.InstanceCombo();
        game.Play(1.5f);
        Hud.InstanceCombo();
        game.Play(1.5f);
        Assert.Equal("连击 2", Assert.Single(game.Live<Combo>()).textNumberCombo.Text);
        game.Play(0.6f);

        Assert.Empty(game.Live<Combo>());
        Assert.Equal(0, ConfigManager.Instance.numberCombo);
    }

    [Fact]
    public void The_boss_warning_takes_the_controls_away_and_gives_them_back()
    {
        var hero = game.EnterPractice();
        // The key stays down throughout. The hero must stand still for 5.3 seconds, then walk by
        // the sixth without a new press.
        game.Hold(Key.D);

        Hud.ActiveWarningBoss();
        game.Play(5.3f);
        game.Tap(Key.J);
        Assert.False(hero.isAttack);
        Assert.Equal(0, hero.Node.Position.X, 0.1f);
        game.Play(0.7f);

        Assert.False(Hud.WarningBoss.Active);
        Assert.True(hero.Node.Position.X > 1);
    }

    [Fact]
    public void Nothing_of_one_battle_shows_in_the_next()
    {
        // Leaves as much behind as it can: a skill on cooldown, a combo, a running warning and a
        // hidden stick. The next battle uses another hero and the default mode, so icons and timer
        // plate must change too.
        game.EnterPractice(6, mode: BattleMode.Boss);
        game.Tap(Key.O);
        Hud.InstanceCombo();
        Hud.ActiveWarningBoss();
        Hud.HideJoyStick();

        game.EnterPractice(7);

        Assert.True(
            Hud.joystick.IsReachable
                && Hud.buttonSkill.All(button => button is { IsReachable: true, Interactable: true })
        );
        Assert.False(Hud.WarningBoss.Active || Hud.TimePlate.Node.Active || game.Live<Combo>().Any());
        Assert.Same(Hud.icon[0], Hud.imgIcon.Sprite);
        Assert.Equal("icons/skills/7-3", Hud.iconSkill[3].Sprite?.Name);
    }

    /// <summary>
    /// Slot 0 is the dash, which the unlock count leaves out: two unlocked skills open slots 0 to 2
    /// and lock slot 3.
    /// </summary>
    [Fact]
    public void Skills_beyond_the_unlocked_count_are_locked()
    {
        game.EnterPractice();

        Hud.SetSkillPlayer(7, skillUnlock: 2);

        Assert.Equal([true, true, true, false], Hud.buttonSkill.Select(button => button.Interactable));
        Assert.Equal([false, false, false, true], Hud.lockSkill.Select(padlock => padlock.Active));
    }
}
