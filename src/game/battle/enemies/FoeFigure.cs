namespace Tarrowfell.Battle;

/// <summary>What the template of every foe is made of: a body on the ground, a figure, its shadow and a health bar.</summary>
public sealed record FoeFigure(Node Root, RigidBody Body, SkeletonView Skeleton, HealthBar Bar)
{
    /// <summary>Enemies stand at different depths of the road, in art pixels, so that a crowd is not one shape.</summary>
    private const int RoadDepth = 14;

    /// <summary>A boss stands behind the enemies, under a grander bar.</summary>
    public static FoeFigure Build(string rig, FoeRow row)
    {
        var (size, isBoss) = (row.Size, row is BossRow);
        var root = new Node(rig) { Tag = isBoss ? Tags.Boss : Tags.Enemy, Layer = Layers.Enemy };
        var body = root.Add(new RigidBody { GravityScale = 1.5f });
        root.Add(new BoxCollider { Size = size, Offset = new Vector2(0, size.Y / 2) });

        var depth = isBoss ? 0 : (int)Rng.Cosmetic.Between(0, RoadDepth);
        var feet = new Vector2(0, -depth / Sprite.PixelsPerUnit);
        var shadow = new Node("Shadow") { Order = DrawOrder.Shadows }
            .Having(new SpriteView("fx/common/shadow") { Size = new Vector2(size.X + 0.6f, 0.28f) })
            .Having(new Grounded(Arena.GroundY + feet.Y));
        var skeleton = new Node("Figure")
        {
            Order = isBoss ? DrawOrder.Bosses : DrawOrder.Enemies + depth,
            LocalPosition = feet,
        }.Add(new SkeletonView(rig, "Idle"));
        var bar = isBoss ? BossBar() : HealthBar.Create(0.8f, Theme.Blood);
        bar.Node.LocalPosition = feet + new Vector2(0, size.Y + row.Headroom);
        var looks = new Node("Looks").With(shadow, skeleton.Node, bar.Node);
        if (!isBoss)
            root.Add(new ElbowRoom { Looks = looks });
        return new FoeFigure(root.With(looks), body, skeleton, bar);
    }

    private static HealthBar BossBar()
    {
        var bar = HealthBar.Create(1.7f, Theme.Blood);
        bar.Node.LocalScale = new Vector2(1.5f);
        bar.Node.AddChild(new Node("Trim").Having(new SpriteView("battle/marks/boss-trim")));
        return bar;
    }

    /// <summary>Keeps the shadow on the ground while a slain foe is thrown.</summary>
    private sealed class Grounded(float y) : Component
    {
        protected override void LateUpdate() => Node.Position = Node.Position.WithY(y);
    }
}
