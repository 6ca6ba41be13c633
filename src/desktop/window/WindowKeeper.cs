using System.Diagnostics;
using System.Text.Json;

namespace Tarrowfell.Desktop;

/// <summary>Keeps the window's place, and whether it fills its display, in the data folder's settings.json for the next start.</summary>
internal sealed class WindowKeeper
{
    /// <summary>A place is written once the window has stopped moving for this long.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(0.5);

    private readonly string dataFolder;
    private readonly WindowPlacement placement;
    private readonly Fullscreen fullscreen;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private WindowSettings now;
    private WindowSettings written;
    private TimeSpan changedAt;
    private LogBook? log;
    private bool isFileBroken;

    /// <param name="kept">The place read at start, which is on file.</param>
    public WindowKeeper(
        string dataFolder,
        WindowSettings kept,
        WindowPlacement placement,
        Fullscreen fullscreen
    )
    {
        (this.dataFolder, this.placement, this.fullscreen) = (dataFolder, placement, fullscreen);
        var start = placement.Windowed;
        now = written = kept with
        {
            Display = placement.StartDisplay,
            X = start.X,
            Y = start.Y,
            Width = start.Width,
            Height = start.Height,
        };
    }

    /// <summary>The place that the window was left at, or one that is not kept if there is none or the file is broken.</summary>
    public static WindowSettings Kept(string dataFolder)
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

    /// <summary>Notes where the window is, once a frame, and writes it down when it has settled.</summary>
    public void Watch(LogBook book)
    {
        log = book;
        // A minimised window's place says nothing of where it will be shown again.
        if (placement.IsMinimized)
            return;
        var isFull = fullscreen.IsOn;
        if (!isFull)
        {
            placement.FitFrame();
            placement.Windowed = placement.Current();
        }
        var windowed = placement.Windowed;
        var seen = new WindowSettings(
            placement.Display,
            windowed.X,
            windowed.Y,
            windowed.Width,
            windowed.Height,
            isFull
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
}
