using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tarrowfell.Workbench;

/// <summary>A real window with the game's renderer, whose frames the caller asks for, unpaced.</summary>
internal sealed class BenchWindow : Xna.Game
{
    private readonly Bakery bakery;
    private readonly Renderer renderer;
    private readonly FrameCycle frames;
    private Action? work;

    public BenchWindow(int width, int height)
    {
        Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        Window.Title = "Tarrowfell benchmark";
        graphics.CreateDevice();
        bakery = new Bakery(ContentFolder.PathOf("art"), new BakeCache(BakeCache.DefaultFolder), Fail)
        {
            Blocking = true,
            Scale = BakeScale.For(height),
        };
        if ((GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height) != (width, height))
            throw new DriverException(
                $"The window is {GraphicsDevice.Viewport.Width}x{GraphicsDevice.Viewport.Height}, not {width}x{height}: is the display smaller?"
            );
        renderer = new Renderer(GraphicsDevice, bakery);
        frames = new FrameCycle(GraphicsDevice, renderer, SoftwareDriver.IsCurrent());

        static void Fail(Exception error) => throw new DriverException(error.Message);
    }

    /// <summary>The most that any timed frame has taken since this was last set.</summary>
    public int MostDrawCalls { get; set; }

    /// <summary>The linear scale that the last frame's scenery was drawn at.</summary>
    public float SceneryScale => renderer.SceneryScale;

    /// <summary>Opens the window, does the work and closes it.</summary>
    public void Show(Action whileOpen)
    {
        work = whileOpen;
        Run();
    }

    /// <summary>
    /// Plays whole frames as the game's window does, from the game's step to the picture on the screen, and notes
    /// how long each takes. Where frames go up late, <see cref="PresentHeld"/> ends the run.
    /// </summary>
    public FramePlayer Timing(Timings times) =>
        (run, seconds) =>
        {
            var start = Stopwatch.GetTimestamp();
            run.Frame(seconds);
            frames.Play(run);
            times.AddSince(start);
            MostDrawCalls = Math.Max(MostDrawCalls, renderer.DrawCalls);
        };

    /// <summary>Presents the last frame played if it was held back, and counts the wait as part of it.</summary>
    public void PresentHeld(Timings times)
    {
        var start = Stopwatch.GetTimestamp();
        frames.PresentHeld();
        times.ExtendLast(Stopwatch.GetElapsedTime(start));
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        Interlocked.Exchange(ref work, null)?.Invoke();
        Exit();
    }

    protected override void UnloadContent()
    {
        renderer.Dispose();
        bakery.Dispose();
    }
}
