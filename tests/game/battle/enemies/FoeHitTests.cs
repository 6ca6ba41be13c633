/*
 * Checks pushes, critical and reflected damage, death and the halted state of foes. Hits go
 * straight to `Hit_Player`, whose kind decides the push and whether a critical can apply. Effects
 * on movement and death take time, so the tests play the clock before comparing, while health and
 * combo counts are read at once.
 */
namespace Tarrowfell.Tests.Battle;

/// <summary>How enemies and bosses take the hero's hits.</summary>
public sealed class FoeHitTests : IDisposable
{
    private readonly GameDriver game = new();

    public FoeHitTests() => game.StartEmptyBattle(8);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(HitKind.Reflected, 0)]
    [InlineData(HitKind.Plain, 60)]
    [InlineData(HitKind.Strong, 160)]
    [InlineData(HitKind.Heavy, 300)]
    [InlineData(8, 400)]
    public void A_hit_pushes_an_enemy_away_from_the_hero(int kind, float force)
    {
        var enemy = game.SpawnEnemy("imp", -4);
        // Without gravity, and lifted off the ground, the enemy keeps the speed that the push gave
        // it.
        enemy.rb2D.GravityScale = 0;
        enemy.Node.Position += Vector2.UnitY;

        enemy.Hit_Player(10, kind);
        game.Play(0.05f);

        // One fixed step of the force gives the speed. It is negative because the enemy stands to
        // the hero's left.
        Assert.Equal(-force * SceneClock.FixedDelta, enemy.rb2D.Velocity.X, 0.01f);
    }

    [Fact]
    public void A_sliding_hit_moves_even_a_boss_six_units_from_the_hero()
    {
        var boss = game.SpawnBoss("warlord", 2);

        boss.Hit_Player(10, HitKind.Slide);
        game.Play(0.6f);

        // The slide ends at a distance of six, rather than adding six to the starting 2.
        Assert.Equal(6, boss.Node.Position.X, 0.05f);
    }

    [Fact]
    public void A_boss_slid_to_the_very_edge_of_its_reach_fights_on()
    {
        const int Icicles = 2;
        var boss = game.SpawnBoss("colossus", 2);
        var hero = PlayerController.Instance!;
        // Keeps the hero from being hurt while the wait for the right attack runs, for up to 120
        // seconds.
        hero.isInviolable = true;
        game.PlayUntil(
            () =>
                boss is { countAttack: Icicles, playIntro: false, Skeleton.AnimationName: "Idle" }
                && !game.Live<DangerZone>().Any(),
            within: 120
        );

        hero.Node.Position = hero.Node.Position.WithX(0);
        // Puts the boss exactly at its attack distance, where it must attack rather than stand
        // waiting.
        boss.Node.Position = boss.Node.Position.WithX(boss.distanceAttack);
        game.Play(1.5f);

        Assert.NotEmpty(game.Live<DangerZone>());
    }

    [Fact]
    public void Only_plain_hits_are_critical_and_reflected_damage_has_a_floor()
    {
        InfoPlayerData.Instance.CritPlayer = 100;
        var (enemy, boss) = (game.SpawnEnemy("imp", 5), game.SpawnBoss("warlord", 9));

        enemy.ReturnDamage(3);
        boss.returnDamage(3);
        // Reflected damage of 3 is raised to 5 for an enemy and 50 for a boss, and does not add to
        // the combo.
        Assert.Equal((5, 50, 0), (enemy.currentDmg, boss.currentDmg, ConfigManager.Instance.numberCombo));

        foreach (var foe in new Foe[] { enemy, boss })
        {
            foe.Hit_Player(20, HitKind.Plain);
            foe.Hit_Player(20, HitKind.Strong);
        }
        // With a certain critical, the plain 20 doubles to 40 while the strong 20 stays. With the
        // reflected damage the enemy loses 65 and the boss 110.
        Assert.Equal(5 + 40 + 20, enemy.currentHealthMax - enemy.HealthMaxEnemy);
        Assert.Equal(50 + 40 + 20, boss.currentHealthBoss - boss.HealthMaxBoss);
        Assert.Equal(4, ConfigManager.Instance.numberCombo);
    }

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 4.5f)]
    public void A_foe_dies_once_and_counts_until_it_has_faded(bool isBoss, float seconds)
    {
        Foe foe = isBoss ? game.SpawnBoss("warlord", 9) : game.SpawnEnemy("imp", 9);
        var deaths = 0;
        foe.EnemyKilled += (_, _) => deaths++;

        foe.Hit_Player(1_000_000, HitKind.Plain);
        // The second deadly blow must not report the death again.
        foe.Hit_Player(1_000_000, HitKind.Plain);
        game.Play(seconds - 0.2f);
        Assert.Equal((1, "Die"), (deaths, foe.Skeleton.AnimationName));
        // A dying foe still counts as present, so 0.2 seconds before its time it is listed, and
        // 0.3 after it is gone.
        Assert.Contains(foe.Node, ConfigManager.Instance.AllEnemy);

        game.Play(0.5f);
        Assert.Empty(ConfigManager.Instance.AllEnemy);
        Assert.True(foe.IsDestroyed);
    }

    [Fact]
    public void An_enemy_hurt_while_the_battle_is_halted_fights_on_afterwards()
    {
        var (enemy, hero) = (game.SpawnEnemy("imp", 4), PlayerController.Instance!);

        ConfigManager.Instance.Stop = true;
        // Being hurt must not wake the enemy during the halt, nor leave it stuck once the halt
        // ends.
        enemy.Hit_Player(10, HitKind.Reflected);
        game.Play(3);
        Assert.Equal(
            ("Idle", hero.currentHealthMaxPlayer),
            (enemy.Skeleton.AnimationName, hero.HealthMaxPlayer)
        );

        ConfigManager.Instance.Stop = false;
        game.PlayUntil(() => hero.HealthMaxPlayer < hero.currentHealthMaxPlayer);
    }

    [Fact]
    public void No_blow_knocks_an_enemy_out_of_the_arena()
    {
        PlayerController.Instance!.Node.Position = new Vector2(24, Arena.GroundY);
        var enemy = game.SpawnEnemy("imp", 25.5f);

        // A full slide would end six units from the hero, at 30, so the wall has to stop it.
        enemy.Hit_Player(1, HitKind.Slide);
        game.Play(0.5f);

        Assert.InRange(enemy.Node.Position.X, 25, Arena.RightWall);
    }
}
