/*
 * Fires single projectiles in the practice arena and checks whom they hurt, whether they fly on
 * and when they end, depending on their kind number. Shoot builds a bare shot and sets it moving;
 * the tests of the hero's shots then call InitProjectile for damage and hit kind, while the foe's
 * shot carries its damage in its own field. Targets stand in a row along the flight path, so
 * damage to the far one proves that the shot passed the near one.
 */
namespace Tarrowfell.Tests.Battle;

public sealed class ProjectileTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Kind 0 stops at the near target, 1, 8 and 98 hurt both, and 21 hurts neither.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(1, 100, 100)]
    [InlineData(8, 100, 100)]
    [InlineData(98, 100, 100)]
    [InlineData(21, 0, 0)]
    public void A_reusable_shot_ends_or_passes_through_by_its_kind(int kind, int first, int second)
    {
        game.EnterPractice();
        // With no critical hits the damage stays at exactly 100, which the equality checks rely
        // on.
        InfoPlayerData.Instance.CritPlayer = 0;
        var (near, far) = (game.AddTarget(4), game.AddTarget(12));

        var shot = Shoot(new() { typeOFBullet = kind }, Layers.HeroAttack, from: 2);
        shot.InitProjectile(100, HitKind.Plain, canDestroys: false);
        game.Play(2);

        Assert.Equal((first, second), (near.DamageTaken(), far.DamageTaken()));
        // A shot started with canDestroys false must end up inactive yet not destroyed, so that it
        // can be used again.
        Assert.False(shot.Node.Active || shot.IsDestroyed);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, false)]
    [InlineData(2, true)]
    [InlineData(7, true)]
    public void A_shot_strikes_a_boss_hard_and_flies_on_by_its_kind(int kind, bool fliesOn)
    {
        var hero = game.EnterPractice();
        InfoPlayerData.Instance.CritPlayer = 0;
        var boss = game.SpawnBoss("warlord", hero.Node.Position.X + 6);
        // Position and health are noted before the shot, since the boss is checked for the loss of
        // 100 and for staying within half a unit of its place in spite of the slide hit.
        var (x, health) = (boss.Node.Position.X, boss.HealthMaxBoss);
        var far = game.AddTarget(x + 6);

        var shot = Shoot(new() { typeOFBullet = kind }, Layers.HeroAttack, from: x - 2);
        shot.InitProjectile(100, HitKind.Slide, canDestroys: false);
        // At speed 40 the shot covers 16 units in 0.4 seconds, enough to go from two units before
        // the boss to the far target six units behind it, unless it is stopped.
        game.Play(0.4f);

        Assert.Equal(100, health - boss.HealthMaxBoss);
        Assert.Equal(x, boss.Node.Position.X, 0.5f);
        Assert.Equal(fliesOn ? 100 : 0, far.DamageTaken());
    }

    /// <summary>
    /// Harm and passage are independent: 10 and 20 hurt and stop, 14 and 24 hurt and fly on, 17 and
    /// 1 pass without harm, and 30 stops without harm. Kind 1, which hurts targets when the hero
    /// fires it, does nothing to the hero here.
    /// </summary>
    [Theory]
    [InlineData(10, true, false)]
    [InlineData(14, true, true)]
    [InlineData(20, true, false)]
    [InlineData(24, true, true)]
    [InlineData(17, false, true)]
    [InlineData(30, false, false)]
    [InlineData(1, false, true)]
    public void A_foes_shot_hurts_the_hero_and_flies_on_by_its_kind(int kind, bool hurts, bool fliesOn)
    {
        var hero = game.EnterPractice();

        var shot = Shoot(
            new()
            {
                typeOFBullet = kind,
                damage = 100,
                canDestroys = false,
            },
            Layers.EnemyAttack,
            from: -3
        );
        game.Play(0.3f);

        // Only the fact of a loss is checked, not its size, so the hero's armour doesn't matter.
        Assert.Equal(hurts, hero.HealthMaxPlayer < hero.currentHealthMaxPlayer);
        Assert.Equal(fliesOn, shot.Node.Active);
    }

    [Fact]
    public void A_blow_gives_its_own_knock_back_and_goes_soon_after_its_lifetime()
    {
        game.EnterPractice();
        var enemy = game.AddTarget(3);

        var blow = Shoot(
            new() { typeOFBullet = BulletKinds.Blow, lifeTime = 0.7f },
            Layers.HeroAttack,
            from: 1
        );
        blow.InitProjectile(10, HitKind.Slide, true);
        // The lifetime of 0.7 seconds is not a sharp limit: the blow still exists at 0.75 and must
        // be gone by 0.85.
        game.Play(0.75f);
        Assert.False(blow.IsDestroyed);
        game.Play(0.1f);

        Assert.True(blow.IsDestroyed);
        // The target moves from 3 to 6. These three units are the blow's own push, although the
        // call above passed the slide kind.
        Assert.Equal(6, enemy.Node.Position.X, 0.05f);
    }

    [Fact]
    public void Follow_ups_form_a_chain_on_the_side_the_first_one_faces()
    {
        game.EnterPractice();
        var first = Link().Spawn(GameManager.Instance.gameRoot, Vector2.Zero).Get<ProjectileController>();
        // Mirrors the first link. Each follow-up sits 2 units along its predecessor's local axis,
        // so the chain runs to -2, -4 and -6 instead of to the right.
        first.Node.LocalScale = new(-1, 1);
        first.InitProjectile(42, 1, true);

        game.Play(0.6f);

        var chain = game.Live<ProjectileController>().ToList();
        // There are four links in all, the first plus three follow-ups, even though each template
        // sets spawnOther to 3 again. The damage of 42 given to the first must also reach the
        // others.
        Assert.Equal([0, -2, -4, -6], chain.Select(link => MathF.Round(link.Node.Position.X)));
        Assert.All(chain, link => Assert.Equal(42, link.damage));

        // Link calls itself only inside the factory, which runs when a link is spawned. Each spawn
        // therefore prepares just one further template, and the recursion doesn't run away.
        static Template Link() =>
            new(
                "Link",
                () =>
                    new Node("Link") { LocalPosition = new(2, 0) }.Having(
                        new ProjectileController { spawnOther = 3, orther = Link() }
                    )
            );
    }

    /// <summary>
    /// The layer decides whose attack the shot counts as. Without gravity it flies level, one unit
    /// above the ground, to the right at 40 units a second. It is added to the game root before
    /// Move is called.
    /// </summary>
    private static ProjectileController Shoot(ProjectileController shot, string layer, float from)
    {
        var node = new Node("Shot") { Layer = layer, LocalPosition = new(from, Arena.GroundY + 1) }
            .Having(new RigidBody { GravityScale = 0 })
            .Having(new CircleCollider { Radius = 0.1f, IsTrigger = true })
            .Having(shot);
        GameManager.Instance.gameRoot.AddChild(node);
        shot.Move(Vector2.UnitX, 40);
        return shot;
    }
}
