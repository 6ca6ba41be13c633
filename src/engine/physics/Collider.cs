namespace Tarrowfell.Engine;

/// <summary>
/// A shape that moves, turns, scales and mirrors with its node and is on the node's layer. It belongs to the
/// <see cref="RigidBody"/> on that node or the nearest above it, if there is one.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The centre, in the node's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A trigger reports what it touches and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public float Friction { get; set; } = 0.4f;

    /// <summary>The share of its speed that a body keeps when it rebounds.</summary>
    public float Bounce { get; set; }

    public RigidBody? Body => Node.FindInParents<RigidBody>() is { IsLive: true } body ? body : null;

    /// <summary>The upright bounds in the world.</summary>
    public Rect Bounds => Measure().Bounds;

    /// <summary>Colliders are numbered as they are enabled, and contacts are reported in that order.</summary>
    internal long Number { get; set; }

    /// <summary>Where the last fixed step left it; null until it has seen one.</summary>
    internal Outline? Settled { get; set; }

    /// <summary>How far it came since the fixed step before.</summary>
    internal Vector2 Travel { get; set; }

    /// <summary>The shape as it now lies in the world.</summary>
    internal Outline Measure()
    {
        var matrix = Node.WorldMatrix;
        var across = new Vector2(matrix.M11, matrix.M12);
        var scale = new Vector2(across.Length(), new Vector2(matrix.M21, matrix.M22).Length());
        return Place(matrix.Apply(Offset), scale, MathF.Atan2(across.Y, across.X));
    }

    private protected abstract Outline Place(Vector2 center, Vector2 scale, float radians);

    protected override void OnEnable() => PhysicsWorld.Of(Scene).Add(this);

    protected override void OnDisable() => PhysicsWorld.Of(Scene).Remove(this);
}
