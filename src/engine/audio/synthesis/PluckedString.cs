namespace Tarrowfell.Engine;

/// <summary>A burst of noise that circles in a delay and mellows on each round (Karplus-Strong).</summary>
internal sealed class PluckedString
{
    private readonly DelayLine loop;
    private readonly float tuning;
    private float lastTaken;
    private float lastAveraged;
    private float lastTuned;

    public PluckedString(float step, Random random)
    {
        // Averaging delays by half a sample; an all-pass supplies the fraction that keeps the string in tune.
        var period = MathF.Max(2, 1 / step - 0.5f);
        var whole = (int)(period - 0.5f);
        tuning = (1 - (period - whole)) / (1 + (period - whole));
        loop = new DelayLine(whole);
        for (var i = 0; i < whole; i++)
            loop.Push(0.6f * MathF.Sin(MathF.Tau * i / whole) + random.Between(-0.6f, 0.6f));
    }

    public float Next()
    {
        var taken = loop.Oldest;
        var averaged = (taken + lastTaken) / 2;
        lastTuned = tuning * (averaged - lastTuned) + lastAveraged;
        (lastTaken, lastAveraged) = (taken, averaged);
        loop.Push(lastTuned);
        return taken;
    }
}
