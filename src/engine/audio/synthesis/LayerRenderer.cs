/*
 * Synthesizes a layer in short blocks and mixes it into the caller's buffer, so the layers of a
 * tone can share one. At each block Add works out the sweeps, wobbles and envelope, then runs
 * every sample through the oscillator, the filters in use, the distortion and the level.
 * Oscillator phase, filter state and level carry over between blocks, which keeps the joins
 * smooth.
 */
namespace Tarrowfell.Engine;

/// <summary>Turns one layer of a tone into samples.</summary>
internal static class LayerRenderer
{
    /// <summary>Sweeps and envelopes are worked out once in this many samples.</summary>
    private const int ControlStep = 16;

    /// <summary>A decay ends when e to the minus this is left of it: about 43 dB down.</summary>
    private const float DecayDepth = 5;

    /// <summary>
    /// In cycles a sample. Sampled sound can carry frequencies only up to 0.5, so a high note or
    /// sweep is held just under that.
    /// </summary>
    private const float HighestStep = 0.45f;

    public static void Add(SoundLayer layer, Tone tone, Span<float> output, Random random)
    {
        output = output[..Pcm.Frames(tone.LengthOf(layer))];
        var length = layer.Length(tone.Hold / tone.Stretch);
        // A plucked string takes its period from this first pitch alone; later steps, and so
        // sweeps and vibrato, do not reach it.
        var oscillator = new Oscillator(layer, tone.Hertz * layer.Pitch[0] / Pcm.Rate, random);
        var (gain, drive) = (Pcm.Gain(layer.Gain), layer.Drive);
        var (hasLow, hasBand, hasHigh) = (
            layer.LowPass != null,
            layer.BandPass != null,
            layer.HighPass != null
        );
        SoundFilter low = new(),
            band = new(),
            high = new();
        var level = 0f;

        for (var start = 0; start < output.Length; start += ControlStep)
        {
            // The block's end, because the level glides there from the last goal. Envelope and
            // sweeps run on time divided by the stretch, while vibrato and tremolo keep their rate
            // in real seconds.
            var seconds = (float)(start + ControlStep) / Pcm.Rate;
            var time = seconds / tone.Stretch;
            var swept = time / (layer.Sweep ?? length);
            Tune(ref low, layer.LowPass, swept);
            Tune(ref band, layer.BandPass, swept);
            Tune(ref high, layer.HighPass, swept);
            var hertz = tone.Hertz * Along(layer.Pitch, swept) * (1 + Wobble(layer.Vibrato, seconds));
            var step = MathF.Min(hertz / Pcm.Rate, HighestStep);
            var fmDepth = layer.Fm.Depth * MathF.Sqrt(Decayed(layer, time));
            var goal = gain * Envelope(layer, time, length) * (1 + Wobble(layer.Tremolo, seconds));
            var slope = (goal - level) / ControlStep;

            foreach (ref var mixed in output[start..Math.Min(start + ControlStep, output.Length)])
            {
                var sample = oscillator.Next(step, fmDepth);
                if (hasLow)
                    sample = low.Next(sample).Low;
                if (hasBand)
                    sample = band.Next(sample).Band;
                if (hasHigh)
                    sample = high.Next(sample).High;
                // Distorting before the level is applied keeps the tone colour the same as the
                // note fades.
                if (drive > 0)
                    sample = MathF.Tanh(sample * drive);
                mixed += sample * level;
                level += slope;
            }
        }

        void Tune(ref SoundFilter filter, float[]? cutoff, float swept)
        {
            if (cutoff is not null)
                filter.Tune(tone.Hertz * Along(cutoff, swept), layer.Resonance);
        }
    }

    private static float Envelope(SoundLayer layer, float time, float length) =>
        Ramp(time / layer.Attack) * Decayed(layer, time) * Ramp((length - time) / layer.Release);

    /// <summary>
    /// Falls from 1 towards Sustain once the attack is over: with Sustain 0.5, one Decay later it
    /// is 0.5 + 0.5 * 0.0067, about 0.503.
    /// </summary>
    private static float Decayed(SoundLayer layer, float time) =>
        float.Lerp(
            layer.Sustain,
            1,
            MathF.Exp(-DecayDepth * MathF.Max(0, time - layer.Attack) / layer.Decay)
        );

    /// <summary>
    /// Eases in and out with no slope at either end: a quarter of the way gives 0.0625 * 2.5, about
    /// 0.16.
    /// </summary>
    private static float Ramp(float progress) =>
        progress >= 1 ? 1
        : progress > 0 ? progress * progress * (3 - 2 * progress)
        : 0;

    private static float Wobble(SoundLayer.Modulation modulation, float seconds) =>
        modulation.Depth * MathF.Sin(MathF.Tau * modulation.Rate * seconds);

    // The ear hears frequencies by ratio, so a sweep moves by ratio too.
    private static float Along(float[] points, float progress)
    {
        // A single point gives place 0 and is returned at once; past the end the last point holds.
        // Halfway through [1, 4] gives 1 * 4^0.5 = 2.
        var place = progress * (points.Length - 1);
        if (place >= points.Length - 1)
            return points[^1];
        var from = (int)place;
        return points[from] * MathF.Pow(points[from + 1] / points[from], place - from);
    }
}
