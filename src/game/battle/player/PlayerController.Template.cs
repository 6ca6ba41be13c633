/*
 * Builds the hero's node tree: shadow, aura, trail, pickup trigger and health bar as children,
 * physics and the controller on the root. The controller looks up the root's RigidBody and
 * BoxCollider when it starts, but gets bar, aura and trail through its init properties, so these
 * must be both placed in the tree and handed over. The character's figure is spawned under this
 * node later, by LoadCharacter.
 */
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
        // The pickup trigger is wider than the body, 1.8 against 0.8. It sits on a child, so that
        // PlaceGroundProbe, which asks the root for its BoxCollider, measures the body and not
        // this box.
        var collector = new Node("Collector") { Layer = Layers.Collector }.Having(
            new BoxCollider
            {
                Size = new(1.8f, 2.2f),
                Offset = new(0, 1),
                IsTrigger = true,
            }
        );
        var aura = HeroEffects.Particles("aura", Theme.Gold);
        aura.Order = -10;
        var trail = DashTrail.Create();

        return new Node("Hero")
        {
            Tag = Tags.Player,
            Layer = Layers.Hero,
            Order = DrawOrder.Hero,
        }
            .With(shadow, aura, trail.Node, collector, bar.Node)
            .Having(new RigidBody())
            .Having(new BoxCollider { Size = new(0.8f, 1.9f), Offset = new(0, 0.95f) })
            .Add(
                new PlayerController
                {
                    CMR = camera,
                    healthClipPlayer = bar,
                    Trail = trail,
                    _effectSet = aura,
                    systemBlood = Templates.Load(TextmeshBlood.WoundPath),
                    Bow = new Template("Arrow", () => HeroTemplate.Arrow(gravity: 0)),
                    S1Bow = new Template("Falling arrow", () => HeroTemplate.Arrow(gravity: 1)),
                    maxWings = HeroTemplate.WingModels,
                }
            );
    }
}
