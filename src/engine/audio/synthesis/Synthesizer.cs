namespace Tarrowfell.Engine;

/// <summary>
/// Renders arrangements, the same way every time. Each tone and then the whole clip is brought to a measured
/// loudness, so the gains in a recipe mean what they say. One thread at a time: its buffers are reused.
/// </summary>
public sealed class Synthesizer
{
    private const float HighestPeak = 0.95f;
    private const float FadeOutSeconds = 0.06f;

    private Vector2[] mixBuffer = [];
    private float[] toneBuffer = [];

    /// <returns>Left and right samples in turn.</returns>
    public short[] Render(Arrangement arrangement)
    {
        var mix = Blank(ref mixBuffer, Pcm.Frames(arrangement.Length));
        var random = new Random(arrangement.Notes.Count);
        foreach (var notes in arrangement.Notes.GroupBy(note => note.Tone))
            Add(notes.Key, notes, mix, random);

        var reverb = new Reverb(arrangement.Acoustics);
        if (arrangement.IsLoop)
            reverb.Prime(mix[^Math.Min(mix.Length, Pcm.Frames(4 * arrangement.Acoustics.Tail))..]);
        reverb.Apply(mix);
        if (!arrangement.IsLoop)
            FadeOut(mix[^Math.Min(mix.Length, Pcm.Frames(FadeOutSeconds))..]);
        return Pack(mix, Pcm.Gain(arrangement.Loudness));
    }

    private void Add(Tone tone, IEnumerable<PlacedTone> notes, Span<Vector2> mix, Random random)
    {
        var samples = Blank(ref toneBuffer, Pcm.Frames(tone.Length));
        foreach (var layer in tone.Instrument)
            LayerRenderer.Add(layer, tone, samples, random);
        var meter = new LoudnessMeter();
        foreach (var sample in samples)
            meter.Add(sample);

        foreach (var note in notes)
        {
            var sides = Vector2.SquareRoot(new Vector2(1 - note.Pan, 1 + note.Pan));
            var gains = sides * Pcm.Gain(note.Gain) / meter.Level;
            var at = Pcm.Frames(note.At);
            foreach (var sample in samples)
                mix[at++ % mix.Length] += gains * sample;
        }
    }

    private static void FadeOut(Span<Vector2> frames)
    {
        for (var i = 0; i < frames.Length; i++)
            frames[i] *= 1 - (i + 1f) / frames.Length;
    }

    private static short[] Pack(ReadOnlySpan<Vector2> mix, float level)
    {
        var (left, right) = (new LoudnessMeter(), new LoudnessMeter());
        foreach (var frame in mix)
        {
            left.Add(frame.X);
            right.Add(frame.Y);
        }
        var gain = MathF.Min(
            level / MathF.Max(left.Level, right.Level),
            HighestPeak / MathF.Max(left.Peak, right.Peak)
        );

        var packed = new short[mix.Length * Pcm.Channels];
        for (var i = 0; i < mix.Length; i++)
            (packed[2 * i], packed[2 * i + 1]) = (Pcm.Pack(mix[i].X * gain), Pcm.Pack(mix[i].Y * gain));
        return packed;
    }

    private static Span<T> Blank<T>(ref T[] buffer, int length)
    {
        // With room to spare, so that the next piece of music is likely to fit as well.
        if (buffer.Length < length)
            buffer = new T[length + length / 8];
        Array.Clear(buffer, 0, length);
        return buffer.AsSpan(0, length);
    }
}
