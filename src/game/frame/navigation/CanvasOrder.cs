namespace Tarrowfell.Frame;

/// <summary>The sorting orders of the game's canvases, bottom first.</summary>
public static class CanvasOrder
{
    public const int Screens = 0;
    public const int Popups = 100;
    public const int Prompts = 200;
    public const int Notices = 250;
    public const int Splash = 300;
}
