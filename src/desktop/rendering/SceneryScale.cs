namespace Tarrowfell.Desktop;

/// <summary>
/// How much finer than the window the scenery is drawn. Without a graphics card a frame can fill only so many
/// pixels in time; past that the world and its backdrops are drawn at the size that it can fill, and stretched
/// over the window, while the interface and all text stay sharp at the window's own size.
/// </summary>
public static class SceneryScale
{
    /// <summary>The largest scenery, in pixels, that a frame of the heaviest battle fills in time.</summary>
    public const int MostPixels = 2560 * 1440;

    /// <summary>Past this the picture would be too soft to be worth the time saved.</summary>
    private const float Least = 0.5f;

    /// <summary>The size to draw the scenery at for a window of the given size; the window's own when it is small.</summary>
    public static (int Width, int Height) For(int width, int height)
    {
        var pixels = (double)width * height;
        if (pixels <= MostPixels)
            return (width, height);
        var scale = Math.Max(Least, Math.Sqrt(MostPixels / pixels));
        return ((int)Math.Ceiling(width * scale), (int)Math.Ceiling(height * scale));
    }
}
