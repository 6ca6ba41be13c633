namespace Tarrowfell.Desktop;

/// <summary>The thickness of the frame that a window manager puts around a window, title bar included.</summary>
public readonly record struct WindowBorders(int Top, int Left, int Bottom, int Right)
{
    public static WindowBorders None => default;
}
