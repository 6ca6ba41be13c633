namespace Tarrowfell.Engine;

/// <summary>Finds a sound's peak, and its level over its loudest tenth of a second with the bass discounted.</summary>
internal sealed class LoudnessMeter
{
    private const int Window = Pcm.Rate / 10;

    /// <summary>Gives the bass follower a corner near 100 Hz.</summary>
    private const float BassSpeed = 0.02f;

    private readonly DelayLine recent = new(Window);
    private float bass;
    private double energy;
    private double mostEnergy;

    public float Peak { get; private set; }

    /// <summary>Never quite 0, so that it can be divided by.</summary>
    public float Level => MathF.Max(1e-6f, (float)Math.Sqrt(mostEnergy / Window));

    public void Add(float sample)
    {
        Peak = MathF.Max(Peak, MathF.Abs(sample));
        bass += BassSpeed * (sample - bass);
        var power = (sample - bass) * (sample - bass);
        energy += power - recent.Oldest;
        recent.Push(power);
        mostEnergy = Math.Max(mostEnergy, energy);
    }
}
