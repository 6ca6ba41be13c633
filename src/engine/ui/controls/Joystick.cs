namespace Tarrowfell.Engine;

/// <summary>
/// An on-screen stick, held by the pointer or by its left and right keys. It is read anew every frame, so it
/// lets go when something covers it and takes hold again when that is gone.
/// </summary>
public sealed class Joystick : Control
{
    private const float DeadZone = 0.12f;

    private Vector2? pointer;

    /// <summary>Every frame while the stick is off centre, with its tilt (at most 1 long).</summary>
    public event Action<Vector2>? Moved;

    public event Action? Released;

    public required Widget Knob { get; init; }

    /// <summary>How far the knob moves, in interface units.</summary>
    public required float Travel { get; init; }

    public IReadOnlyList<Key> LeftKeys { get; init; } = [];

    public IReadOnlyList<Key> RightKeys { get; init; } = [];

    public Vector2 Tilt { get; private set; }

    protected internal override bool TakesDrags => true;

    private Key[] AllKeys => field ??= [.. LeftKeys, .. RightKeys];

    protected internal override void OnPointerDown(Vector2 point) => pointer = point;

    protected internal override void OnDrag(Vector2 point) => pointer = point;

    protected internal override void OnPointerUp() => pointer = null;

    protected override void Update()
    {
        var tilt = pointer is { } point
            ? (Node.ToLocal(point) - this.Widget.Bounds.Center) / Travel
            : KeyTilt();
        SetTilt(tilt.Length() < DeadZone || !IsReachable ? Vector2.Zero : tilt / MathF.Max(1, tilt.Length()));
    }

    protected override void OnDisable()
    {
        pointer = null;
        SetTilt(Vector2.Zero);
    }

    // With both directions held, the later one wins.
    private Vector2 KeyTilt() =>
        Scene.Run.Input.LatestHeld(AllKeys) is { } key
            ? new Vector2(LeftKeys.Contains(key) ? -1 : 1, 0)
            : Vector2.Zero;

    private void SetTilt(Vector2 tilt)
    {
        var wasHeld = Tilt != Vector2.Zero;
        Tilt = tilt;
        Knob.Node.LocalPosition = tilt * Travel;
        if (tilt != Vector2.Zero)
            Moved?.Invoke(tilt);
        else if (wasHeld)
            Released?.Invoke();
    }
}
