using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Viewport = Tarrowfell.Engine.Viewport;
using Xna = Microsoft.Xna.Framework;

namespace Tarrowfell.Desktop;

/// <summary>The window: it feeds a run its input and its frames, and shows what the run draws.</summary>
public sealed class GameWindow : Xna.Game
{
    /// <summary>Logged once, when a frame with all of its art is first on the screen.</summary>
    public const string FirstFrameMessage = "The first frame is up.";

    private const int InactiveFrameRate = 15;

    private readonly DrawList list = new();
    private readonly FramePacer pacer = new();
    private Parts? playing;
    private bool isUp;

    public GameWindow()
    {
        Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = Viewport.DesignWidth,
            PreferredBackBufferHeight = Viewport.DesignHeight,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        Window.Title = "Tarrowfell";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        graphics.CreateDevice();
        Sdl.SetWindowMinimumSize(Window.Handle, Viewport.DesignWidth / 2, Viewport.DesignHeight / 2);
    }

    /// <summary>Returns when the window is closed, the game quits or the process is asked to end.</summary>
    public void Play(GameRun run)
    {
        using var bakery = new Bakery(
            ContentFolder.PathOf("art"),
            new BakeCache(BakeCache.DefaultFolder),
            run.Log.Exception
        );
        using var renderer = new Renderer(GraphicsDevice, bakery);
        using var input = new InputWatch(run);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        playing = new Parts(run, bakery, renderer, input, new WindowIcon(Window.Handle, bakery));
        Run();

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            run.Post(run.RequestQuit);
        }
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        var (run, bakery, _, input, icon) = playing!;
        var seconds = pacer.Wait(run.IsWindowActive ? run.TargetFrameRate : InactiveFrameRate);
        input.Poll();
        run.Viewport.Resize(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        bakery.Scale = BakeScale.For(run.Viewport.Height);
        run.Frame(seconds);
        icon.SetOnceBaked();
        if (run.QuitRequested)
            Exit();
        if (run.IsMinimized)
            SuppressDraw();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        var (run, _, renderer, _, _) = playing!;
        run.Draw(list);
        renderer.Draw(list);
        run.OfferScreenshot(ReadBackBuffer);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        var (_, bakery, renderer, _, _) = playing!;
        if (!isUp && renderer.IsComplete)
        {
            isUp = true;
            Log.Info(FirstFrameMessage);
        }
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

    private sealed record Parts(
        GameRun Run,
        Bakery Bakery,
        Renderer Renderer,
        InputWatch Input,
        WindowIcon Icon
    );
}
