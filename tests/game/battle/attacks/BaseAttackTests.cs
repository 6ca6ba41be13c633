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
        game.AddTarget(1).Node.DestroyNow();

        Assert.Equal([false, true, false], Struck(() => hero.baseAttack.AttackNone(2, 100)));
        Assert.Equal([false, true, true], Struck(() => hero.baseAttack.SkillNone(3, 2, 100)));
        Assert.Equal([true, true, false], Struck(() => hero.baseAttack.AttackNone2Phia(2, 2, 100)));
        hero.OnMoveJoy(-Vector2.UnitX);
        Assert.Equal([true, false, false], Struck(() => hero.baseAttack.SkillNone(3, 2, 100)));

        IEnumerable<bool> Struck(Action strike)
        {
            var before = enemies.Select(enemy => enemy.DamageTaken()).ToArray();
            strike();
            return [.. enemies.Select((enemy, i) => enemy.DamageTaken() - before[i] is >= 80 and <= 100)];
        }
    }

    [Fact]
    public void The_sword_rain_falls_in_a_row_and_arms_each_sword_as_it_lands()
    {
        var hero = game.EnterPractice();
        hero.damagePlayer = 150;
        game.Tap(Key.A);
        var sky = GameManager.Instance.gameRoot.AddChild(new Node("Sky") { LocalPosition = new(0, 4) });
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

        Assert.Equal([true, false, false, true], new[] { 0, 0, 1, 0 }.Select(Shows));
        Assert.Single(GameManager.Instance.gameRoot.Children, node => node.Name == "Glint");

        bool Shows(int step)
        {
            Scene.Game.FindNode("Glint")?.SetActive(false);
            weapon.PlayFXAttack(step);
            game.Play(0.05f);
            return Scene.Game.FindNode("Glint") is not null;
        }
    }
}
