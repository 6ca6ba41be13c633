namespace Tarrowfell.Battle;

// Walking, turning and dashing.
public sealed partial class PlayerController : ICollisionListener
{
    private const int RunNone = -1;
    private const int RunLeft = 0;
    private const int RunRight = 1;
    private const float speedWalkPlayer = 2.5f;
    private const float speedRunPlayer = 2.5f;

    /// <summary>An attack that stands frozen at its end for this many frames gives way to the idle.</summary>
    private const int FrozenFrames = 10;

    /// <summary>Where the joystick points.</summary>
    private int Run = RunNone;

    /// <summary>Seconds of movement since the last stop.</summary>
    private float current_time;

    /// <summary>A dash is running, and another is refused.</summary>
    private bool isMove;
    private Tween? tw_Dash;
    private Vector2 ofssetCheck;
    private Vector2 areaCheck;

    public float minX { get; init; } = -12;
    public float maxX { get; init; } = 25.5f;

    public bool isright { get; private set; }

    /// <summary>1 facing right, -1 facing left.</summary>
    public int Facing => isright ? 1 : -1;

    /// <summary>Hits do no damage.</summary>
    public bool isInviolable { get; set; }

    public required DashTrail Trail { get; init; }

    public static float MoveSpeed() => 100;

    public void MovePlayer(float a)
    {
        if (isMove || isJump)
            return;
        rb2D.AddForce(new Vector2(a * Facing, 0));
        isMove = true;
    }

    public void Walk2Ward(float force, float duration, Ease ease, bool isInvioalbe) =>
        Dash(force, duration, ease, isInvioalbe, 0);

    /// <summary>Slides force x duration units to the facing side, or as far as the level's end.</summary>
    public void Dash(float force, float duration, Ease ease, bool isInviolable, float delay)
    {
        if (isMove)
            return;
        var length = force * duration;
        var reach =
            Physics.Raycast(Node.Position, new Vector2(Facing, 0), length, Layers.End)?.Distance ?? length;
        this.isInviolable = isInviolable;
        tw_Dash?.Kill();
        tw_Dash = Node.MoveXTo(Node.Position.X + reach * Facing, duration)
            .Eased(ease)
            .Delayed(delay)
            .OnComplete(EndDash);
        isMove = true;
    }

    public void FlipX(bool flipX)
    {
        var figure = skeletonAnimationHead.Node;
        figure.LocalScale = figure.LocalScale.WithX(MathF.CopySign(figure.LocalScale.X, flipX ? -1 : 1));
    }

    void ICollisionListener.OnCollisionEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Platform)
            CheckFinish();
    }

    private void Walk()
    {
        var x = Node.Position.X;
        var hasRoom = Run == RunRight ? x < maxX : Run == RunLeft && x > minX;
        if (!hasRoom)
            Stand();
        else if (!IsStickHeldBySkill)
            Stride(Run == RunRight ? 1 : -1);
    }

    private void Stand()
    {
        if ((isAttack && _time != FrozenFrames) || isJump || IsCasting)
            return;
        _time = 0;
        SetAnim(Idle, true);
        rb2D.Velocity = Vector2.Zero;
    }

    private void Stride(int side)
    {
        FlipX(side < 0);
        if (isAttack)
            return;
        current_time += Time.Delta;
        if (isJump)
            return;
        rb2D.Velocity = new Vector2(side * (current_time > 1 ? speedRunPlayer : speedWalkPlayer), 0);
        if (!IsCasting)
            SetAnim(AnimOr("Walk", "Run"), true);
    }

    private void PlayJump()
    {
        const float Duration = 0.25f;
        if (!isJump || IsCasting || isAttack || !isComplete)
            return;
        // The move lasts as long as its clip, and the idle would hold the stick long after the slide.
        SetAnim(AnimOr("Dash", Idle), false);
        isComplete = false;
        Dash(25, Duration, Ease.Linear, false, 0);
        Trail.Play(Facing, Duration);
    }

    private void EndDash() => isInviolable = isMove = false;

    private void PlaceGroundProbe()
    {
        var box = Node.Get<BoxCollider>();
        ofssetCheck = box.Offset + new Vector2(0, -0.2f);
        areaCheck = box.Size;
    }

    private void CheckFinishOnUpdate()
    {
        if (!IsBusy && Physics.OverlapBox(Node.Position + ofssetCheck, areaCheck, Layers.Ground) is not null)
            CheckFinish();
    }
}
