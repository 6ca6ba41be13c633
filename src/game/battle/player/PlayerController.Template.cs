namespace Tarrowfell.Battle;

public sealed partial class PlayerController
{
    /// <summary>The hero object of a battle root, with its origin between the feet.</summary>
    /// <param name="camera">The rig that carries the battle's <see cref="CameraFollow"/>.</param>
    public static PlayerController Template(Node camera)
    {
        var bar = HealthBar.Create(1, Theme.Good);
        bar.Node.LocalPosition = new Vector2(0, 2.55f);
        bar.Node.Order = DrawOrder.HealthBars - DrawOrder.Hero + 1;
        var shadow = new Node("Shadow") { Order = DrawOrder.Shadows - DrawOrder.Hero }.Having(
            new SpriteView("battle/marks/shadow")
        );
        var collector = new Node("Collector") { Layer = Layers.Collector }.Having(
            new BoxCollider
            {
                Size = new(1.8f, 2.2f),
                Offset = new(0, 1),
                IsTrigger = true,
            }
        );
        var aura = SetAura();
        var trail = DashTrail.Create();

        return new Node("Hero")
        {
            Tag = Tags.Player,
            Layer = Layers.Hero,
            Order = DrawOrder.Hero,
        }
            .With(shadow, aura, trail.Node, collector, bar.Node)
            .Having(new RigidBody { GravityScale = 2 })
            .Having(new BoxCollider { Size = new(0.8f, 1.9f), Offset = new(0, 0.95f) })
            .Add(
                new PlayerController
                {
                    CMR = camera,
                    HPBAR = bar,
                    Trail = trail,
                    _effectSet = aura,
                    systemBlood = Templates.Load(TextmeshBlood.WoundPath),
                    Bow = new Template("Arrow", () => Arrow(gravity: 0)),
                    S1Bow = new Template("Falling arrow", () => Arrow(gravity: 1)),
                    maxWings = Templates.InFolder("wings").Count(),
                }
            );
    }

    private static Node SetAura()
    {
        var embers = new ParticleEffect
        {
            Sprite = "fx/common/dot",
            Loop = true,
            Rate = 14,
            Box = new(1.3f, 0.1f),
            Life = (0.7f, 1.2f),
            Speed = (1, 2),
            Angle = (85, 95),
            Size = (0.1f, 0.22f),
            AlphaOverLife = [0, 1, 0],
        };
        return new Node("Aura") { Order = -10 }
            .Having(new SpriteView("battle/marks/aura-ring") { Additive = true })
            .Having(
                new SpriteView("battle/marks/aura-flame") { Additive = true, Color = Color.White.Faded(0.5f) }
            )
            .Having(new ParticleEmitter(embers) { Color = Theme.Gold });
    }

    private static Node Arrow(float gravity) =>
        new Node("Arrow") { Layer = Layers.HeroAttack, Order = DrawOrder.Effects }
            .Having(new SpriteView("battle/marks/arrow"))
            .Having(new RigidBody { GravityScale = gravity })
            .Having(new BoxCollider { Size = new(0.8f, 0.5f), IsTrigger = true })
            .Having(new ProjectileController { typeOFBullet = BulletKinds.Arrow });
}
