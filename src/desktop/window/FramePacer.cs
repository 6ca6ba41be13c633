using System.Diagnostics;

namespace Tarrowfell.Desktop;

/// <summary>Holds the frame rate where the screen's own refresh does not, by sleeping rather than spinning.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan previous;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one.</summary>
    public float Wait(int framesPerSecond)
    {
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        else
            due -= early;
        var last = previous;
        previous = clock.Elapsed;
        return (float)(previous - last).TotalSeconds;
    }
}
