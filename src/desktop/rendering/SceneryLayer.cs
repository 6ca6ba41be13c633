using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Tarrowfell.Desktop;

/// <summary>
/// The scenery of a large window, drawn at the size of <see cref="SceneryScale"/> on a picture of its own, which
/// the window's frame then stretches over itself without blending.
/// </summary>
public sealed class SceneryLayer(GraphicsDevice device) : IDisposable
{
    private RenderTarget2D? target;

    /// <summary>Takes the scenery's quads, in window pixels, while it is drawn apart.</summary>
    public QuadBatch Batch { get; } = new(device);

    /// <summary>Whether this frame's scenery is drawn apart.</summary>
    public bool IsApart { get; private set; }

    public int DrawCalls => IsApart ? Batch.DrawCalls : 0;

    /// <summary>What the scenery is drawn on; valid while it is drawn apart.</summary>
    public Texture2D Picture => target ?? throw new InvalidOperationException("No scenery is drawn apart.");

    /// <summary>Starts a frame, and says whether its scenery is to be drawn apart.</summary>
    public bool Begin(int width, int height, bool hasScenery)
    {
        var size = SceneryScale.For(width, height);
        IsApart = hasScenery && size != (width, height);
        if (!IsApart)
        {
            if (!hasScenery || target is not null)
                Release();
            return false;
        }
        if (target is null || (target.Width, target.Height) != size)
        {
            Release();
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
        var targets = device.GetRenderTargets();
        device.SetRenderTarget(target);
        device.Clear(background);
        Batch.Submit();
        device.SetRenderTargets(targets);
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
