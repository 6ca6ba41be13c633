using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Tarrowfell.Driver;

/// <summary>
/// Plays the real game without a window, on a scratch folder, as fast as it will go. An exception that the
/// game logs fails the driver's next call.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly ConcurrentQueue<string> faults = new();
    private GameRun? run;
    private bool isDismissing;

    /// <summary>The identifiers that the game keeps, drawn from the seed from one launch to the next.</summary>
    private readonly Random ids;

    /// <summary>Launches the game: every manager has woken, and no frame has run.</summary>
    public GameDriver(DriverOptions? options = null)
    {
        Options = options ?? new DriverOptions();
        Clock = new FakeTimeProvider(Options.StartTime);
        // Apart from the game's own sources, which draw from the seed and its complement.
        ids = new Random(unchecked(Options.Seed * 31 + 17));
        if (Options.Settings is { } settings)
            File.WriteAllText(Path.Combine(DataFolder, "settings.json"), settings);
        if (Options.Prepare is { } prepare)
        {
            using var empty = new GameRun(RunOptions());
            prepare();
        }
        Launch();
    }

    /// <summary>Each launch reads these anew.</summary>
    public DriverOptions Options { get; set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("tarrowfell-").FullName;

    public string SavePath => Path.Combine(DataFolder, "prefs.json");

    public bool IsRunning => run is not null;

    /// <summary>The wall clock. It moves with the frames, and may be moved by hand.</summary>
    public FakeTimeProvider Clock { get; }

    public GameRun Run => run ?? throw new DriverException("The game is not running.");

    public ConcurrentQueue<string> LogLines { get; } = new();

    /// <summary>The addresses that would have opened in a browser.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Whether the device reports a network.</summary>
    public bool IsOnline { get; set; } = true;

    /// <summary>Requests and other work off the main thread end between frames. Switch it off to play on while a server stalls.</summary>
    public bool WaitsForBackgroundWork { get; set; } = true;

    /// <summary>Replace it to time or show the frames.</summary>
    public FramePlayer FramePlayer { get; set; } = (run, seconds) => run.Frame(seconds);

    public void Launch()
    {
        var host = new HostSystem(Options.Locale, OpenedLinks.Add) { IsOnline = () => IsOnline };
        run = Options.StartsGame
            ? TarrowfellGame.Start(RunOptions(), ChoosePlatform)
            : new GameRun(RunOptions());
        ThrowOnFault();

        PlatformServices ChoosePlatform(GameSettings settings)
        {
            if (Options.HasConsented && !Prefs.HasKey(ConsentForm.AnswerKey))
                Prefs.SetString(ConsentForm.AnswerKey, ConsentForm.Accepted);
            return Options.Platform(PlatformServices.Local(settings, host));
        }
    }

    public void Quit()
    {
        run?.Dispose();
        run = null;
        ThrowOnFault();
    }

    /// <summary>Quits, lets some time pass, and launches again on the same folder.</summary>
    public void Restart(TimeSpan after = default)
    {
        Quit();
        Clock.Advance(after);
        Launch();
    }

    /// <summary>Launches again from the save as it is now, as if the game had been killed and could not say goodbye.</summary>
    public void Crash()
    {
        Run.Store.Flush();
        var save = File.ReadAllBytes(SavePath);
        Quit();
        File.WriteAllBytes(SavePath, save);
        Launch();
    }

    public void Frame(float seconds = FrameSeconds)
    {
        Step(seconds);
        if (
            Options.DismissesAds
            && !isDismissing
            && Run.IsWindowActive
            && this.AdOnScreen() is { Format: not AdFormat.Rewarded }
        )
        {
            isDismissing = true;
            this.DismissAd();
            isDismissing = false;
        }
    }

    public void Play(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
    }

    /// <summary>Plays until the condition holds, for at most some seconds of frames.</summary>
    public void PlayUntil(
        Func<bool> condition,
        float within = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Run.MakeCurrent();
        for (var frames = within / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new DriverException($"Still not true after {within} s: {what}");
            Frame();
        }
    }

    /// <summary>Like <see cref="PlayUntil"/>, for what another thread or a socket must do in real time.</summary>
    public void Await(
        Func<bool> condition,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        // Frames this short let no time-out of the game run out, however busy the machine is.
        const float Instant = 0.001f;
        Run.MakeCurrent();
        var deadline = Environment.TickCount64 + 60_000;
        while (!condition())
        {
            if (Environment.TickCount64 > deadline)
                throw new DriverException($"Still not true after a minute: {what}");
            Frame(Instant);
            Thread.Sleep(2);
        }
    }

    /// <summary>The picture of the last frame.</summary>
    public DrawList Draw()
    {
        var list = new DrawList();
        Run.Draw(list);
        ThrowOnFault();
        return list;
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Step(float seconds)
    {
        Run.MakeCurrent();
        if (WaitsForBackgroundWork && !BackgroundWork.Finish(TimeSpan.FromMinutes(1)))
            throw new DriverException("Background work was still running after a minute.");
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        FramePlayer(Run, seconds);
        ThrowOnFault();
    }

    private RunOptions RunOptions() =>
        new()
        {
            DataFolder = DataFolder,
            Clock = Clock,
            Seed = Options.Seed,
            NewId = NewId,
            Width = Options.Width,
            Height = Options.Height,
            Mixer = Options.Mixer,
            LogSink = (level, line) => (level == LogLevel.Exception ? faults : LogLines).Enqueue(line),
        };

    private Guid NewId()
    {
        Span<byte> bytes = stackalloc byte[16];
        lock (ids)
            ids.NextBytes(bytes);
        return new Guid(bytes);
    }

    private void ThrowOnFault()
    {
        if (!faults.TryDequeue(out var first))
            return;
        faults.Clear();
        throw new DriverException($"The game logged an exception: {first}");
    }
}
