namespace Tarrowfell.Battle;

/// <summary>What the template of every foe is made of: a body on the ground, a figure, its shadow and a health bar.</summary>
public sealed record FoeFigure(Node Root, RigidBody Body, SkeletonView Skeleton, HealthBar Bar)
{
    private const float BarClearance = 0.3f;

    /// <param name="rig">The figure.</param>
    /// <param name="size">The box that attacks must touch.</param>
    /// <param name="isBoss">A boss stands behind the enemies, under a longer bar.</param>
    public static FoeFigure Build(string rig, Vector2 size, bool isBoss)
    {
        var root = new Node(rig) { Tag = isBoss ? Tags.Boss : Tags.Enemy, Layer = Layers.Enemy };
        var body = root.Add(new RigidBody { GravityScale = 1.5f });
        root.Add(new BoxCollider { Size = size, Offset = new Vector2(0, size.Y / 2) });

        var shadow = new Node("Shadow") { Order = DrawOrder.Shadows }
            .Having(new SpriteView("fx/common/shadow") { Size = new Vector2(size.X + 0.6f, 0.28f) })
            .Having(new Grounded());
        var skeleton = new Node("Figure") { Order = isBoss ? DrawOrder.Bosses : DrawOrder.Enemies }.Add(
            new SkeletonView(rig, "Idle")
        );
        var bar = HealthBar.Create(isBoss ? 2.4f : 0.8f, Theme.Danger);
        bar.Node.LocalPosition = new Vector2(0, size.Y + BarClearance);
        return new FoeFigure(root.With(shadow, skeleton.Node, bar.Node), body, skeleton, bar);
    }

    /// <summary>Keeps the shadow on the ground while a slain foe is thrown.</summary>
    private sealed class Grounded : Component
    {
        protected override void LateUpdate() => Node.Position = Node.Position.WithY(Arena.GroundY);
    }
}
