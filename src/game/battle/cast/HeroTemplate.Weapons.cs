/*
 * Builds the attack component that the hero's kit calls for, with the points, projectiles and
 * hidden figures it needs. Weapon picks the kind; the sword, spear and bow have their own
 * builders, while the others need only the bare component. Some builders also attach parts to
 * root, so root must exist first and Weapon should run once per hero.
 */
namespace Tarrowfell.Battle;

// The attack components, and the parts that only one of them has.
public sealed partial class HeroTemplate
{
    private const int ShieldPieces = 3;

    private static readonly Vector2 BowString = new(0.8f, 1.3f);

    /// <summary>The bow hero's plain arrow.</summary>
    public static Node Arrow(float gravity) =>
        Missile(
            "arrow",
            HeroKit.Of(PlayerController.BowHero).Rig.Accent,
            new(0.8f, 1.1f),
            gravity,
            seconds: 0.9f
        );

    /// <summary>
    /// Arrows and flying swords share this body: a trigger box on the heroes' attack layer, moved
    /// by a rigid body. Gravity 0 keeps a sword from dropping.
    /// </summary>
    private static Node Missile(string effect, Color accent, Vector2 size, float gravity, float seconds) =>
        new Node(effect) { Layer = Layers.HeroAttack, Order = DrawOrder.Effects }
            .With(HeroEffects.Particles(effect, accent))
            .Having(new RigidBody { GravityScale = gravity })
            .Having(new BoxCollider { Size = size, IsTrigger = true })
            .Having(new ProjectileController { typeOFBullet = BulletKinds.Arrow, lifeTime = seconds });

    /// <summary>
    /// Normal, and any value without a case of its own, falls to the last arm.
    /// </summary>
    private BaseAttack Weapon() =>
        kit.Weapon switch
        {
            HeroWeapon.Sword => SwordStorm(),
            HeroWeapon.Spear => SpearAndShield(),
            HeroWeapon.Bow => Bow(),
            HeroWeapon.Warrior => new WariorAttack(),
            HeroWeapon.Assassin => new AssasinAttack(),
            HeroWeapon.Claw => new ClawAttack(),
            HeroWeapon.SwordMaster => new SwordMasterAttack(),
            _ => new NormalAttack(),
        };

    /// <summary>
    /// The projectile is given as a factory, so a sword is built from the template and not along
    /// with the hero.
    /// </summary>
    private SwordAttack SwordStorm() =>
        new()
        {
            startPoint = Point(new(0, 1.4f)),
            // Aimed well up, so that only the low edge of each fan meets a foe.
            pointSpawn = [Point(new(0.5f, 0.14f)), Point(new(-0.5f, 0.14f)), Point(new(0, 0.55f))],
            projectile = new Template(
                "Sword",
                () => Missile("sword", accent, new(0.4f, 0.2f), gravity: 0, seconds: 0.3f)
            ),
        };

    private SpearAttack SpearAndShield() =>
        new()
        {
            shieldBuff = Hidden(HeroEffects.Particles("shield", accent)),
            shieldEffect = [.. Enumerable.Range(0, ShieldPieces).Select(_ => ShieldPiece())],
        };

    /// <summary>
    /// Each piece gets a figure of its own, so the three can be shown and animated separately.
    /// </summary>
    private ShieldEffect ShieldPiece()
    {
        var piece = HeroEffects.Figure("spells/ward", accent, FigureOrder, loop: true);
        return Hidden(new Node("Shield") { Order = -FigureOrder }.With(piece.Node))
            .Add(new ShieldEffect { skeletonAnimation = piece, skeletonParts = piece.Node });
    }

    /// <summary>
    /// Returns only the attack; the BowPlayer, which holds the arrow's starting point and the haste
    /// figure, goes on root as a side effect.
    /// </summary>
    private BowAttack Bow()
    {
        var haste = HeroEffects.Figure("spells/haste", accent, order: 1, loop: true);
        Hidden(haste.Node);
        root.Add(new BowPlayer { attackBow = Point(BowString), skeletonAnimation = haste });
        return new BowAttack();
    }

    private Node Hidden(Node part)
    {
        // Switched off before it joins root, because particles start as soon as their node is
        // active and would otherwise play while the hero is being built.
        part.SetActive(false);
        return root.AddChild(part);
    }
}
