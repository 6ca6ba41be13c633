namespace Tarrowfell.Tests.Battle;

public sealed class HeroControlTests : IDisposable
{
    private readonly GameDriver game = new();

    private static UIInGame Hud => UIInGame.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLaterOfTwoDirectionKeysWinsAndLettingGoStops()
    {
        var hero = game.EnterPractice();

        game.Hold(Key.D);
        Assert.Equal(2.5f, DistanceIn(1, hero), 0.15f);
        game.Hold(Key.Left);
        Assert.Equal(-2.5f, DistanceIn(1, hero), 0.15f);
        Assert.False(hero.isright);
        game.Release(Key.Left);
        Assert.Equal(2.5f, DistanceIn(1, hero), 0.15f);
        game.Release(Key.D);
        game.Frame();
        Assert.Equal(0, DistanceIn(1, hero), 0.01f);
        Assert.Equal("Idle", hero.skeletonAnimationHead.AnimationName);
    }

    [Fact]
    public void ThePointerWorksTheStickAndTheButtons()
    {
        var hero = game.EnterPractice();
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
            game.PlayUntil(() => !hero.IsBusy);
        }
    }

    [Fact]
    public void AKeyLetGoBehindAPopupLeavesTheHeroStanding()
    {
        var hero = game.EnterPractice();
        game.Hold(Key.D);
        game.Play(0.3f);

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
    public void TapsWalkTheComboChain(int heroId, string expected)
    {
        var hero = game.EnterPractice(heroId);
        List<string?> clips = [];

        for (var step = 1; step <= 4; step++)
        {
            game.Tap(Key.J);
            game.Tap(Key.J); // Too early: it must not skip a step.
            clips.Add(hero.skeletonAnimationHead.AnimationName);
            game.PlayUntil(() => hero.numberAttack == step || !hero.isAttack);
        }

        Assert.Equal(expected, string.Join(' ', clips));
        game.PlayUntil(() => hero.skeletonAnimationHead.AnimationName == "Idle", within: 2);
        Assert.Equal(0, hero.numberAttack);
    }

    [Theory]
    [InlineData(0, 6.25f)]
    [InlineData(23, 25.6f)]
    public void TheDashCoversItsLengthOrStopsAtTheEnd(float from, float to)
    {
        var hero = game.EnterPractice();
        hero.Node.Position = hero.Node.Position.WithX(from);

        game.Tap(Key.Space);
        game.Play(0.5f);

        Assert.Equal(to, hero.Node.Position.X, 0.1f);
        Assert.False(hero.IsBusy);
    }

    [Fact]
    public void WalkingEndsAtTheEdgeButTheHeroCanTurnBack()
    {
        var hero = game.EnterPractice();
        hero.Node.Position = hero.Node.Position.WithX(-11.5f);

        game.Hold(Key.A);
        game.Play(1);
        Assert.Equal(-12, hero.Node.Position.X, 0.1f);
        game.Hold(Key.D);
        Assert.True(DistanceIn(0.5f, hero) > 1);
    }

    [Fact]
    public void ASkillHoldsTheStickAndRefusesOtherMovesUntilItEnds()
    {
        var hero = game.EnterPractice();

        game.Tap(Key.U);
        game.Hold(Key.A);
        game.Tap(Key.I);
        game.Tap(Key.Space);

        Assert.True(hero is { isright: true, isSkill2: false, isJump: false });
        Assert.True(Hud.buttonSkill[2].Interactable);
        game.PlayUntil(() => !hero.IsBusy);
        Assert.True(DistanceIn(0.5f, hero) < -1);
    }

    [Theory]
    [InlineData(Key.Space, 0, 3)]
    [InlineData(Key.U, 1, 3)]
    [InlineData(Key.I, 2, 5)]
    [InlineData(Key.O, 3, 7)]
    public void ACooldownCountsDownAndIgnoresItsKey(Key key, int slot, int seconds)
    {
        var hero = game.EnterPractice();
        game.Tap(key);

        for (var left = seconds; left > 0; left--)
        {
            game.Play(0.5f);
            Assert.Equal($"{left}", Hud.textNumberCountdown[slot].Text);
            if (left == 1)
            {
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
    public void ASkillPressedJustBeforeASwingEndsFollowsIt()
    {
        var hero = game.EnterPractice();
        game.Tap(Key.J);
        game.PlayUntil(() => hero.numberAttack == 1);

        game.Tap(Key.U);
        Assert.False(hero.isSkill1);

        game.PlayUntil(() => hero.skeletonAnimationHead.AnimationName == "Skill_1", within: 0.4f);
    }

    [Fact]
    public void TheBowHerosSpeedUpDoublesAttacksButNotWalking()
    {
        var hero = game.EnterPractice(5);
        game.Tap(Key.I);
        game.PlayUntil(() => !hero.IsBusy);

        game.Hold(Key.D);
        game.Frame();
        Assert.Equal(1, hero.skeletonAnimationHead.TimeScale);
        game.Tap(Key.J);
        Assert.Equal(2, hero.skeletonAnimationHead.TimeScale);
        game.PlayUntil(() => !hero.isSpeedUp, within: 11);
    }

    private float DistanceIn(float seconds, PlayerController hero)
    {
        var from = hero.Node.Position.X;
        game.Play(seconds);
        return hero.Node.Position.X - from;
    }
}
