using System.Diagnostics;

namespace Tarrowfell.Workbench;

/// <summary>A way in which the player or the system asks the game to end.</summary>
internal sealed record QuitWay(string Name, Action<ScreenWindow> Ask)
{
    /// <summary>Whether the window has the focus first, as one whose close button is clicked does.</summary>
    public bool Focuses { get; init; }

    public static IReadOnlyList<QuitWay> All { get; } =
    [
        new("close", window => X11.AskToClose(window.Id)) { Focuses = true },
        new("SIGTERM", window => Signal(window.ProcessId, "TERM")),
        new("SIGINT", Interrupt),
    ];

    private static void Interrupt(ScreenWindow window)
    {
        if (Interrupts.AreIgnoredHere && !Interrupts.CanBeRestored)
            throw new DriverException(
                "SIGINT cannot be tried here: the workbench was started with it ignored, as its games are, and this system's env cannot start them with it at its default."
            );
        Signal(window.ProcessId, "INT");
    }

    private static void Signal(int process, string signal)
    {
        using var kill = Process.Start("kill", [$"-{signal}", $"{process}"]);
        kill.WaitForExit();
        if (kill.ExitCode != 0)
            throw new DriverException($"SIG{signal} could not be sent.");
    }
}
