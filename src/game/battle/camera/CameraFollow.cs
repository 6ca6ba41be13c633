/*
 * Keeps the view on its target by easing the rig toward a goal in each fixed step. InitCamera
 * chooses the target, offset and smoothing; the boss entrance uses it to turn to the boss and
 * back. In boss mode FrameBosses supplies the goal while the hero is followed and also changes
 * zoom, which FitWindow turns into the view's size on the next frame. A shake moves the camera's
 * own node, so it does not disturb the rig's easing.
 */
namespace Tarrowfell.Battle;

/// <summary>The camera's rig. It follows the hero or a new boss, while shakes move only the camera inside it.</summary>
public sealed partial class CameraFollow : Singleton<CameraFollow>
{
    private const float WarningSeconds = 1.5f;

    private Camera cmr = null!;
    private Node? targetFollow;
    private Vector2 currentOffset;
    /// <summary>
    /// SmoothDamp's state between steps; keeping it across a change of target lets the rig swing
    /// over without a jolt.
    /// </summary>
    private Vector2 velocity;
    private float currentSmoothTime;
    private Tween? TW_Shaking;

    public Node? Player { get; set; }

    public required Node endLeft { get; init; }

    public required Node endRight { get; init; }

    public Vector2 offsetPlayer { get; init; } = new(0, 2.75f);

    public float smoothTimePlayer { get; init; } = 0.1f;

    public float smoothTimeBoss { get; init; } = 0.4f;

    /// <summary>Seconds that the camera stays on a new boss.</summary>
    public float introBossDuration { get; init; } = 3.5f;

    public bool isShake { get; private set; }

    // These follow the window, which may be resized in the middle of a battle.
    public float minX => endLeft.Position.X + cmr.HalfWidth;

    /// <summary>
    /// With the ends at -20 and 20 and a half width of 8, the rig stays between -12 and 12, so the
    /// view never shows past an end.
    /// </summary>
    public float maxX => endRight.Position.X - cmr.HalfWidth;

    public void InitCamera(Node? _target, Vector2 _ofsset, float _smoothTime) =>
        (targetFollow, currentOffset, currentSmoothTime) = (_target, _ofsset, _smoothTime);

    public void IntroBoss(Node _target)
    {
        // Without a hero there would be nothing to return to afterwards.
        if (Player is not null)
            StartRoutine(IE_DelayIntro(_target, introBossDuration));
    }

    /// <summary>Shakes the view, unless it is shaking already.</summary>
    public void ShakeCamera(float _duration, float _streng, int _vib, float _randomness)
    {
        if (TW_Shaking is { IsPlaying: true })
            return;
        isShake = true;
        TW_Shaking = cmr
            .Node.Shake(_duration, _streng, _vib, _randomness)
            .OnComplete(() => cmr.Node.LocalPosition = Vector2.Zero)
            .OnComplete(Finish);
    }

    /// <inheritdoc cref="ShakeCamera"/>
    public void ShakeCamera1(float _duration, float _streng, int _vib, float _randomness) =>
        ShakeCamera(_duration, _streng, _vib, _randomness);

    /// <summary>The two shakes that the battle uses.</summary>
    public void Shake(bool strong)
    {
        if (strong)
            ShakeCamera(0.7f, 0.4f, 20, 50);
        else
            ShakeCamera1(0.2f, 0.25f, 20, 40);
    }

    public void Finish() => isShake = false;

    protected override void Awake()
    {
        base.Awake();
        cmr = Node.FindInChildren<Camera>() ?? throw new InvalidOperationException("The rig has no camera.");
        FitWindow();
        // Copies Player as it is now. Setting Player later does not change what is followed until
        // InitCamera runs again.
        InitCamera(Player, offsetPlayer, smoothTimePlayer);
    }

    protected override void Update() => FitWindow();

    protected override void FixedUpdate()
    {
        // With no target, or a destroyed one, the rig stays where it is.
        if (targetFollow is not { IsDestroyed: false })
            return;
        var goal = targetFollow.Position + currentOffset;
        // The usual clamp tests minX first, so the left end wins in a level narrower than the
        // view.
        if (targetFollow == Player && ConfigManager.Instance.isModeBoss)
            goal = FrameBosses(targetFollow.Position);
        else if (targetFollow == Player)
            goal.X = goal.X < minX ? minX : MathF.Min(goal.X, maxX);
        Node.Position = Geometry.SmoothDamp(
            Node.Position,
            goal,
            ref velocity,
            currentSmoothTime,
            SceneClock.FixedDelta
        );
    }

    /// <summary>
    /// Runs each frame because both the window and zoom can change. At the widest zoom of 1.5 the
    /// usual 4.5 becomes 6.75.
    /// </summary>
    private void FitWindow() => cmr.HalfHeight = (SdkUtil.isiPad() ? 5 : 4.5f) * zoom;

    private IEnumerable<Wait> IE_DelayIntro(Node _target, float _duration)
    {
        PlayerController.Instance?.OnStopPlayer();
        AudioController.Instance.SoundWarningBoss();
        UIInGame.Instance?.ActiveWarningBoss();
        yield return Wait.Seconds(WarningSeconds);
        // The boss is in view from 1.5 to 5 seconds after the start with the default duration. The
        // way back begins with the slow smoothing and changes to the hero's quick one 0.1 seconds
        // later.
        InitCamera(_target, offsetPlayer, smoothTimeBoss);
        yield return Wait.Seconds(_duration);
        InitCamera(Player, offsetPlayer, smoothTimeBoss);
        yield return Wait.Seconds(0.1f);
        InitCamera(Player, offsetPlayer, smoothTimePlayer);
    }
}
