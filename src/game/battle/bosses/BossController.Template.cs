/*
 * Turns each row of the boss table into a template that builds the whole boss: figure, controller,
 * attacks and flourish. The health and damage set here are the stage's base values, which
 * BossController later multiplies by the row's rates or, in boss mode, replaces.
 */
namespace Tarrowfell.Battle;

public sealed partial class BossController
{
    /// <summary>
    /// Order matters, because clips are known by position: 3 to 9 are attacks, and LastAttackClip
    /// is that 9. An entry added or removed before them shifts the range.
    /// </summary>
    private static readonly string[] Clips =
    [
        "Run",
        "Get_hit",
        "Idle",
        "Attack_1",
        "Attack_2",
        "Attack_3",
        .. Enumerable.Repeat("Attack_1", 4),
        "Get_hit",
        "Die",
    ];

    [TemplateSet]
    private static IEnumerable<Template> FromTable() =>
        Assets
            .Table<BossRow[]>("bosses")
            .Select(row => new Template($"{Folder}/{row.Name}", () => Build(row), typeof(BossController)));

    /// <summary>
    /// The reaches and BossAttacks both come from row.Attacks, so one countAttack fits both.
    /// MaxAttack keeps its default of 3 here, so a row needs at least three attacks.
    /// </summary>
    private static Node Build(BossRow row)
    {
        var figure = FoeFigure.Build($"bosses/{row.Name}", row);
        var multiple = new Node("Multiple") { LocalPosition = new Vector2(0, 0.22f) }.Add(
            new WorldText(Theme.Small with { Color = Theme.Gold })
        );
        figure.Bar.Node.AddChild(multiple);
        var strength = LevelTable.Current.BossAt(LevelManager.Instance.stage);
        var boss = figure.Root.Add(
            new BossController
            {
                typeOfBoss = row.Kind,
                speed = row.Speed,
                attackRange = row.Reach,
                attackRangeNone = row.Reach,
                bonusAttackRange = [.. row.Attacks.Select(attack => attack.BonusReach)],
                damageBoss = strength.damage,
                HealthMaxBoss = strength.health,
                dmgRate = row.Damage,
                hpRate = row.Health,
                isBigBoss = row.IsBig,
                randomAmountCoin = true,
                AnimationName = Clips,
                animIntroName = "Intro",
                attackEventName = "blow",
                skeletonAnimationBoss = figure.Skeleton,
                rb2D = figure.Body,
                barHealth = figure.Bar.Node,
                healthClipBoss = figure.Bar,
                txtLevel = multiple,
                blood = FoeEffects.Template("splash", figure.Skeleton.Rig.Accent),
            }
        );
        return figure
            .Root.Having(new BossAttacks { Boss = boss, Attacks = row.Attacks })
            .Having(new FoeFlourish { Pace = row.Pace, Aura = "boss-aura" });
    }
}
