namespace Tarrowfell.Engine;

/// <summary>A window onto content that is longer than it, moved by dragging and by the wheel.</summary>
public sealed class ScrollView(Axis axis) : Control
{
    private const float WheelSpeed = 900;
    private const float Friction = 8;

    private float? grabbedAt;
    private float lastOffset;
    private float velocity;

    /// <summary>A floating child, as long as it likes along the axis.</summary>
    public required Widget Content { get; init; }

    /// <summary>Shows which part of the content is in view, when not all of it is.</summary>
    public required Widget Thumb { get; init; }

    public Axis Axis => axis;

    /// <summary>How far the view has moved from the top, or from the left.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxOffset);
            Content.Node.LocalPosition = Forward * -field;
        }
    }

    public float ViewLength => this.Widget.Size[(int)axis];

    public float MaxOffset => MathF.Max(0, Content.Size[(int)axis] - ViewLength);

    protected internal override bool TakesDrags => true;

    /// <summary>The direction in which the content goes on.</summary>
    private Vector2 Forward => axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    /// <summary>Jumps to a share of the way: 0 is the start and 1 the end.</summary>
    public void JumpTo(float share)
    {
        Scene.Layout();
        (Offset, velocity) = (share * MaxOffset, 0);
    }

    /// <summary>Jumps so that something in the content is as near the middle as it can be.</summary>
    public void CenterOn(Component part)
    {
        Scene.Layout();
        var fromMiddle = Node.ToLocal(part.Node.Position) - this.Widget.Bounds.Center;
        (Offset, velocity) = (Offset + Vector2.Dot(fromMiddle, Forward), 0);
    }

    protected internal override void OnPointerDown(Vector2 point) =>
        (grabbedAt, velocity) = (Offset + Along(point), 0);

    protected internal override void OnDrag(Vector2 point) => Offset = grabbedAt - Along(point) ?? Offset;

    protected internal override void OnPointerUp() => grabbedAt = null;

    protected internal override void OnWheel(float notches) => velocity -= notches * WheelSpeed;

    protected override void LateUpdate()
    {
        var seconds = Scene.Clock.RealDelta;
        if (grabbedAt is null)
        {
            Offset += velocity * seconds;
            var stopped = MathF.Abs(velocity) < 10 || Offset <= 0 || Offset >= MaxOffset;
            velocity = stopped ? 0 : velocity * MathF.Exp(-Friction * seconds);
        }
        else if (seconds > 0)
            velocity = float.Lerp(velocity, (Offset - lastOffset) / seconds, 0.4f);
        lastOffset = Offset;
        PlaceThumb();
    }

    private float Along(Vector2 point) => Vector2.Dot(Node.ToLocal(point), Forward);

    private void PlaceThumb()
    {
        Thumb.SetActive(MaxOffset > 1);
        if (!Thumb.Node.Active)
            return;
        var length = MathF.Max(32, ViewLength * ViewLength / (ViewLength + MaxOffset));
        if (axis == Axis.Horizontal)
            (Thumb.Width, Thumb.Anchor) = (length, new Anchor(Offset / MaxOffset, 0));
        else
            (Thumb.Height, Thumb.Anchor) = (length, new Anchor(1, 1 - Offset / MaxOffset));
    }
}
