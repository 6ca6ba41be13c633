namespace Tarrowfell.Engine;

/// <summary>Makes a layer's raw wave, a sample at a time. A step is a frequency in cycles a sample.</summary>
internal sealed class Oscillator(SoundLayer layer, float firstStep, Random random)
{
    private readonly Waveform wave = layer.Wave;
    private readonly float fmRatio = layer.Fm.Rate;
    private readonly PluckedString? plucked = layer.Wave == Waveform.Pluck ? new(firstStep, random) : null;

    // Detuned saws that set out together would begin every note with the same whine.
    private float phase = layer.Wave == Waveform.Saw ? random.NextSingle() : 0;
    private float fmPhase;

    public float Next(float step, float fmDepth)
    {
        phase = Wrap(phase + step);
        var at = phase;
        if (fmDepth > 0)
        {
            fmPhase = Wrap(fmPhase + step * fmRatio);
            at = Wrap(at + fmDepth / MathF.Tau * MathF.Sin(MathF.Tau * fmPhase));
        }
        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * at),
            Waveform.Triangle => 4 * MathF.Abs(Wrap(at + 0.75f) - 0.5f) - 1,
            Waveform.Saw => Saw(at, step),
            Waveform.Square => Saw(at, step) - Saw(Wrap(at + 0.5f), step),
            Waveform.Noise => random.Between(-1, 1),
            _ => plucked!.Next(),
        };
    }

    private static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    // The jump is rounded off over two samples (PolyBLEP), which takes out most of its aliasing.
    private static float Saw(float at, float step)
    {
        var after = MathF.Max(0, 1 - at / step);
        var before = MathF.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + after * after - before * before;
    }
}
