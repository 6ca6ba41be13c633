using System.Diagnostics;
using System.Text.Json;

namespace Tarrowfell.Desktop;

/// <summary>
/// Opens the window where it fits, switches it to and from filling its display, and keeps its place in the data
/// folder's settings.json for the next start.
/// </summary>
/// <remarks>
/// A window manager's frame is known only once the window is up, so the first place assumes none, and the window
/// is fitted again with its real frame as soon as that is known.
/// </remarks>
internal sealed class WindowKeeper
{
    /// <summary>A place is written once the window has stopped moving for this long.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(0.5);

    /// <summary>How long a window manager may take to tell the frame, after which the window is left alone.</summary>
    private static readonly TimeSpan FrameWait = TimeSpan.FromSeconds(5);

    private readonly string dataFolder;
    private readonly WindowSettings atStart;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private nint window;
    private ScreenRect windowed;
    private ScreenRect? awaitingFrame;
    private WindowSettings now;
    private WindowSettings written;
    private TimeSpan changedAt;
    private LogBook? log;
    private bool isFileBroken;
    private bool isFilledByHand;

    public WindowKeeper(string dataFolder)
    {
        this.dataFolder = dataFolder;
        atStart = Kept(dataFolder);
        var (display, inside) = WindowSizeRule.Place(UsableAreas(), WindowBorders.None, atStart);
        windowed = inside;
        now = written = atStart with
        {
            Display = display,
            X = inside.X,
            Y = inside.Y,
            Width = inside.Width,
            Height = inside.Height,
        };
    }

    /// <summary>The size that the window is to be made at.</summary>
    public ScreenRect Start => windowed;

    public bool IsFullscreen =>
        isFilledByHand || (Sdl.GetWindowFlags(window) & Sdl.FullscreenDesktop) == Sdl.FullscreenDesktop;

    /// <summary>Puts the new window, still hidden, in its place.</summary>
    public void Open(nint handle)
    {
        window = handle;
        Sdl.SetWindowMinimumSize(window, WindowSizeRule.MinimumWidth, WindowSizeRule.MinimumHeight);
        MoveTo(windowed);
        awaitingFrame = windowed;
        if (atStart.Fullscreen)
            Fill();
    }

    /// <summary>Fills the window's display, at the desktop's own resolution, or gives back the window as it was.</summary>
    public void ToggleFullscreen()
    {
        if (!IsFullscreen)
        {
            windowed = Current();
            Fill();
            return;
        }
        if (isFilledByHand)
            isFilledByHand = false;
        else
            Sdl.SetWindowFullscreen(window, 0);
        MoveTo(windowed);
    }

    /// <summary>Notes where the window is, once a frame, and writes it down when it has settled.</summary>
    public void Watch(LogBook book)
    {
        log = book;
        var fullscreen = IsFullscreen;
        // A minimised window's place says nothing of where it will be shown again.
        if ((Sdl.GetWindowFlags(window) & Sdl.Minimized) != 0)
            return;
        if (!fullscreen)
        {
            FitFrame();
            windowed = Current();
        }
        var seen = new WindowSettings(
            Math.Max(0, Sdl.GetWindowDisplayIndex(window)),
            windowed.X,
            windowed.Y,
            windowed.Width,
            windowed.Height,
            fullscreen
        );
        if (seen != now)
            (now, changedAt) = (seen, clock.Elapsed);
        // Filling the screen is a choice, kept at once; a window dragged or resized is kept once it stops.
        if (now.Fullscreen != written.Fullscreen || clock.Elapsed - changedAt >= Settle)
            Flush();
    }

    /// <summary>Writes down the last place seen, if it is not written yet.</summary>
    public void Flush()
    {
        if (now == written || isFileBroken)
            return;
        try
        {
            WindowSettingsFile.Keep(dataFolder, now);
            written = now;
        }
        catch (JsonException)
        {
            // The game has said at start that the file is broken; it is the player's to mend.
            isFileBroken = true;
            log?.Write(LogLevel.Warning, "settings.json is broken, so the window's place is not kept.");
        }
        catch (Exception error) when (WholeFile.IsFailure(error))
        {
            written = now;
            log?.Write(LogLevel.Warning, $"The window's place could not be kept: {error.Message}");
        }
    }

    private static WindowSettings Kept(string dataFolder)
    {
        try
        {
            return GameSettings.Load(dataFolder).Window;
        }
        catch (ContentException)
        {
            // The run reports the broken file; meanwhile the window opens as on a first start.
            return new WindowSettings(0, 0, 0, 0, 0, false);
        }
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

    /// <summary>Once the window manager has told the frame, fits the window again with it, unless the player has resized it.</summary>
    private void FitFrame()
    {
        if (awaitingFrame is not { } placed)
            return;
        var current = Current();
        if ((current.Width, current.Height) != (placed.Width, placed.Height) || clock.Elapsed > FrameWait)
        {
            awaitingFrame = null;
            return;
        }
        if (Sdl.GetWindowBordersSize(window, out var top, out var left, out var bottom, out var right) != 0)
            return;
        var borders = new WindowBorders(top, left, bottom, right);
        if (borders == WindowBorders.None)
            return;
        awaitingFrame = null;
        var kept = atStart.IsKept ? atStart : now with { Width = 0 };
        var (_, inside) = WindowSizeRule.Place(UsableAreas(), borders, kept);
        MoveTo(inside);
    }

    private void Fill()
    {
        awaitingFrame = null;
        if (WindowManagerCheck.IsRunning())
            Sdl.SetWindowFullscreen(window, Sdl.FullscreenDesktop);
        else if (Sdl.GetDisplayBounds(Math.Max(0, Sdl.GetWindowDisplayIndex(window)), out var display) == 0)
        {
            // Without a window manager there is no frame, nor anything above the window, to put aside.
            isFilledByHand = true;
            MoveTo(new(display.X, display.Y, display.Width, display.Height));
        }
    }

    private ScreenRect Current()
    {
        Sdl.GetWindowPosition(window, out var x, out var y);
        Sdl.GetWindowSize(window, out var width, out var height);
        return new(x, y, width, height);
    }

    private void MoveTo(ScreenRect place)
    {
        Sdl.SetWindowSize(window, place.Width, place.Height);
        Sdl.SetWindowPosition(window, place.X, place.Y);
    }
}
