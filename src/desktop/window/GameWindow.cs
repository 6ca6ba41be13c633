using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tarrowfell.Desktop;

/// <summary>The window: it feeds a run its input and its frames, and shows what the run draws.</summary>
public sealed class GameWindow : Xna.Game, IClosingWindow
{
    /// <summary>Logged once, when a frame with all of its art is first on the screen.</summary>
    public const string FirstFrameMessage = "The first frame is up.";

    /// <summary>Nothing moves in an inactive window; it is only drawn again in case it has been uncovered.</summary>
    private const int InactiveFramesPerDraw = 15;

    private readonly Bakery bakery = new(
        ContentFolder.PathOf("art"),
        new BakeCache(BakeCache.DefaultFolder),
        Log.Exception
    );
    private readonly Renderer renderer;
    private readonly FrameCycle frames;
    private readonly FramePacing pacing;
    private readonly string driver;
    private readonly bool isSoftware;
    private readonly WindowIcon icon;
    private readonly WindowPlacement placement;
    private readonly Fullscreen fullscreen;
    private readonly WindowKeeper keeper;
    private (GameRun Run, InputWatch Input)? playing;
    private bool isUp;
    private bool isTakenDown;
    private long inactiveFrames;

    /// <param name="dataFolder">Where settings.json keeps the window's place.</param>
    public GameWindow(string dataFolder)
    {
        var kept = WindowKeeper.Kept(dataFolder);
        placement = new WindowPlacement(kept);
        Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = placement.Windowed.Width,
            PreferredBackBufferHeight = placement.Windowed.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        Window.Title = "Tarrowfell";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        graphics.CreateDevice();
        placement.Open(Window.Handle);
        fullscreen = new Fullscreen(placement);
        if (kept.Fullscreen)
            fullscreen.Fill();
        keeper = new WindowKeeper(dataFolder, kept, placement, fullscreen);

        // MonoGame's own set-up waits on the window manager. One idle frame has it done while the game still wakes.
        RunOneFrame();
        renderer = new Renderer(GraphicsDevice, bakery);
        renderer.Rehearse();
        driver = Gl.Renderer();
        isSoftware = SoftwareDriver.Is(driver);
        frames = new FrameCycle(GraphicsDevice, renderer, presentsLate: isSoftware)
        {
            Presented = OnPresented,
        };
        pacing = new FramePacing(Window.Handle, screenCanPace: !isSoftware);
        GraphicsDevice.DeviceReset += (_, _) => pacing.Reapply();

        // The driver learns the size of the window, which is still hidden, only when a frame is presented.
        GraphicsDevice.Present();
        icon = new WindowIcon(Window.Handle, bakery);
    }

    /// <summary>
    /// Returns when the window is closed, the game quits or the process is asked to end. The
    /// <see cref="QuitSequence"/> then takes the window down.
    /// </summary>
    public void Play(GameRun run)
    {
        using var input = new InputWatch(run);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        playing = (run, input);
        run.Log.Write(
            LogLevel.Info,
            $"Drawing with {(driver.Length > 0 ? driver : "an unnamed renderer")}"
                + (isSoftware ? ", in software." : ".")
        );
        Run();

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            run.Post(run.RequestQuit);
        }
    }

    public void KeepPlace() => keeper.Flush();

    public void FinishDrawing() => frames.Finish();

    public void TakeDown() => Dispose();

    protected override void Update(Xna.GameTime gameTime)
    {
        if (playing is not var (run, input))
        {
            SuppressDraw();
            return;
        }
        var seconds = pacing.Next(run.IsWindowActive, run.TargetFrameRate);
        renderer.FrameBudget = 1 / pacing.Pace.Rate;
        input.Poll();
        if (input.TakeFullscreenToggle())
            fullscreen.Toggle();
        keeper.Watch(run.Log);
        run.Viewport.Resize(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        bakery.Scale = BakeScale.For(run.Viewport.Height);
        run.Frame(seconds);
        icon.SetOnceBaked();
        if (run.QuitRequested)
            Exit();
        inactiveFrames = run.IsWindowActive ? 0 : inactiveFrames + 1;
        if (run.IsMinimized || inactiveFrames % InactiveFramesPerDraw != 0)
        {
            SuppressDraw();
            frames.PresentHeld();
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        var run = playing!.Value.Run;
        frames.Play(run, drawn: () => run.OfferScreenshot(ReadBackBuffer));
        // The splash and the first whole frame go up at once.
        if (!isUp)
            frames.PresentHeld();
    }

    /// <summary>Frames go up as the <see cref="FrameCycle"/> decides.</summary>
    protected override void EndDraw() { }

    protected override void Dispose(bool disposing)
    {
        if (disposing && !isTakenDown)
        {
            isTakenDown = true;
            renderer.Dispose();
            bakery.Dispose();
            Gl.Finish();
        }
        base.Dispose(disposing);
    }

    private void OnPresented(bool isComplete)
    {
        if (!isUp && isComplete)
        {
            isUp = true;
            Log.Info(FirstFrameMessage);
            WarmUp.CompileGame();
        }
        if (isUp)
            bakery.BakeAhead();
    }

    private Sprite ReadBackBuffer()
    {
        var (width, height) = (GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        var rgba = new byte[width * height * 4];
        GraphicsDevice.GetBackBufferData(rgba);
        for (var alpha = 3; alpha < rgba.Length; alpha += 4)
            rgba[alpha] = byte.MaxValue;
        return Sprite.FromPixels("screenshot", width, height, rgba);
    }
}
