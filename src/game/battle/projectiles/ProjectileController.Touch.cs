/*
 * Turns a trigger contact into effects, damage and the end of the object. OnTriggerEnter looks the
 * kind up in the hero's rules first, and in the foes' rules only when that gives null, so one
 * object hurts one side. HitFoe and HitHero show the rule's effects, deal the damage, and pass the
 * rule's ending to End, which puts the object away or schedules it.
 */
using static Tarrowfell.Battle.BulletKinds;

namespace Tarrowfell.Battle;

// Applies the rule of the object's kind to whatever it touches.
public partial class ProjectileController : ITriggerListener
{
    /// <summary>An object that a foe's shot never hurts.</summary>
    public Node? _ower { get; set; }

    public Template? effOFBulletWitch { get; init; }
    public Template? effOFBulletSatan { get; init; }

    /// <summary>The main burst. Like all effects here, these play and remove themselves.</summary>
    public IReadOnlyList<Template> FxExplosion { get; init; } = [];

    /// <summary>The burst of a <see cref="BulletKinds.Blow"/>.</summary>
    public Template? FxExplosion2 { get; init; }

    public void SpawnFXExplossion()
    {
        foreach (var burst in FxExplosion)
            burst.Spawn(Node.Parent!, Node.Position + new Vector2(0, 0.5f));
    }

    public void SpawnFXExplossion2() => FxExplosion2?.Spawn(Node.Parent!, Node.Position);

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        var touched = other.Node;
        if (AgainstFoes(typeOFBullet, knockback) is { } foeHit)
        {
            // A kind of the hero's that touches anything but a foe or a platform passes on without
            // effect.
            if (touched.Tag is Tags.Enemy or Tags.Boss)
                HitFoe(touched, foeHit);
            else if (touched.Tag == Tags.Platform)
                End(Ending.Shattered);
        }
        else if (touched.Tag == Tags.Player && touched != _ower && AgainstHero(typeOFBullet) is { } heroHit)
            HitHero(touched, heroHit);
    }

    private void HitFoe(Node foe, FoeHit hit)
    {
        var victim = foe.Find<Foe>();
        // A swamped foe still takes the damage, but the rule's own burst is left out. The main
        // burst of a Shattered ending plays even then.
        var burst = victim is { IsSwamped: true } ? Burst.None : hit.Burst;
        if (burst == Burst.Main)
            SpawnFXExplossion();
        else if (burst == Burst.Second)
            SpawnFXExplossion2();
        victim?.Hit_Player(damage, foe.Tag == Tags.Boss ? hit.BossWay : hit.EnemyWay);
        End(hit.Ending);
    }

    private void HitHero(Node hero, HeroHit hit)
    {
        if (hit.Mark == Mark.Witch)
            effOFBulletWitch?.Spawn(BattleRoot.Node, hero.Position + new Vector2(0, 1.5f));
        else if (hit.Mark == Mark.Satan)
            effOFBulletSatan?.Spawn(BattleRoot.Node, hero.Position + new Vector2(0, 0.7f));
        if (hit.Harm != Harm.None)
            hero.Find<PlayerController>()?.GetHitEnemy(damage, targetShoot, hit.Harm == Harm.Boss);
        End(hit.Ending);
    }

    private void End(Ending ending)
    {
        if (ending == Ending.Shattered)
            SpawnFXExplossion();
        // Ending.None skips both branches, so the end set by Start or InitProjectile stands and
        // the object can hit again.
        if (ending == Ending.Spent && !canDestroys)
            Deactive();
        else if (ending != Ending.None)
            ScheduleEnd();
    }
}
