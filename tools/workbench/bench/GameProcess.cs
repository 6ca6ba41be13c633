using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tarrowfell.Workbench;

/// <summary>The real program, started as a player would start it.</summary>
internal sealed class GameProcess : IDisposable
{
    private const string SplashEnded = "doShowFirst isSetAllowShowFirst";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TaskCompletionSource<TimeSpan> firstFrame = new();
    private readonly ConcurrentQueue<(DateTime Time, string? Text)> log = new();
    private readonly Process process;
    private string? fault;

    /// <param name="dataFolder">Where it keeps its save.</param>
    /// <param name="cacheHome">Replaces the user's cache folder.</param>
    /// <param name="environment">Other variables to set for it.</param>
    public GameProcess(
        string dataFolder,
        string? cacheHome = null,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        var start = Interrupts.Start(
            "dotnet",
            [typeof(GameWindow).Assembly.Location, "--data-dir", dataFolder]
        );
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        if (cacheHome is not null)
            start.Environment["XDG_CACHE_HOME"] = cacheHome;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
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
            log.Enqueue((DateTime.UtcNow, line.Data));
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

    public int Id => process.Id;

    /// <summary>Whether the splash has gone and the menu takes clicks.</summary>
    public bool IsPastSplash => TimesOf(SplashEnded).Count > 0;

    public void AwaitSplashEnd() => Await(() => IsPastSplash);

    /// <summary>Waits for it to end by itself.</summary>
    /// <returns>Its exit code, or null if it still runs.</returns>
    public int? AwaitExit(TimeSpan limit) => process.WaitForExit(limit) ? process.ExitCode : null;

    /// <summary>When it logged each line, on either stream, that holds some words.</summary>
    public List<DateTime> TimesOf(string words) =>
        [.. log.Where(line => line.Text?.Contains(words) == true).Select(line => line.Time)];

    private string? LastLine => log.LastOrDefault(line => line.Text is not null).Text;

    public void Await(Func<bool> condition)
    {
        var since = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (process.WaitForExit(TimeSpan.FromMilliseconds(100)))
                throw new DriverException(
                    $"The game ended by itself with code {process.ExitCode}, after: {LastLine}"
                );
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

    /// <summary>Kills it outright, with no chance to save, unless it has ended.</summary>
    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
        if (fault is not null)
            throw new DriverException($"The game logged an exception: {fault}");
    }
}
