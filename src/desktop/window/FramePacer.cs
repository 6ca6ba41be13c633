using System.Diagnostics;

namespace Tarrowfell.Desktop;

/// <summary>Holds the frame rate where the screen's own refresh does not, by sleeping rather than spinning.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = new();
    private TimeSpan due;
    private TimeSpan previous;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one; the first is due at once.</summary>
    public float Wait(int framesPerSecond)
    {
        if (!clock.IsRunning)
        {
            clock.Start();
            return 0;
        }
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
