namespace Tarrowfell.Tests.Battle;

public sealed class HeroControlTests : IDisposable
{
    private readonly GameDriver game = new();

    private static UIInGame Hud => UIInGame.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_later_of_two_direction_keys_wins_and_letting_go_stops()
    {
        var hero = game.EnterPractice();

        // Walking covers 2.5 units a second. D stays down while Left is pressed, so letting Left
        // go hands the hero back to D without a new press.
        game.Hold(Key.D);
        Assert.Equal(2.5f, DistanceIn(1, hero), 0.15f);
        game.Hold(Key.Left);
        Assert.Equal(-2.5f, DistanceIn(1, hero), 0.15f);
        Assert.False(hero.isright);
        game.Release(Key.Left);
        Assert.Equal(2.5f, DistanceIn(1, hero), 0.15f);
        game.Release(Key.D);
        // One frame lets the hero come to a stop before the distance is measured.
        game.Frame();
        Assert.Equal(0, DistanceIn(1, hero), 0.01f);
        Assert.Equal("Idle", hero.skeletonAnimationHead.AnimationName);
    }

    [Fact]
    public void The_pointer_works_the_stick_and_the_buttons()
    {
        var hero = game.EnterPractice();
        // A point left of the stick's centre and a little off its axis. The hero must still walk
        // at full speed.
        var left = Hud.joystick.CenterInPixels - new Vector2(50, 20);

        game.Send(new InputEvent.PointerDown(left));
        Assert.Equal(-2.5f, DistanceIn(1, hero), 0.15f);
        Assert.True(Hud.lightleft.Active && !Hud.lightright.Active);
        game.Send(new InputEvent.PointerUp(left));

        foreach (
            var (button, clip) in new[]
            {
                ("Attack", "Attack_1"),
                ("Dash", "Dash"),
                ("Skill 1", "Skill_1"),
                ("Skill 2", "Skill_2"),
                ("Skill 3", "Skill_3"),
            }
        )
        {
            game.Press(button);
            Assert.Equal(clip, hero.skeletonAnimationHead.AnimationName);
            // A busy hero refuses other moves, so each one has to finish before the next button is
            // pressed.
            game.PlayUntil(() => !hero.IsBusy);
        }
    }

    [Fact]
    public void A_key_let_go_behind_a_popup_leaves_the_hero_standing()
    {
        var hero = game.EnterPractice();
        game.Hold(Key.D);
        game.Play(0.3f);

        // The release arrives while the popup has the input. If it were lost, the hero would walk
        // on by himself once the popup closes.
        var popup = game.Open<LoadingPanel>();
        game.Release(Key.D);
        game.Tap(Key.J);
        Assert.False(hero.isAttack);
        popup.Hide();

        Assert.Equal(0, DistanceIn(1, hero), 0.01f);
    }

    [Theory]
    [InlineData(7, "Attack_1 Attack_2 Attack_3 Attack_4")]
    [InlineData(8, "Attack_1 Attack_2 Attack_3 Attack_2")]
    public void Taps_walk_the_combo_chain(int heroId, string expected)
    {
        var hero = game.EnterPractice(heroId);
        List<string?> clips = [];

        for (var step = 1; step <= 4; step++)
        {
            game.Tap(Key.J);
            game.Tap(Key.J); // Too early: it must not skip a step.
            clips.Add(hero.skeletonAnimationHead.AnimationName);
            // The count reaching this step means that the next tap will be taken. The second
            // condition ends the wait if the attack finishes first.
            game.PlayUntil(() => hero.numberAttack == step || !hero.isAttack);
        }

        Assert.Equal(expected, string.Join(' ', clips));
        game.PlayUntil(() => hero.skeletonAnimationHead.AnimationName == "Idle", within: 2);
        Assert.Equal(0, hero.numberAttack);
    }

    /// <summary>
    /// A dash is 6.25 units long. From 23 it would reach 29.25, but the arena's end stops it at
    /// 25.6.
    /// </summary>
    [Theory]
    [InlineData(0, 6.25f)]
    [InlineData(23, 25.6f)]
    public void The_dash_covers_its_length_or_stops_at_the_end(float from, float to)
    {
        var hero = game.EnterPractice();
        hero.Node.Position = hero.Node.Position.WithX(from);

        game.Tap(Key.Space);
        game.Play(0.5f);

        Assert.Equal(to, hero.Node.Position.X, 0.1f);
        Assert.False(hero.IsBusy);
    }

    [Fact]
    public void Walking_ends_at_the_edge_but_the_hero_can_turn_back()
    {
        var hero = game.EnterPractice();
        // Half a unit from the edge, which walking covers in 0.2 seconds, so most of the second is
        // spent pushing against it.
        hero.Node.Position = hero.Node.Position.WithX(-11.5f);

        game.Hold(Key.A);
        game.Play(1);
        Assert.Equal(-12, hero.Node.Position.X, 0.1f);
        // A is still held; the later key wins. Half a second at 2.5 units a second gives 1.25,
        // hence more than 1.
        game.Hold(Key.D);
        Assert.True(DistanceIn(0.5f, hero) > 1);
    }

