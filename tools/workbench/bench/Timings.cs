using System.Diagnostics;

namespace Tarrowfell.Workbench;

/// <summary>How long something took each time, in milliseconds on the wall clock.</summary>
internal sealed class Timings
{
    private readonly List<double> samples = [];

    public int Count => samples.Count;

    public double Mean => samples.Average();

    public double Median => Percentile(50);

    public double Worst => samples.Max();

    public double Percentile(int rank) => samples.Order().ElementAt((samples.Count * rank + 99) / 100 - 1);

    public void Add(TimeSpan taken) => samples.Add(taken.TotalMilliseconds);

    public void AddSince(long timestamp) => Add(Stopwatch.GetElapsedTime(timestamp));

    /// <summary>Counts more time in the last sample, such as the wait for its picture.</summary>
    public void ExtendLast(TimeSpan taken)
    {
        if (samples.Count > 0)
            samples[^1] += taken.TotalMilliseconds;
    }
}
