/*
 * Turns each row of the enemies table into a template whose factory calls Build. FoeFigure
 * supplies the body, skeleton and health bar; Build then hangs the fence, the flourish and the
 * controller on the figure's root. The row's speed and reach are only starting values, since the
 * controller varies them for each enemy.
 */
namespace Tarrowfell.Battle;

public sealed partial class EnemyController
{
    /// <summary>An enemy stops to wait this far inside its reach, which is varied by a fifth either way.</summary>
    private const float WaitingShare = 0.75f;

    [TemplateSet]
    private static IEnumerable<Template> FromTable() =>
        Assets
            .Table<EnemyRow[]>("enemies")
            .Select(row => new Template($"{Folder}/{row.Name}", () => Build(row), typeof(EnemyController)));

    /// <summary>
    /// The clip names are found by index, so their order matters: 0 runs, 1 is hurt, 2 idles, 3 to
    /// 5 attack, and the last is death.
    /// </summary>
    private static Node Build(EnemyRow row)
    {
        var figure = FoeFigure.Build($"enemies/{row.Name}", row);
        var accent = figure.Skeleton.Rig.Accent;
        return figure
            .Root.Having(new Fenced())
            .Having(new FoeFlourish { Pace = row.Pace, Aura = row.Aura })
            .Having(
                new EnemyController
                {
                    typeOfEnemy = row.Kind,
                    speed = row.Speed,
                    distanceAttack = row.Reach,
                    distanceAttackNone = row.Reach * WaitingShare,
                    dmgRate = row.Damage,
                    hpRate = row.Health,
                    AnimationName = ["Run", "Get_hit", "Idle", "Attack", "Attack_2", "Attack", "Die"],
                    skeletonAnimationHead = figure.Skeleton,
                    rb2D = figure.Body,
                    barHealth = figure.Bar.Node,
                    clipHealthBar = figure.Bar,
                    blood = FoeEffects.Template("splash", accent),
                    BulletOfSatan1 = row.Bullet?.Template(accent),
                }
            );
    }
}