    [Fact]
    public void A_skill_holds_the_stick_and_refuses_other_moves_until_it_ends()
    {
        var hero = game.EnterPractice();

        game.Tap(Key.U);
        game.Hold(Key.A);
        game.Tap(Key.I);
        game.Tap(Key.Space);

        // The hero has not turned, cast skill 2 or dashed, and the refused skill's button stays
        // usable, so no cooldown was spent on it.
        Assert.True(hero is { isright: true, isSkill2: false, isJump: false });
        Assert.True(Hud.buttonSkill[2].Interactable);
        game.PlayUntil(() => !hero.IsBusy);
        // The stick direction held since the skill began takes effect once it ends.
        Assert.True(DistanceIn(0.5f, hero) < -1);
    }

    [Theory]
    [InlineData(Key.Space, 0, 3)]
    [InlineData(Key.U, 1, 3)]
    [InlineData(Key.I, 2, 5)]
    [InlineData(Key.O, 3, 7)]
    public void A_cooldown_counts_down_and_ignores_its_key(Key key, int slot, int seconds)
    {
        var hero = game.EnterPractice();
        game.Tap(key);

        for (var left = seconds; left > 0; left--)
        {
            // Looks in the middle of each second, away from the moment the number changes. The
            // label rounds up: with 2.5 seconds left it shows 3.
            game.Play(0.5f);
            Assert.Equal($"{left}", Hud.textNumberCountdown[slot].Text);
            if (left == 1)
            {
                // Half a second before the end the key must still do nothing.
                game.Tap(key);
                Assert.False(hero.IsBusy);
            }
            game.Play(0.5f);
        }

        Assert.False(Hud.layerMaskBlack[slot].Node.Active);
        game.Tap(key);
        Assert.True(hero.IsBusy);
    }

    [Fact]
    public void A_skill_pressed_just_before_a_swing_ends_follows_it()
    {
        var hero = game.EnterPractice();
        game.Tap(Key.J);
        game.PlayUntil(() => hero.numberAttack == 1);

        // Pressed during the swing, the skill does not start at once but is remembered, and must
        // follow within 0.4 seconds.
        game.Tap(Key.U);
        Assert.False(hero.isSkill1);

        game.PlayUntil(() => hero.skeletonAnimationHead.AnimationName == "Skill_1", within: 0.4f);
    }

    /// <summary>
    /// Both events are sent together, the attack second, and the skill still wins.
    /// </summary>
    [Fact]
    public void A_skill_and_an_attack_tapped_in_one_frame_play_the_skill()
    {
        var hero = game.EnterPractice();

        game.Send(
            new InputEvent.PointerDown(Hud.buttonSkill[1].CenterInPixels),
            new InputEvent.KeyDown(Key.J)
        );

        Assert.Equal("Skill_1", hero.skeletonAnimationHead.AnimationName);
    }

    [Fact]
    public void A_held_keys_repeats_do_not_delay_its_release()
    {
        var hero = game.EnterPractice();
        game.Hold(Key.D);

        // All eleven events go in at once. Were they handled one per frame, the hero would still
        // be walking after the next frame.
        game.Send([.. Enumerable.Repeat(new InputEvent.KeyDown(Key.D), 10), new InputEvent.KeyUp(Key.D)]);
        game.Frame();

        Assert.Equal("Idle", hero.skeletonAnimationHead.AnimationName);
    }

    [Fact]
    public void A_fallen_hero_casts_nothing()
    {
        var hero = game.EnterPractice();
        hero.GetHitEnemy(1_000_000, null, false);

        game.Tap(Key.U);

        // The button stays usable because a refused cast starts no cooldown.
        Assert.Equal((false, true), (hero.isSkill1, Hud.buttonSkill[1].Interactable));
    }

    [Fact]
    public void The_bow_heros_speed_up_doubles_attacks_but_not_walking()
    {
        var hero = game.EnterPractice(5);
        game.Tap(Key.I);
        // The boost begins with skill 2 and outlasts it, so the hero must be free before walking
        // and attacking are compared.
        game.PlayUntil(() => !hero.IsBusy);

        game.Hold(Key.D);
        game.Frame();
        Assert.Equal(1, hero.skeletonAnimationHead.TimeScale);
        game.Tap(Key.J);
        Assert.Equal(2, hero.skeletonAnimationHead.TimeScale);
        game.PlayUntil(() => !hero.isSpeedUp, within: 11);
    }

    /// <summary>
    /// Plays the game forward by the given time and returns the signed change in X, negative to the
    /// left. Each call therefore moves the battle on.
    /// </summary>
    private float DistanceIn(float seconds, PlayerController hero)
    {
        var from = hero.Node.Position.X;
        game.Play(seconds);
        return hero.Node.Position.X - from;
    }
}
