namespace Tarrowfell.Tests.Engine;

/// <summary>Measures the left channel of rendered sound, full scale being 1.</summary>
public sealed class Signal(short[] samples)
{
    public float[] Left { get; } =
    [.. samples.Where((_, i) => i % Pcm.Channels == 0).Select(s => Pcm.Unpack(s))];

    public float Peak => Left.Max(MathF.Abs);

    public float Rms => MathF.Sqrt(Left.Average(sample => sample * sample));

    /// <summary>The largest change from one sample to the next; a click shows here.</summary>
    public float LargestStep => Left.Zip(Left.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    /// <summary>The amplitude of one frequency, through a Hann window.</summary>
    public double At(double hertz)
    {
        var sum = System.Numerics.Complex.Zero;
        foreach (var (i, sample) in Left.Index())
            sum += System.Numerics.Complex.FromPolarCoordinates(
                sample * (1 - Math.Cos(Math.Tau * i / Left.Length)),
                Math.Tau * hertz * i / Pcm.Rate
            );
        return 2 * sum.Magnitude / Left.Length;
    }
}
