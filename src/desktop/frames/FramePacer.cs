using System.Diagnostics;

namespace Tarrowfell.Desktop;

/// <summary>Holds the frame rate where the screen's own refresh does not, by sleeping rather than spinning.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = new();
    private TimeSpan due;
    private TimeSpan previous;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one; the first is due at once.</summary>
    public float Wait(double framesPerSecond)
    {
        if (!clock.IsRunning)
            return Measure();
        due += TimeSpan.FromSeconds(1 / framesPerSecond);
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        else
            due -= early;
        return SinceLast();
    }

    /// <summary>
    /// Gives the seconds since the last frame without waiting, where the screen paces the frames; the next wait
    /// counts from now.
    /// </summary>
    public float Measure()
    {
        clock.Start();
        var seconds = SinceLast();
        due = previous;
        return seconds;
    }

    private float SinceLast()
    {
        var last = previous;
        previous = clock.Elapsed;
        return (float)(previous - last).TotalSeconds;
    }
}
