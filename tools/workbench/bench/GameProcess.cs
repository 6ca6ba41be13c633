using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tarrowfell.Workbench;

/// <summary>The real program, started as a player would start it.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TaskCompletionSource<TimeSpan> firstFrame = new();
    private readonly ConcurrentQueue<(DateTime Time, string? Text)> log = new();
    private readonly Process process;
    private string? fault;

    /// <param name="dataFolder">Where it keeps its save.</param>
    /// <param name="cacheHome">Replaces the user's cache folder.</param>
    public GameProcess(string dataFolder, string? cacheHome = null)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(GameWindow).Assembly.Location, "--data-dir", dataFolder]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (cacheHome is not null)
            start.Environment["XDG_CACHE_HOME"] = cacheHome;
        var launch = Stopwatch.GetTimestamp();
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            log.Enqueue((DateTime.UtcNow, line.Data));
            if (line.Data?.EndsWith(GameWindow.FirstFrameMessage, StringComparison.Ordinal) == true)
                firstFrame.TrySetResult(Stopwatch.GetElapsedTime(launch));
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith($"[{LogLevel.Exception}]", StringComparison.Ordinal) == true)
                fault ??= line.Data;
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Waits for the first frame with all of its art, and gives the time from the launch.</summary>
    public TimeSpan AwaitFirstFrame()
    {
        Await(() => firstFrame.Task.IsCompleted);
        return firstFrame.Task.Result;
    }

    /// <summary>When it logged each line that holds some words.</summary>
    public List<DateTime> TimesOf(string words) =>
        [.. log.Where(line => line.Text?.Contains(words) == true).Select(line => line.Time)];

    public void Await(Func<bool> condition)
    {
        var since = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (process.WaitForExit(TimeSpan.FromMilliseconds(100)))
                throw new DriverException($"The game ended by itself with code {process.ExitCode}.");
            if (Stopwatch.GetElapsedTime(since) > Patience)
                throw new DriverException("The game took too long to start.");
        }
    }

    /// <summary>The most memory that it has held so far, in bytes.</summary>
    public long PeakMemory()
    {
        process.Refresh();
        return process.PeakWorkingSet64;
    }

    /// <summary>Kills it outright, with no chance to save.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        if (fault is not null)
            throw new DriverException($"The game logged an exception: {fault}");
    }
}
