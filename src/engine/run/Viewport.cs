namespace Tarrowfell.Engine;

/// <summary>The window's size in pixels, and how interface units map onto it.</summary>
public sealed class Viewport(int width, int height)
{
    public const int DesignWidth = 1280;
    public const int DesignHeight = 720;

    public static Viewport Current => GameRun.Current.Viewport;

    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    public float Aspect => (float)Width / Height;

    public Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The part of the window that no notch hides; on a desktop, all of it.</summary>
    public Rect SafeArea => Bounds;

    /// <summary>Pixels per interface unit: the design size always fits, and the longer side gains room.</summary>
    public float UiScale => MathF.Min((float)Width / DesignWidth, (float)Height / DesignHeight);

    public Vector2 UiSize => Bounds.Size / UiScale;

    /// <summary>From interface units (origin in the centre, y up) to pixels (origin top left, y down).</summary>
    public Matrix3x2 UiToPixels => Centered(UiScale);

    public void Resize(int newWidth, int newHeight) =>
        (Width, Height) = (Math.Max(1, newWidth), Math.Max(1, newHeight));

    public Vector2 PixelsToUi(Vector2 pixel) => UiToPixels.Inverse().Apply(pixel);

    internal Matrix3x2 Centered(float scale) => new(scale, 0, 0, -scale, Width / 2f, Height / 2f);
}
