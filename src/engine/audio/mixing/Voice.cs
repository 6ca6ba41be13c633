namespace Tarrowfell.Engine;

/// <summary>One playing of a clip. The game sets its volume and stops it; the mixer's thread fades to follow.</summary>
public sealed class Voice
{
    private const float MusicFadeSeconds = 0.3f;
    private const float EffectFadeSeconds = 0.02f;

    /// <summary>An effect up to this long, such as a button's click, is heard out while the mixer is paused.</summary>
    private const float BriefSeconds = 0.3f;

    private volatile float volume;
    private volatile bool stopped;
    private double position;
    private double speed = 1;
    private float gain;

    internal Voice(SoundClip clip, float volume, bool loops) =>
        (Clip, this.volume, Loops) = (clip, volume, loops);

    public float Volume
    {
        get => volume;
        set => volume = value;
    }

    internal SoundClip Clip { get; }

    internal bool Loops { get; }

    /// <summary>Frames since the mixer took the voice on.</summary>
    internal long Age { get; private set; }

    internal bool IsStopped => stopped;

    internal bool IsFinished => stopped && gain == 0;

    public void Stop() => stopped = true;

    /// <param name="samples">Null while the clip is still being rendered; the voice waits for it.</param>
    internal void AddTo(Span<Vector2> bus, short[]? samples, bool paused)
    {
        Age += bus.Length;
        if (samples is not { Length: > 0 })
            return;
        var frames = samples.Length / Pcm.Channels;
        var held = paused && frames > Pcm.Frames(BriefSeconds);
        var goal = stopped || held ? 0 : volume;
        if (held && gain == 0)
            return;
        if (position == 0 && !Loops)
        {
            // An effect begins in silence by itself, and a fade would blunt its attack.
            gain = goal;
            speed = 1 + Clip.Arrangement.Variation * Random.Shared.Between(-1, 1);
        }

        var fade = 1f / Pcm.Frames(Loops ? MusicFadeSeconds : EffectFadeSeconds);
        foreach (ref var mixed in bus)
        {
            gain += Math.Clamp(goal - gain, -fade, fade);
            var at = (int)position;
            var frame = Vector2.Lerp(
                Frame(samples, at),
                Frame(samples, (at + 1) % frames),
                (float)(position - at)
            );
            mixed += frame * gain;
            position += speed;
            if (position < frames)
                continue;
            position -= frames;
            if (Loops)
                continue;
            (stopped, gain) = (true, 0);
            return;
        }
    }

    private static Vector2 Frame(short[] samples, int at) =>
        new(Pcm.Unpack(samples[2 * at]), Pcm.Unpack(samples[2 * at + 1]));
}
