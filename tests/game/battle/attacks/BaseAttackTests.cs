/*
 * Checks the strikes, shots, shield and effects that weapons share through `baseAttack`. The tests
 * put targets or a boss at measured distances, call the weapon directly and read the damage or the
 * live projectiles. Most effects unfold over time, so the clock must be played forward before the
 * results are read. Damage is compared as a range, since a strike of 100 may deal from 80 to 100.
 */
namespace Tarrowfell.Tests.Battle;

public sealed class BaseAttackTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Area_strikes_reach_one_side_or_both()
    {
        var hero = game.EnterPractice();
        EnemyController[] enemies = [game.AddTarget(-1.5f), game.AddTarget(1.5f), game.AddTarget(2.5f)];
        // Leaves a destroyed target within reach, which must not disturb the strikes that follow.
        game.AddTarget(1).Node.DestroyNow();

        // The targets stand at -1.5, 1.5 and 2.5. Facing right, this strike reaches 1.5 but not
        // 2.5, and a skill with reach 3 gets both. The two-sided strike with reach 2 adds -1.5,
        // and turning left leaves just that one.
        Assert.Equal([false, true, false], Struck(() => hero.baseAttack.AttackNone(2, 100)));
        Assert.Equal([false, true, true], Struck(() => hero.baseAttack.SkillNone(3, 2, 100)));
        Assert.Equal([true, true, false], Struck(() => hero.baseAttack.AttackNone2Phia(2, 2, 100)));
        hero.OnMoveJoy(-Vector2.UnitX);
        Assert.Equal([true, false, false], Struck(() => hero.baseAttack.SkillNone(3, 2, 100)));

        IEnumerable<bool> Struck(Action strike)
        {
            // Damage adds up over the strikes, so each is judged by the difference. The array
            // fixes the earlier values before the strike runs.
            var before = enemies.Select(enemy => enemy.DamageTaken()).ToArray();
            strike();
            return [.. enemies.Select((enemy, i) => enemy.DamageTaken() - before[i] is >= 80 and <= 100)];
        }
    }

    /// <summary>
    /// The reach is 2 and its edge is excluded. A target level with the hero at 0 counts as ahead
    /// when facing right but not when facing left. Height counts too: 1.5 across and 1.5 up is
    /// about 2.12 away, so it is missed.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, false)]
    [InlineData(1, 0, 1.99f, true)]
    [InlineData(1, 0, 0, true)]
    [InlineData(-1, 0, 0, false)]
    [InlineData(-1, 0, -1.99f, true)]
    [InlineData(1, 1.5f, 1.5f, false)]
    public void An_area_strike_reaches_strictly_less_than_its_reach_ahead(
        int facing,
        float rise,
        float ahead,
        bool struck
    )
    {
        var hero = game.EnterPractice();
        hero.OnMoveJoy(new Vector2(facing, 0));
        var target = game.AddTarget(hero.Node.Position.X + 6);
        target.Node.Position = hero.Node.Position + new Vector2(ahead, rise);

        hero.baseAttack.AttackNone(HitKind.Strong, 100);

        Assert.Equal(struck, target.DamageTaken() is >= 80 and <= 100);
    }

    [Fact]
    public void A_boss_in_reach_takes_the_strong_hit_whatever_the_caller_asked()
    {
        var hero = game.EnterPractice();
        var boss = game.SpawnBoss("warlord", hero.Node.Position.X + 5);
        boss.Node.Position = hero.Node.Position + new Vector2(1, 0);
        var health = boss.HealthMaxBoss;

        hero.baseAttack.SkillNone(3, HitKind.Slide, 100);
        game.Play(0.5f);

        // Being hurt proves that the strike landed. Staying within two units proves that the
        // requested slide was replaced, since a slide would leave the boss about six units away.
        Assert.InRange(health - boss.HealthMaxBoss, 80, 100);
        Assert.InRange(boss.Node.Position.X - hero.Node.Position.X, -1, 2);
    }

    /// <summary>
    /// Shots come lowest first, one step apart. An even number has no middle, so the extra shot
    /// goes below: four give -2 to 1. At a forward speed of about 20, a spread of 0.05 makes each
    /// step about one unit of vertical speed.
    /// </summary>
    [Theory]
    [InlineData(3, "-1 0 1")]
    [InlineData(4, "-2 -1 0 1")]
    public void A_cone_fans_its_shots_about_the_facing(int shots, string steps)
    {
        var hero = game.EnterPractice(PlayerController.BowHero);
        // Remembers the projectiles already alive so that the fan holds just the new ones.
        var before = game.Live<ProjectileController>().ToHashSet();

        hero.baseAttack.ConeBullet(2, 0, 10, true, 1000, 0.05f, shots);
        game.Frame();

        var fan = game.Live<ProjectileController>().Except(before).ToList();
        Assert.Equal(steps, string.Join(' ', fan.Select(shot => MathF.Round(shot.rb2D.Velocity.Y))));
        Assert.All(fan, shot => Assert.True(shot.rb2D.Velocity.X > 19));
    }

    [Fact]
    public void The_spears_shield_raises_its_pieces_in_turn_and_holds_while_its_skill_strikes()
    {
        var hero = game.EnterPractice(3);
        var spear = (SpearAttack)hero.baseAttack;

        spear.OnSkill();
        var shown = new List<int>();
        for (var step = 0; step < 3; step++)
        {
            // Samples at about 0.1, 0.43 and 0.77 seconds, a little after each piece is due, so
            // that frame rounding cannot change the count.
            game.Play(0.1f);
            shown.Add(spear.shieldEffect.Count(piece => piece.Node.Active));
            game.Play(0.2333f);
        }
        Assert.Equal([1, 2, 3], shown);

        // Each blow of the guard renews the shield, so it lasts until three seconds after the last.
        for (var blow = 0; blow < 3; blow++)
        {
            hero.ActiveSkill("Skill_1", "skill");
            game.Play(2);
            Assert.True(hero.isShieldBuff && spear.shieldBuff.Active);
        }
        // Two seconds have already passed since the third blow, so this reaches 3.1 and passes the
        // end of the shield.
        game.Play(1.1f);
        Assert.False(hero.isShieldBuff || spear.shieldBuff.Active);
        Assert.DoesNotContain(spear.shieldEffect, piece => piece.Node.Active);
    }

    [Fact]
    public void The_sword_rain_falls_in_a_row_and_arms_each_sword_as_it_lands()
    {
        var hero = game.EnterPractice();
        hero.damagePlayer = 150;
        // Turns the hero left, which makes the row run from 0 towards -2.
        game.Tap(Key.A);
        var sky = GameManager.Instance.gameRoot.AddChild(new Node("Sky") { LocalPosition = new(0, 4) });
        // The collider starts disabled, so finding it enabled later shows that landing armed the
        // sword. The lifetime of 5 keeps the swords alive past the 1.5 seconds played.
        var sword = new Template(
            "Sword",
            () =>
                new Node("Sword")
                    .Having(new BoxCollider { IsTrigger = true, Enabled = false })
                    .Having(new ProjectileController { lifeTime = 5 })
        );
        var weapon = hero.Node.Add(
            new AxeAttack
            {
                projectile1 = sword,
                spawnPos1 = sky,
                bulletNum1 = 3,
            }
        );

        weapon.SkillSword3();
        game.Play(1.5f);

        var swords = game.Live<ProjectileController>().ToList();
        Assert.Equal(
            [new(0, -1.5f), new(-1, -1.5f), new(-2, -1.5f)],
            swords.Select(fallen => fallen.Node.Position)
        );
        // A sword carries 30 percent of the hero's damage: 150 gives 45.
        Assert.All(swords, fallen => Assert.True(fallen.damage == 45 && fallen.Node.Get<Collider>().Enabled));
    }

    [Fact]
    public void A_combo_effect_is_made_once_and_never_starts_twice_in_a_row()
    {
        var hero = game.EnterPractice();
        var glint = new Template("Glint", () => new Node("Glint"));
        var weapon = hero.Node.Add(
            new NormalAttack { FXAttack = [glint, null], PointSpawnFXAttack = [hero.Node] }
        );

        // The second 0 repeats the last step and shows nothing. Step 1 has no effect of its own
        // but breaks the repetition, so the final 0 shows the glint again.
        Assert.Equal([true, false, false, true], new[] { 0, 0, 1, 0 }.Select(Shows));
        Assert.Single(GameManager.Instance.gameRoot.Children, node => node.Name == "Glint");

        bool Shows(int step)
        {
            // Hides the glint from the previous step. `FindNode` passes over inactive nodes, so
            // finding it afterwards means that this step switched it on.
            Scene.Game.FindNode("Glint")?.SetActive(false);
            weapon.PlayFXAttack(step);
            game.Play(0.05f);
            return Scene.Game.FindNode("Glint") is not null;
        }
    }
}
