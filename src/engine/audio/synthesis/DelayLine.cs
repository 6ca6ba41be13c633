namespace Tarrowfell.Engine;

/// <summary>Gives each sample back a fixed number of samples later.</summary>
internal sealed class DelayLine(int length)
{
    private readonly float[] samples = new float[Math.Max(1, length)];
    private int next;

    public float Oldest => samples[next];

    public void Push(float sample)
    {
        samples[next] = sample;
        if (++next == samples.Length)
            next = 0;
    }
}
