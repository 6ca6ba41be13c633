namespace Tarrowfell.Platform;

/// <summary>
/// Where the desktop window was when the player last left it: the inside of its frame, in desktop pixels, the
/// number of its display and whether it filled that display. The host keeps it; a width of 0 is a first start.
/// </summary>
public sealed record WindowSettings(int Display, int X, int Y, int Width, int Height, bool Fullscreen)
{
    public bool IsKept => Width > 0 && Height > 0;
}
