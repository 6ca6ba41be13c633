using System.Collections.Concurrent;

namespace Tarrowfell.Engine;

/// <summary>
/// Sums the playing voices. The game starts them and the sound device's thread calls <see cref="Mix"/>; neither
/// waits for the other. Effects are limited among themselves first, so no number of them pushes the music down.
/// </summary>
public sealed class Mixer(SoundBank bank)
{
    public const int BlockFrames = 64;

    /// <summary>Copies of an effect that start closer together than this are heard as one.</summary>
    private const int CopyGapFrames = Pcm.Rate / 25;
    private const int MostCopies = 4;

    private readonly ConcurrentQueue<Voice> arriving = new();
    private readonly List<Voice> voices = [];
    private readonly Vector2[] bus = new Vector2[BlockFrames];
    private readonly Limiter effectsLimiter = new(highestPeak: 0.7f, highestLevel: 0.16f);
    private readonly Limiter outputLimiter = new(highestPeak: 0.92f, highestLevel: 1);
    private volatile bool paused;
    private volatile bool open = true;

    /// <summary>Voices fade out and keep their places until the pause ends.</summary>
    public bool IsPaused
    {
        get => paused;
        set => paused = value;
    }

    public Voice Play(SoundClip clip, float volume = 1, bool loop = false)
    {
        var voice = new Voice(clip, volume, loop);
        if (open)
        {
            bank.Hurry(clip);
            arriving.Enqueue(voice);
        }
        return voice;
    }

    /// <summary>Nobody will mix any more, so new voices are no longer kept.</summary>
    public void Close() => open = false;

    /// <summary>Writes the next frames, a whole number of blocks, as left and right samples in turn.</summary>
    public void Mix(Span<short> output)
    {
        while (arriving.TryDequeue(out var voice))
            Admit(voice);
        for (var written = 0; written < output.Length; )
        {
            Array.Clear(bus);
            AddVoices(looping: false);
            effectsLimiter.Apply(bus);
            AddVoices(looping: true);
            outputLimiter.Apply(bus);
            foreach (var frame in bus)
            {
                output[written++] = Pcm.Pack(frame.X);
                output[written++] = Pcm.Pack(frame.Y);
            }
        }
        voices.RemoveAll(static voice => voice.IsFinished);
    }

    private void Admit(Voice voice)
    {
        var copies = voices.FindAll(other => other.Clip == voice.Clip && !other.IsStopped);
        if (!voice.Loops && copies is [.., { Age: < CopyGapFrames }])
            return;
        if (copies.Count >= MostCopies)
            copies[0].Stop();
        voices.Add(voice);
    }

    private void AddVoices(bool looping)
    {
        foreach (var voice in voices)
            if (voice.Loops == looping && !voice.IsFinished)
                voice.AddTo(bus, bank.Find(voice.Clip), paused);
    }
}
