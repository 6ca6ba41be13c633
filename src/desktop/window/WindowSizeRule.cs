using Viewport = Tarrowfell.Engine.Viewport;

namespace Tarrowfell.Desktop;

/// <summary>
/// Where the window opens: a kept place, made to fit the displays of today, or else the largest window of the
/// design's shape that fits the usable area of the first display, centred on it. Rectangles are of the window's
/// inside; its frame must fit as well.
/// </summary>
public static class WindowSizeRule
{
    public const int MinimumWidth = Viewport.DesignWidth / 2;
    public const int MinimumHeight = Viewport.DesignHeight / 2;

    /// <param name="usableAreas">Each display's area less its task bars, by display number.</param>
    public static (int Display, ScreenRect Inside) Place(
        IReadOnlyList<ScreenRect> usableAreas,
        WindowBorders borders,
        WindowSettings kept
    )
    {
        if (!kept.IsKept)
            return (0, Fresh(usableAreas[0], borders));
        var place = new ScreenRect(kept.X, kept.Y, kept.Width, kept.Height);
        var display = DisplayFor(usableAreas, kept.Display, place.Around(borders));
        return (display, Kept(usableAreas[display], borders, place));
    }

    /// <summary>The largest window of the design's shape that fits, centred.</summary>
    public static ScreenRect Fresh(ScreenRect usable, WindowBorders borders)
    {
        var room = usable.Inside(borders);
        var (width, height) =
            (long)room.Width * Viewport.DesignHeight <= (long)room.Height * Viewport.DesignWidth
                ? (room.Width, room.Width * Viewport.DesignHeight / Viewport.DesignWidth)
                : (room.Height * Viewport.DesignWidth / Viewport.DesignHeight, room.Height);
        return Centred(room, Math.Max(width, MinimumWidth), Math.Max(height, MinimumHeight));
    }

    /// <summary>A kept window, shrunk to fit in its shape and moved until it is all on the display.</summary>
    public static ScreenRect Kept(ScreenRect usable, WindowBorders borders, ScreenRect kept)
    {
        var room = usable.Inside(borders);
        var scale = Math.Min(1, Math.Min(room.Width / (double)kept.Width, room.Height / (double)kept.Height));
        var width = Math.Max(MinimumWidth, (int)(kept.Width * scale));
        var height = Math.Max(MinimumHeight, (int)(kept.Height * scale));
        return new(
            Within(kept.X, width, room.X, room.Right),
            Within(kept.Y, height, room.Y, room.Bottom),
            width,
            height
        );
    }

    /// <summary>The kept display while it is there; else the one that holds most of the window; else the first.</summary>
    private static int DisplayFor(IReadOnlyList<ScreenRect> usableAreas, int kept, ScreenRect frame)
    {
        if (kept >= 0 && kept < usableAreas.Count)
            return kept;
        var best = Enumerable
            .Range(0, usableAreas.Count)
            .MaxBy(display => usableAreas[display].Overlap(frame));
        return usableAreas[best].Overlap(frame) > 0 ? best : 0;
    }

    private static ScreenRect Centred(ScreenRect room, int width, int height) =>
        new(
            width > room.Width ? room.X : room.X + (room.Width - width) / 2,
            height > room.Height ? room.Y : room.Y + (room.Height - height) / 2,
            width,
            height
        );

    /// <summary>The nearest start to <paramref name="start"/> at which a length lies between the two ends, or the first end.</summary>
    private static int Within(int start, int length, int first, int last) =>
        length > last - first ? first : Math.Clamp(start, first, last - length);
}
