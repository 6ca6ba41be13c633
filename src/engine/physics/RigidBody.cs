namespace Tarrowfell.Engine;

/// <summary>Moves its node in fixed steps. It has mass 1, never spins, and follows the node when code moves it.</summary>
public sealed class RigidBody : Component
{
    private Vector2 force;

    public BodyKind Kind { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>Slows the body by this share of its velocity each second.</summary>
    public float Drag { get; set; }

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Acts for the next fixed step: a push of 850 adds 17 units a second.</summary>
    public void AddForce(Vector2 push) => force += push;

    protected override void Awake() => Node.Interpolated = true;

    protected override void OnEnable() => PhysicsWorld.Of(Scene).Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Of(Scene).Remove(this);
        force = Velocity = Vector2.Zero;
    }

    internal void Accelerate(float seconds)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity = (Velocity + (force + Physics.Gravity * GravityScale) * seconds) / (1 + Drag * seconds);
        else if (Kind == BodyKind.Static)
            Velocity = Vector2.Zero;
        force = Vector2.Zero;
    }
}
