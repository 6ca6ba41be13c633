using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tarrowfell.Desktop;

/// <summary>The window: it feeds a run its input and its frames, and shows what the run draws.</summary>
public sealed class GameWindow : Xna.Game
{
    /// <summary>Logged once, when a frame with all of its art is first on the screen.</summary>
    public const string FirstFrameMessage = "The first frame is up.";

    private const int InactiveFrameRate = 15;

    /// <summary>Nothing moves in an inactive window; it is only drawn again in case it has been uncovered.</summary>
    private const int InactiveFramesPerDraw = 15;

    private readonly DrawList list = new();
    private readonly FramePacer pacer = new();
    private readonly Bakery bakery = new(
        ContentFolder.PathOf("art"),
        new BakeCache(BakeCache.DefaultFolder),
        Log.Exception
    );
    private readonly Renderer renderer;
    private readonly WindowIcon icon;
    private readonly WindowKeeper keeper;
    private (GameRun Run, InputWatch Input)? playing;
    private bool isUp;
    private Unseen unseen;
    private long inactiveFrames;

    /// <param name="dataFolder">Where settings.json keeps the window's place.</param>
    public GameWindow(string dataFolder)
    {
        keeper = new WindowKeeper(dataFolder);
        Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = keeper.Start.Width,
            PreferredBackBufferHeight = keeper.Start.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        Window.Title = "Tarrowfell";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        graphics.CreateDevice();
        keeper.Open(Window.Handle);

        // MonoGame's own set-up waits on the window manager. One idle frame has it done while the game still wakes.
        RunOneFrame();
        renderer = new Renderer(GraphicsDevice, bakery, isOnWindow: true);
        renderer.Rehearse();

        // The driver learns the size of the window, which is still hidden, only when a frame is presented.
        GraphicsDevice.Present();
        icon = new WindowIcon(Window.Handle, bakery);
    }

    /// <summary>Returns when the window is closed, the game quits or the process is asked to end.</summary>
    public void Play(GameRun run)
    {
        using var input = new InputWatch(run);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        playing = (run, input);
        Run();
        FinishDrawing();

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            run.Post(run.RequestQuit);
        }
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (playing is not var (run, input))
        {
            SuppressDraw();
            return;
        }
        var seconds = pacer.Wait(run.IsWindowActive ? run.TargetFrameRate : InactiveFrameRate);
        input.Poll();
        if (input.TakeFullscreenToggle())
            keeper.ToggleFullscreen();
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
            PresentUnseen();
        }
    }

    /// <summary>
    /// The frame before is presented only now, once this frame's step and quads are worked out: meanwhile the
    /// driver has been drawing it, on threads of its own where there is no graphics card.
    /// </summary>
    protected override void Draw(Xna.GameTime gameTime)
    {
        var run = playing!.Value.Run;
        run.Draw(list);
        renderer.Prepare(list);
        renderer.BeforePresent();
        PresentUnseen();
        renderer.Submit();
        unseen = renderer.IsComplete ? Unseen.Complete : Unseen.Partial;
        run.OfferScreenshot(ReadBackBuffer);
        // The splash and the first whole frame go up at once.
        if (!isUp)
            PresentUnseen();
    }

    /// <summary>Presenting waits for the next frame, or for <see cref="PresentUnseen"/>.</summary>
    protected override void EndDraw() { }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            keeper.Flush();
            renderer.Dispose();
            bakery.Dispose();
            Gl.Finish();
        }
        base.Dispose(disposing);
    }

    /// <summary>
    /// The loop ends with a frame drawn but not presented, and a software driver may still be drawing it on its own
    /// threads. Shutting the driver down in the middle of that can leave one of them waiting for good, so the frame
    /// goes up and the driver is waited for.
    /// </summary>
    private void FinishDrawing()
    {
        if (unseen != Unseen.None)
            GraphicsDevice.Present();
        unseen = Unseen.None;
        Gl.Finish();
    }

    private void PresentUnseen()
    {
        if (unseen == Unseen.None)
            return;
        GraphicsDevice.Present();
        if (!isUp && unseen == Unseen.Complete)
        {
            isUp = true;
            Log.Info(FirstFrameMessage);
            WarmUp.CompileGame();
        }
        unseen = Unseen.None;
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

    /// <summary>Whether a frame is drawn but not yet presented, and whether all of its art was there.</summary>
    private enum Unseen
    {
        None,
        Partial,
        Complete,
    }
}
