using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Tarrowfell.Desktop;

/// <summary>
/// The scenery of a window whose frames come late, drawn at the size of its <see cref="SceneryScale"/> on a picture
/// of its own, which the window's frame then stretches over itself without blending.
/// </summary>
/// <remarks>
/// Two pictures are taken in turn, and a frame shows the scenery that the frame before drew. Sampling a picture
/// that the driver is still drawing would have the frame wait for it; this way the driver draws the scenery and
/// the rest of the frame while the game works out the next. The world is shown one frame late, as it would be on
/// a graphics card that queues a frame; text and controls are not.
/// <para>
/// A picture holds the scenery upside down. Without a graphics card the driver's threads take its tiles in rows
/// from the first row down, and the busiest tiles, on the ground where the fight is, then go first: the sky's light
/// tiles fill in at the end, where those threads would otherwise wait for the last of the ground's.
/// </para>
/// </remarks>
public sealed class SceneryLayer(GraphicsDevice device) : IDisposable
{
    private readonly SceneryScale scale = new();
    private readonly Stopwatch sinceLast = new();

    /// <summary>What this frame's scenery is drawn on.</summary>
    private RenderTarget2D? target;

    /// <summary>The scenery that the frame before drew, once there is one of this size.</summary>
    private RenderTarget2D? shown;

    /// <summary>The picture at the back of the scenery that <see cref="shown"/> holds.</summary>
    private Sprite? shownBackmost;

    /// <summary>The picture at the back of this frame's scenery.</summary>
    private Sprite? drawnBackmost;

    /// <summary>
    /// Whether this frame shows its own scenery: the first at this size, or the first of a new scene. Its scenery
    /// must then be drawn before the rest of it.
    /// </summary>
    public bool ShowsOwn { get; private set; }

    /// <summary>Takes the scenery's quads, in window pixels, while it is drawn apart.</summary>
    public QuadBatch Batch { get; } = new(device);

    /// <summary>Whether this frame's scenery is drawn apart.</summary>
    public bool IsApart { get; private set; }

    public int DrawCalls => IsApart ? Batch.DrawCalls : 0;

    /// <summary>
    /// The scenery that the frame shows, upside down: the frame before's, or, on the first frame at this size or of a
    /// new scene, its own. Valid while the scenery is drawn apart.
    /// </summary>
    public Texture2D Picture =>
        (ShowsOwn ? target : shown ?? target)
        ?? throw new InvalidOperationException("No scenery is drawn apart.");

    /// <summary>The linear scale that the scenery is drawn at when it is drawn apart.</summary>
    public float Scale => scale.Current;

    /// <summary>The time that a frame has, at the frame rate that the window aims at.</summary>
    public double FrameBudget
    {
        get => scale.Budget;
        set => scale.Budget = value;
    }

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
    /// <param name="backmost">
    /// The picture at the back of the frame's scenery, if it has any. Where it is not the one that the frame before
    /// showed there, the scene has changed, and the frame shows its own scenery.
    /// </param>
    public bool Begin(int width, int height, bool hasScenery, Sprite? backmost)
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
            Release();
            target = new RenderTarget2D(device, size.Width, size.Height);
        }
        drawnBackmost = backmost;
        ShowsOwn = shown is null || backmost != shownBackmost;
        Batch.Begin(
            size.Width,
            size.Height,
            new Vector2((float)size.Width / width, (float)size.Height / height),
            isUpsideDown: true
        );
        return true;
    }

    /// <summary>
    /// Draws the scenery on its picture, and leaves the device drawing where it was. The picture is shown by the
    /// next frame, and the one shown so far takes the next frame's scenery.
    /// </summary>
    public void Submit(XnaColor background)
    {
        if (!IsApart)
            return;
        var drawingOn = device.GetRenderTargets();
        device.SetRenderTarget(target);
        device.Clear(background);
        Batch.Submit();
        device.SetRenderTargets(drawingOn);
        var drawn = target!;
        target = shown ?? new RenderTarget2D(device, drawn.Width, drawn.Height);
        (shown, shownBackmost) = (drawn, drawnBackmost);
    }

    public void Dispose()
    {
        Release();
        Batch.Dispose();
    }

    private void Release()
    {
        target?.Dispose();
        shown?.Dispose();
        (target, shown, shownBackmost) = (null, null, null);
    }
}
