namespace Tarrowfell.Battle;

/// <summary>Something a foe scatters: it flies, lands, and lies there until the hero touches it.</summary>
public abstract class Pickup : Component, ICollisionListener
{
    public void OnCollisionEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Platform)
            Node.Get<RigidBody>().Kind = BodyKind.Static;
    }

    /// <summary>The falling body of a pickup, which rests with its centre <paramref name="radius"/> above the ground.</summary>
    protected static Node Body(string name, string tag, float radius) =>
        new Node(name)
        {
            Tag = tag,
            Layer = Layers.Pickup,
            Order = DrawOrder.Drops,
        }
            .Having(new RigidBody { GravityScale = 4 })
            .Having(new CircleCollider { Radius = radius, Friction = 0 });

    // Not additive: on the bright backdrops that would wash every colour to white.
    protected static SpriteView Halo(Color color, float size) =>
        new Node("Halo").Add(new SpriteView("fx/common/glow") { Color = color, Size = new Vector2(size) });
}
