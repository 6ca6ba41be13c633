namespace Tarrowfell.Engine;

/// <summary>
/// Plays one <see cref="ViewClip"/> at a time. Its clips are the view's states: a clip may name its successor,
/// and a parameter may choose the clip.
/// </summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<string, ViewClip> clips = [];
    private readonly Dictionary<(string Parameter, bool Value), string> transitions = [];
    private float time;
    private int pass;

    public ClipPlayer(params ReadOnlySpan<ViewClip> initialClips)
    {
        foreach (var clip in initialClips)
            AddClip(clip);
    }

    /// <summary>Plays on whatever the time scale.</summary>
    public bool RealTime { get; init; }

    /// <summary>The clip that starts whenever the player is enabled.</summary>
    public string? Initial { get; init; }

    public ViewClip? Playing { get; private set; }

    public void AddClip(ViewClip clip) => clips[clip.Name] = clip;

    /// <summary>Plays a clip whenever the parameter is set to the value.</summary>
    public ClipPlayer When(string parameter, bool value, string clip)
    {
        transitions[(parameter, value)] = clip;
        return this;
    }

    public void Set(string parameter, bool value = true)
    {
        if (transitions.TryGetValue((parameter, value), out var clip))
            Play(clip);
    }

    public void Play(string name)
    {
        Playing = clips[name];
        time = 0;
        pass++;
        Playing.Pose(0);
    }

    /// <summary>Leaves the view in the current clip's last pose, without its remaining events.</summary>
    public void Finish()
    {
        Playing?.Pose(1);
        Playing = null;
    }

    protected override void OnEnable()
    {
        if (Initial is not null)
            Play(Initial);
    }

    protected override void LateUpdate()
    {
        if (Playing is not { } clip)
            return;
        var (from, startedPass) = (time, pass);
        time += RealTime ? Scene.Clock.RealDelta : Scene.Clock.Delta;
        var (to, ended) = (time, time >= clip.Length);
        clip.Pose(ended ? 1 : time / clip.Length);
        foreach (var (at, fire) in clip.Events)
            if (at >= from && (at < to || ended))
                fire();

        // An event may have started another clip.
        if (!ended || pass != startedPass)
            return;
        Playing = null;
        if ((clip.Loops ? clip.Name : clip.Next) is { } next)
            Play(next);
    }
}
