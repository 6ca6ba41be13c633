using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Tarrowfell.Desktop;

/// <summary>
/// The scenery of a window whose frames come late, drawn at the size of its <see cref="SceneryScale"/> on a picture
/// of its own, which the window's frame then stretches over itself without blending.
/// </summary>
public sealed class SceneryLayer(GraphicsDevice device) : IDisposable
{
    private readonly SceneryScale scale = new();
    private readonly Stopwatch sinceLast = new();

    /// <summary>
    /// One picture only: a second, taken in turn, cost the driver some 25 MB of buffers and no frame came sooner.
    /// </summary>
    private RenderTarget2D? target;

    /// <summary>Takes the scenery's quads, in window pixels, while it is drawn apart.</summary>
    public QuadBatch Batch { get; } = new(device);

    /// <summary>Whether this frame's scenery is drawn apart.</summary>
    public bool IsApart { get; private set; }

    public int DrawCalls => IsApart ? Batch.DrawCalls : 0;

    /// <summary>What the scenery is drawn on; valid while it is drawn apart.</summary>
    public Texture2D Picture => target ?? throw new InvalidOperationException("No scenery is drawn apart.");

    /// <summary>The linear scale that the scenery is drawn at when it is drawn apart.</summary>
    public float Scale => scale.Current;

    /// <summary>
    /// Starts a frame: the time since the last one started is the time that the frame before took to reach the
    /// screen, and that decides the scale.
    /// </summary>
    public void NextFrame(int width, int height)
    {
        if (sinceLast.IsRunning)
            scale.Measure(width, height, sinceLast.Elapsed.TotalSeconds);
        sinceLast.Restart();
    }

    /// <summary>Starts the frame's quads, and says whether its scenery is to be drawn apart.</summary>
    public bool Begin(int width, int height, bool hasScenery)
    {
        var size = scale.SizeFor(width, height);
        IsApart = hasScenery && size != (width, height);
        if (!IsApart)
        {
            Release();
            return false;
        }
        if (target is not { } picture || (picture.Width, picture.Height) != size)
        {
            target?.Dispose();
            target = new RenderTarget2D(device, size.Width, size.Height);
        }
        Batch.Begin(
            size.Width,
            size.Height,
            new Vector2((float)size.Width / width, (float)size.Height / height)
        );
        return true;
    }

    /// <summary>Draws the scenery on its picture, and leaves the device drawing where it was.</summary>
    public void Submit(XnaColor background)
    {
        if (!IsApart)
            return;
        var drawingOn = device.GetRenderTargets();
        device.SetRenderTarget(target);
        device.Clear(background);
        Batch.Submit();
        device.SetRenderTargets(drawingOn);
    }

    public void Dispose()
    {
        Release();
        Batch.Dispose();
    }

    private void Release()
    {
        target?.Dispose();
        target = null;
    }
}
