using System.Collections.Concurrent;
using System.Globalization;

namespace Tarrowfell.Engine;

/// <summary>One run of the game, from launch to quit. It owns all state; statics only lead to it.</summary>
public sealed partial class GameRun : IDisposable
{
    private const float LongestFrame = 0.1f;

    // Flows into the tasks and threads that a run starts, and keeps parallel runs apart.
    private static readonly AsyncLocal<GameRun?> Ambient = new();

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly CancellationTokenSource ending = new();
    private readonly ScenePainter painter = new();

    /// <exception cref="DataFolderInUseException">Another copy of the game runs on the folder.</exception>
    public GameRun(RunOptions options)
    {
        Options = options;
        Log = new LogBook(options.LogSink);
        Random = new Random(options.Seed);
        CosmeticRandom = new Random(~options.Seed);
        Viewport = new Viewport(options.Width, options.Height);
        Store = new PrefsStore(new SaveFile(options.DataFolder), Log);
        GameScene = new Scene(this);
        SystemScene = new Scene(this);
        Input = new InputRouter(this);
        Ending = ending.Token;
        MakeCurrent();
    }

    public static GameRun Current =>
        Ambient.Value ?? throw new InvalidOperationException("No game is running.");

    public RunOptions Options { get; }

    public string DataFolder => Options.DataFolder;

    /// <summary>The wall clock and calendar.</summary>
    public TimeProvider Clock => Options.Clock;

    public LogBook Log { get; }

    public Random Random { get; }

    /// <summary>For looks alone, so that sparks and shakes never change how a battle goes.</summary>
    public Random CosmeticRandom { get; }

    /// <summary>A new identifier for something that the run keeps, such as a receipt.</summary>
    public string NewId() => Options.NewId().ToString();

    public Viewport Viewport { get; }

    public PrefsStore Store { get; }

    public InputRouter Input { get; }

    public Scene GameScene { get; }

    /// <summary>What a phone would show above the game (ads, sheets); it runs on while the game is suspended.</summary>
    public Scene SystemScene { get; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Counts every frame, suspended or not.</summary>
    public long FrameNumber { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Cancelled when the run ends; background work stops on it.</summary>
    public CancellationToken Ending { get; }

    internal ConcurrentDictionary<Type, object> Slots { get; } = new();

    public void MakeCurrent()
    {
        if (Ambient.Value == this)
            return;
        Ambient.Value = this;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Runs an action on the main thread as the next frame begins, suspended or not. Thread-safe.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void RequestQuit() => QuitRequested = true;

    public void Frame(float seconds)
    {
        MakeCurrent();
        FrameNumber++;
        var step = Math.Clamp(seconds, 0, LongestFrame);
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Log.Guard(action);
        ApplySuspension();
        Input.Dispatch();
        if (!IsSuspended)
            GameScene.Step(step);
        if (IsWindowActive)
            SystemScene.Step(step);
        GameScene.Layout();
        SystemScene.Layout();
        ApplySuspension();

        // By the true length of the frame, so that the save keeps up on a machine that the game is too much for.
        Store.EndFrame(seconds);
    }

    /// <summary>Replaces the list's content with the picture of the last frame.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        list.Clear();
        painter.Paint(GameScene, list);
        painter.Paint(SystemScene, list);
    }

    /// <summary>Quits: tells the components, takes the scenes down and writes the save.</summary>
    public void Dispose()
    {
        if (ending.IsCancellationRequested)
            return;
        MakeCurrent();
        GameScene.Broadcast(component => component.NotifyQuit());
        SystemScene.Broadcast(component => component.NotifyQuit());
        GameScene.Close();
        SystemScene.Close();
        ending.Cancel();
        foreach (var owned in Slots.Values.Distinct().OfType<IDisposable>())
            Log.Guard(owned.Dispose);
        Store.Dispose();
    }
}
