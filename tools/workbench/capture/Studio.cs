using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tarrowfell.Workbench;

/// <summary>The game's real renderer, drawing to pictures in place of a window. It needs no display.</summary>
public sealed class Studio : IDisposable
{
    private readonly Xna.Game host;
    private readonly GraphicsDevice device;
    private readonly Bakery bakery;
    private readonly Renderer renderer;

    /// <summary>Kept from picture to picture: each new one would hold its memory until a frame is presented.</summary>
    private RenderTarget2D? target;

    public Studio(Action<Exception> reportBrokenArt)
    {
        Display.ConnectForPictures();
        host = new Xna.Game();
        var graphics = new Xna.GraphicsDeviceManager(host) { GraphicsProfile = GraphicsProfile.HiDef };
        ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
        device = graphics.GraphicsDevice;
        bakery = new Bakery(
            ContentFolder.PathOf("art"),
            new BakeCache(BakeCache.DefaultFolder),
            reportBrokenArt
        )
        {
            Blocking = true,
        };
        renderer = new Renderer(device, bakery);
    }

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>What the window would show of a run now.</summary>
    public Pixels Capture(GameRun run)
    {
        var list = new DrawList();
        run.Draw(list);
        return Capture(list, run.Viewport.Width, run.Viewport.Height, BakeScale.For(run.Viewport.Height));
    }

    public Pixels Capture(DrawList list, int width, int height, float bakeScale)
    {
        bakery.Scale = bakeScale;
        if (target is null || target.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget2D(device, width, height);
        }
        device.SetRenderTarget(target);
        // Text takes its final sharpness on its second frame at rest.
        renderer.Draw(list);
        renderer.Draw(list);
        device.SetRenderTarget(null);
        var picture = new Pixels(width, height);
        target.GetData(picture.Rgba);
        // The device deletes the textures that were let go, such as evicted sprites or a target of another
        // size, only as a frame is presented, which the window does every frame and pictures must do too.
        device.Present();
        return picture;
    }

    public void Dispose()
    {
        target?.Dispose();
        renderer.Dispose();
        bakery.Dispose();
        host.Dispose();
    }
}
