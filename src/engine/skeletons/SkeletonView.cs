namespace Tarrowfell.Engine;

/// <summary>
/// Plays a <see cref="Engine.Rig"/> and draws it in world units, with the rig's origin on the node.
/// <see cref="Ui.Figure"/> puts one in a view.
/// </summary>
public sealed partial class SkeletonView : Drawable
{
    private readonly Track track;
    private readonly (string? Clip, bool Loop) opening;

    /// <param name="rig">The figure.</param>
    /// <param name="animation">The clip that plays from the start and after each <see cref="Restart"/>.</param>
    /// <param name="loop">Whether that clip loops.</param>
    public SkeletonView(Rig rig, string? animation = null, bool loop = true)
    {
        track = new Track(rig);
        opening = (animation, loop);
        Restart();
    }

    /// <inheritdoc cref="Track.Event"/>
    public event Action<TrackEntry, ClipEvent> Event
    {
        add => track.Event += value;
        remove => track.Event -= value;
    }

    /// <inheritdoc cref="Track.Complete"/>
    public event Action<TrackEntry> Complete
    {
        add => track.Complete += value;
        remove => track.Complete -= value;
    }

    /// <summary>Raised each frame once the animation has moved on.</summary>
    internal event Action? Advanced;

    /// <summary>Setting another rig restarts the view.</summary>
    public Rig Rig
    {
        get => track.Rig;
        set
        {
            track.Reset(value);
            pose = null;
            if (opening.Clip is { } clip && HasAnimation(clip))
                track.Set(clip, opening.Loop);
        }
    }

    public TrackEntry? Current => track.Current;

    public string? AnimationName => Current?.Name;

    public float TimeScale { get; set; } = 1;

    /// <summary>Keeps playing while game time is stopped, as a figure on a popup should.</summary>
    public bool IgnoresTimeScale { get; set; }

    public bool HasAnimation(string name) => Rig.FindClip(name) is not null;

    /// <summary>A clip's length in seconds at normal speed.</summary>
    public float Duration(string name) => Rig.GetClip(name).Duration;

    /// <inheritdoc cref="Track.Set"/>
    public TrackEntry SetAnimation(string name, bool loop) => track.Set(name, loop);

    /// <inheritdoc cref="Track.Add"/>
    public TrackEntry AddAnimation(string name, bool loop) => track.Add(name, loop);

    /// <summary>Goes back to the start of the opening clip, without a cross-fade. Listeners stay.</summary>
    public void Restart() => Rig = track.Rig;

    protected override void LateUpdate()
    {
        float seconds = IgnoresTimeScale ? Scene.Clock.RealDelta : Scene.Clock.Delta;
        clock += seconds;
        track.Advance(seconds * TimeScale);
        Advanced?.Invoke();
    }
}
