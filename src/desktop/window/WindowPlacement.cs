using System.Diagnostics;

namespace Tarrowfell.Desktop;

/// <summary>
/// Puts the window where it fits: at the place kept from the last start, made to fit the displays of today, or else
/// as large as the first display allows.
/// </summary>
/// <remarks>
/// A window manager's frame is known only once the window is up, so the first place assumes none, and the window
/// is fitted again with its real frame as soon as that is known.
/// </remarks>
internal sealed class WindowPlacement
{
    /// <summary>How long a window manager may take to tell the frame, after which the window is left alone.</summary>
    private static readonly TimeSpan FrameWait = TimeSpan.FromSeconds(5);

    private readonly WindowSettings kept;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private ScreenRect? awaitingFrame;

    /// <param name="kept">The place that the window was left at, if any.</param>
    public WindowPlacement(WindowSettings kept)
    {
        this.kept = kept;
        (StartDisplay, Windowed) = WindowSizeRule.Place(UsableAreas(), WindowBorders.None, kept);
    }

    /// <summary>The display that the window is made on.</summary>
    public int StartDisplay { get; }

    public nint Window { get; private set; }

    /// <summary>The window's place while it does not fill its display: where it is to be made, at first.</summary>
    public ScreenRect Windowed { get; set; }

    public bool IsMinimized => (Sdl.GetWindowFlags(Window) & Sdl.Minimized) != 0;

    public int Display => Math.Max(0, Sdl.GetWindowDisplayIndex(Window));

    /// <summary>Puts the new window, still hidden, in its place.</summary>
    public void Open(nint window)
    {
        Window = window;
        Sdl.SetWindowMinimumSize(window, WindowSizeRule.MinimumWidth, WindowSizeRule.MinimumHeight);
        MoveTo(Windowed);
        awaitingFrame = Windowed;
    }

    /// <summary>Once the window manager has told the frame, fits the window again with it, unless the player has resized it.</summary>
    public void FitFrame()
    {
        if (awaitingFrame is not { } placed)
            return;
        var current = Current();
        if ((current.Width, current.Height) != (placed.Width, placed.Height) || clock.Elapsed > FrameWait)
        {
            awaitingFrame = null;
            return;
        }
        if (Sdl.GetWindowBordersSize(Window, out var top, out var left, out var bottom, out var right) != 0)
            return;
        var borders = new WindowBorders(top, left, bottom, right);
        if (borders == WindowBorders.None)
            return;
        awaitingFrame = null;
        var (_, inside) = WindowSizeRule.Place(UsableAreas(), borders, kept);
        MoveTo(inside);
    }

    /// <summary>The window is to stay where it is put now, whatever frame it turns out to have.</summary>
    public void StopFitting() => awaitingFrame = null;

    public ScreenRect Current()
    {
        Sdl.GetWindowPosition(Window, out var x, out var y);
        Sdl.GetWindowSize(Window, out var width, out var height);
        return new(x, y, width, height);
    }

    public void MoveTo(ScreenRect place)
    {
        Sdl.SetWindowSize(Window, place.Width, place.Height);
        Sdl.SetWindowPosition(Window, place.X, place.Y);
    }

    private static List<ScreenRect> UsableAreas()
    {
        var areas = new List<ScreenRect>();
        for (var display = 0; display < Sdl.GetNumVideoDisplays(); display++)
            if (Sdl.GetDisplayUsableBounds(display, out var area) == 0)
                areas.Add(new(area.X, area.Y, area.Width, area.Height));
        if (areas.Count == 0)
            areas.Add(new(0, 0, WindowSizeRule.MinimumWidth * 2, WindowSizeRule.MinimumHeight * 2));
        return areas;
    }
}
