using System.Diagnostics;
using System.Globalization;

namespace Tarrowfell.Workbench;

/// <summary>The window of a game on the X display.</summary>
internal sealed record ScreenWindow(ulong Id, int ProcessId)
{
    /// <summary>Waits for the game's window to be shown.</summary>
    public static ScreenWindow Of(GameProcess game)
    {
        string[] search =
        [
            "search",
            "--sync",
            "--all",
            "--onlyvisible",
            "--pid",
            $"{game.Id}",
            "--name",
            "^Tarrowfell$",
        ];
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return new(
                    ulong.Parse(Xdotool(search).Split('\n')[0], CultureInfo.InvariantCulture),
                    game.Id
                );
            }
            // The search fails when any window goes while it looks, as those of other games do.
            catch (DriverException) when (attempt < 10) { }
        }
    }

    /// <summary>The width and height of the screen, in pixels.</summary>
    public static (int Width, int Height) Screen()
    {
        var size = Xdotool("getdisplaygeometry").Split(' ');
        return (
            int.Parse(size[0], CultureInfo.InvariantCulture),
            int.Parse(size[1], CultureInfo.InvariantCulture)
        );
    }

    /// <summary>Moves the window, again until it stays: the game may still be placing it itself.</summary>
    public void MoveTo((int X, int Y) corner)
    {
        for (var attempt = 0; attempt < 50; attempt++)
        {
            Xdotool("windowmove", $"{Id}", $"{corner.X}", $"{corner.Y}");
            Thread.Sleep(100);
            if (Xdotool("getwindowgeometry", "--shell", $"{Id}").Contains($"X={corner.X}\nY={corner.Y}\n"))
                return;
        }
        throw new DriverException($"The window would not move to {corner.X}, {corner.Y}.");
    }

    private static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var xdotool = Process.Start(start) ?? throw new DriverException("xdotool did not start.");
        var errors = xdotool.StandardError.ReadToEndAsync();
        var output = xdotool.StandardOutput.ReadToEnd().Trim();
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0
            ? output
            : throw new DriverException(
                $"xdotool {string.Join(' ', arguments)} failed: {errors.Result.ReplaceLineEndings(" ").Trim()}"
            );
    }
}
