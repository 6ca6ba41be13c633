namespace Tarrowfell.Engine;

/// <summary>Plays a rig's clips one after another, cross-fading them and reporting their events. It computes no pose.</summary>
public sealed class Track(Rig rig)
{
    private readonly Queue<TrackEntry> queued = new();

    /// <summary>Raised for each named event of the current entry. An entry that was replaced raises no more.</summary>
    public event Action<TrackEntry, ClipEvent>? Event;

    /// <summary>Raised when an entry reaches its end, on every pass of a loop, and also while it fades out.</summary>
    public event Action<TrackEntry>? Complete;

    public Rig Rig { get; private set; } = rig;

    public TrackEntry? Current { get; private set; }

    /// <summary>Starts a clip now, even the one that is playing, and forgets the queue.</summary>
    public TrackEntry Set(string clip, bool loop)
    {
        var entry = new TrackEntry(Rig.GetClip(clip), loop);
        queued.Clear();
        Begin(entry);
        return entry;
    }

    /// <summary>Starts a clip when those before it have played through.</summary>
    public TrackEntry Add(string clip, bool loop)
    {
        if (Current is null)
            return Set(clip, loop);
        var entry = new TrackEntry(Rig.GetClip(clip), loop);
        queued.Enqueue(entry);
        return entry;
    }

    /// <summary>Stops everything, keeping the listeners, and plays the clips of <paramref name="next"/> from now on.</summary>
    public void Reset(Rig next)
    {
        Rig = next;
        queued.Clear();
        Current = null;
    }

    public void Advance(float seconds)
    {
        if (Current is not { } entry || seconds <= 0)
            return;
        FadeOutBehind(entry, seconds);
        if (entry != Current)
            return;

        int passes = entry.PassesReported;
        Play(entry, seconds);
        bool finished = entry.Loop ? entry.PassesReported > passes : entry.IsComplete;
        if (entry == Current && finished && queued.TryDequeue(out var next))
            Begin(next);
    }

    private void Begin(TrackEntry entry)
    {
        if (Current is { } previous)
        {
            previous.MixingTo = entry;
            entry.MixingFrom = previous;
        }
        Current = entry;
    }

    private void FadeOutBehind(TrackEntry entry, float seconds)
    {
        if (entry.MixingFrom is not { } previous)
            return;
        entry.MixTime += seconds;
        if (entry.MixTime >= entry.MixDuration)
        {
            entry.MixingFrom = null;
            return;
        }
        FadeOutBehind(previous, seconds);
        Play(previous, seconds);
    }

    // Each cursor moves before its listener runs, since a listener may start another clip or throw.
    private void Play(TrackEntry entry, float seconds)
    {
        entry.TrackTime += seconds * entry.TimeScale;
        var events = entry.Clip.Events;
        while (entry.Loop || entry.PassesReported == 0)
        {
            float time = entry.TrackTime - entry.PassesReported * entry.AnimationEnd;
            while (entry.NextEvent < events.Count && events[entry.NextEvent].Time <= time)
            {
                var passed = events[entry.NextEvent++];
                if (entry == Current)
                    Event?.Invoke(entry, passed);
            }
            if (time < entry.AnimationEnd)
                return;
            entry.PassesReported++;
            entry.NextEvent = 0;
            Complete?.Invoke(entry);
        }
    }
}
