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
/// <param name="canPaint">
/// On a large window, whose frames are copied to the screen, the pictures may be drawn by a
/// <see cref="SceneryPainter"/>. A third picture then takes turns too: the window may still be reading the picture
/// that the frame before showed while the painter draws the next.
/// </param>
public sealed class SceneryLayer(GraphicsDevice device, bool canPaint = false) : IDisposable
{
    /// <summary>
    /// The scenery is painted only on a window at least this large. On a smaller one a frame is copied to the screen
    /// too quickly for the painter to fill that time, and its own work costs more than it saves.
    /// </summary>
    private const int LeastPaintedPixels = 2560 * 1440;

    private readonly SceneryScale scale = new();
    private readonly Stopwatch sinceLast = new();
    private SceneryPainter? painter;
    private bool hasTriedPainter;

    /// <summary>The picture that this frame shows, once its scenery is handed to the painter.</summary>
    private RenderTarget2D? showing;

    /// <summary>What this frame's scenery is drawn on.</summary>
    private RenderTarget2D? target;

    /// <summary>The scenery that the frame before drew, once there is one of this size.</summary>
    private RenderTarget2D? shown;

    /// <summary>
    /// With a painter, the picture that the frame before showed: the window may still be reading it while the
    /// painter draws the next scenery, which goes on this picture a frame later.
    /// </summary>
    private RenderTarget2D? spare;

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

    /// <summary>Whether this frame's scenery goes to the painter, to be drawn from a context of its own.</summary>
    public bool IsPainted { get; private set; }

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
        // The painter is started ahead of need, as it prepares its shaders at first.
        var isLarge = canPaint && width * height >= LeastPaintedPixels;
        if (isLarge && hasScenery && !hasTriedPainter)
        {
            painter = SceneryPainter.TryStart();
            hasTriedPainter = true;
        }
        IsPainted = IsApart && isLarge && painter is { HasFailed: false };
        // Drawn here again, the scenery may show a picture that was painted.
        if (!IsPainted)
            painter?.AwaitAll();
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

    /// <summary>Waits until the painter has taken in the quads of the scenery last handed to it: the batch is free.</summary>
    public void AwaitBatch() => painter?.AwaitBatch();

    /// <summary>Waits until the painter has drawn every picture, which read the textures.</summary>
    public void AwaitPictures() => painter?.AwaitAll();

    /// <summary>Waits until the picture that this frame shows is drawn, if the painter drew it.</summary>
    public void AwaitShown()
    {
        if (showing is { } picture)
            painter?.Await(picture);
    }

    /// <summary>Has the driver start on the scenery handed to the painter, if it has not yet.</summary>
    public void StartPainter() => painter?.Start();

    /// <summary>
    /// Hands the scenery to the painter, which draws it while the frame before is put on the screen. The picture
    /// is shown by the next frame, and the one that this frame shows takes the scenery of the frame after that.
    /// </summary>
    public void Paint(XnaColor background)
    {
        if (!IsPainted)
            return;
        var drawn = target!;
        showing = (RenderTarget2D)Picture;
        painter!.Paint(drawn, Batch, background);
        target = spare ?? new RenderTarget2D(device, drawn.Width, drawn.Height);
        spare = shown;
        (shown, shownBackmost) = (drawn, drawnBackmost);
    }

    /// <summary>
    /// Draws the scenery on its picture, and leaves the device drawing where it was. The picture is shown by the
    /// next frame, and the one shown so far takes the next frame's scenery.
    /// </summary>
    public void Submit(XnaColor background)
    {
        if (!IsApart || IsPainted)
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
        painter?.Dispose();
    }

    private void Release()
    {
        foreach (var picture in (ReadOnlySpan<RenderTarget2D?>)[target, shown, spare])
        {
            if (picture is null)
                continue;
            painter?.Forget(picture);
            picture.Dispose();
        }
        (target, shown, spare, shownBackmost, showing) = (null, null, null, null, null);
    }
}
