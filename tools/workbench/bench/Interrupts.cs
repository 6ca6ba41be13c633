using System.Diagnostics;
using System.Globalization;

namespace Tarrowfell.Workbench;

/// <summary>
/// A program started with SIGINT ignored, as under nohup or in the background of a script, passes that on to what
/// it starts, and the game rightly keeps it. So the games are started with SIGINT at its default where it is ignored.
/// </summary>
internal static class Interrupts
{
    private const int Interrupt = 2;

    /// <summary>Whether this process ignores SIGINT, as the games that it starts would.</summary>
    public static bool AreIgnoredHere { get; } = ReadIgnored();

    /// <summary>Whether the system's env can start a program with SIGINT at its default.</summary>
    public static bool CanBeRestored => canBeRestored.Value;

    private static readonly Lazy<bool> canBeRestored = new(() =>
    {
        try
        {
            using var env = Process.Start("env", [RestoreOption, "true"]);
            env.WaitForExit();
            return env.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    private const string RestoreOption = "--default-signal=INT";

    /// <summary>How to start a program so that SIGINT ends it, as it would a player's.</summary>
    public static ProcessStartInfo Start(string program, IEnumerable<string> arguments) =>
        AreIgnoredHere && CanBeRestored
            ? new ProcessStartInfo("env", [RestoreOption, program, .. arguments])
            : new ProcessStartInfo(program, arguments);

    /// <summary>The signals that the process ignores, from the kernel's own account of it.</summary>
    private static bool ReadIgnored()
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status))
            return false;
        var line = File.ReadLines(status)
            .FirstOrDefault(line => line.StartsWith("SigIgn:", StringComparison.Ordinal));
        return line is not null
            && ulong.TryParse(line["SigIgn:".Length..].Trim(), NumberStyles.HexNumber, null, out var mask)
            && (mask & (1UL << (Interrupt - 1))) != 0;
    }
}
