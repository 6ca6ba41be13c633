namespace Tarrowfell.Engine;

/// <summary>One playing of a clip on a <see cref="Track"/>.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(Clip clip, bool loop)
    {
        Clip = clip;
        Loop = loop;
        MixDuration = clip.Mix;
    }

    public Clip Clip { get; }

    public string Name => Clip.Name;

    public bool Loop { get; }

    /// <summary>This entry's own playback speed; the track's multiplies it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Clip seconds played so far; it keeps growing past the end.</summary>
    public float TrackTime { get; internal set; }

    public float AnimationEnd => Clip.Duration;

    /// <summary>The place in the clip: wrapped when it loops, else held at <see cref="AnimationEnd"/>.</summary>
    public float AnimationTime => Loop ? TrackTime % AnimationEnd : Math.Min(TrackTime, AnimationEnd);

    /// <summary>True once the clip has played through at least once.</summary>
    public bool IsComplete => TrackTime >= AnimationEnd;

    /// <summary>The entry that this one is fading in over.</summary>
    public TrackEntry? MixingFrom { get; internal set; }

    /// <summary>The entry that is fading in over this one.</summary>
    public TrackEntry? MixingTo { get; internal set; }

    /// <summary>Seconds that this entry takes to fade in.</summary>
    public float MixDuration { get; set; }

    public float MixTime { get; internal set; }

    /// <summary>How many passes through the clip have been reported as complete.</summary>
    internal int PassesReported { get; set; }

    /// <summary>The first event of the current pass that has not been reported.</summary>
    internal int NextEvent { get; set; }
}
