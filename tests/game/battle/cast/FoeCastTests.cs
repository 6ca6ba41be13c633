/*
 * Pits the foes in the data tables against the hero, one at a time, in one running battle. Boss
 * attacks are provoked at a distance inside their reach, then either left to land or escaped on
 * foot. Damage is read from the hero's health, which `IsHurtWithin` restores first. Each foe is
 * slain and seen off before the next appears, so that no other foe can hurt the hero or confuse
 * the result.
 */
namespace Tarrowfell.Tests.Battle;

/// <summary>Walks every enemy and boss through a real battle.</summary>
public sealed class FoeCastTests : IDisposable
{
    /// <summary>What a player needs to see a mark and press a key.</summary>
    private const float ReactionSeconds = 0.35f;

    private readonly GameDriver game = new();

    public FoeCastTests() => game.StartEmptyBattle();

    private static PlayerController Hero => PlayerController.Instance!;

    private static BossRow[] Bosses => Assets.Table<BossRow[]>("bosses");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_enemy_reaches_and_hurts_the_hero_then_dies_and_leaves()
    {
        foreach (var (index, row) in Assets.Table<EnemyRow[]>("enemies").Index())
        {
            // Alternates sides, so both directions of approach are covered.
            var enemy = game.SpawnEnemy(row.Name, Hero.Node.Position.X + (index % 2 == 0 ? 8 : -8));
            // With exactly one hit event in a clip, an attack can neither strike twice nor pass
            // without striking.
            foreach (var clip in enemy.AnimationName.Where(name => name.StartsWith("Attack")))
                Assert.Single(enemy.Skeleton.Rig.GetClip(clip).Events, each => each.Name == "hit");
            Assert.True(IsHurtWithin(12), $"{row.Name} never hurt the hero");
            SlayAndSeeOff(enemy);
        }
    }

    [Fact]
    public void Every_boss_attack_hurts_a_hero_who_stands_still_and_the_boss_leaves_nothing_behind()
    {
        foreach (var row in Bosses)
        {
            var boss = game.SpawnBoss(row.Name, Hero.Node.Position.X + 8);
            for (var attack = 0; attack < row.Attacks.Length; attack++)
            {
                AwaitWarning(boss, row, attack, side: attack % 2 == 0 ? 1 : -1);
                Assert.True(IsHurtWithin(3), $"{row.Name}'s attack {attack + 1} missed");
            }

            // Slays the boss while its second attack is still being warned of. That attack must
            // neither hurt the hero nor leave its danger zones behind.
            AwaitWarning(boss, row, attack: 1, side: 1);
            var health = Hero.HealthMaxPlayer;
            SlayAndSeeOff(boss);
            Assert.Equal(health, Hero.HealthMaxPlayer);
            Assert.Empty(game.Live<DangerZone>());
        }
    }

    [Fact]
    public void Every_boss_attack_can_be_dodged_on_foot()
    {
        (Key Key, float Seconds)[] escapes = [(Key.A, 1.6f), (Key.A, 0.6f), (Key.D, 0.6f), (Key.D, 1.1f)];
        foreach (var row in Bosses)
        {
            var boss = game.SpawnBoss(row.Name, Hero.Node.Position.X + 8);
            for (var attack = 0; attack < row.Attacks.Length; attack++)
                Assert.True(
                    escapes.Any(escape => Dodges(boss, row, attack, escape.Key, escape.Seconds)),
                    $"{row.Name}'s attack {attack + 1} cannot be dodged"
                );
            SlayAndSeeOff(boss);
        }
    }

    private bool Dodges(BossController boss, BossRow row, int attack, Key key, float seconds)
    {
        AwaitWarning(boss, row, attack, side: 1);
        var health = Hero.HealthMaxPlayer;
        game.Play(ReactionSeconds);
        game.Hold(key);
        game.Play(seconds);
        game.Release(key);
        // Waits for the danger zones to go, then a little longer, so that damage landing at the
        // last moment still counts.
        game.PlayUntil(() => !game.Live<DangerZone>().Any());
        game.Play(0.2f);
        return Hero.HealthMaxPlayer == health;
    }

    private void AwaitWarning(BossController boss, BossRow row, int attack, int side)
    {
        // Stands 0.6 inside the attack's full reach, on the side given by the sign. Attacks count
        // from 0 here but from 1 in clip names.
        game.Provoke(boss, attack, side * (row.Reach + row.Attacks[attack].BonusReach - 0.6f));
        Assert.Equal($"Attack_{attack + 1}", boss.Skeleton.AnimationName);
    }

    private bool IsHurtWithin(float seconds)
    {
        // Restores the hero first, so that anything below full health was lost during this wait.
        Hero.Revive(1);
        for (
            var time = 0f;
            time < seconds && Hero.HealthMaxPlayer == Hero.currentHealthMaxPlayer;
            time += 0.05f
        )
            game.Frame(0.05f);
        return Hero.HealthMaxPlayer < Hero.currentHealthMaxPlayer;
    }

    private void SlayAndSeeOff(Foe foe)
    {
        game.SlayFoes();
        Assert.Equal("Die", foe.Skeleton.AnimationName);
        // Allows six seconds for the death to play out and fails if the foe is still there.
        game.PlayUntil(() => foe.IsDestroyed, 6);
        Assert.Empty(ConfigManager.Instance.AllEnemy);
    }
}
