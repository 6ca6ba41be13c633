using System.Runtime.InteropServices;

namespace Tarrowfell.Desktop;

/// <summary>
/// Ends the process if taking the window down hangs once the save is written. Some graphics drivers join their
/// threads in handlers that run at exit as well, so the process is ended without running any of them.
/// </summary>
/// <param name="grace">How long the rest of the shutdown may take.</param>
/// <param name="end">Ends the process with the code.</param>
public sealed partial class ShutdownWatchdog(TimeSpan grace, Action<int> end)
{
    /// <summary>Ample for a clean shutdown, which takes a tenth of a second or so.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

    public const string Message = "The shutdown hung, so the process was ended.";

    /// <summary>Ends this process at once, after the grace.</summary>
    public ShutdownWatchdog()
        : this(Grace, EndAtOnce) { }

    /// <summary>Ends the process with the code after the grace, unless it has ended by then.</summary>
    public void Arm(int exitCode)
    {
        var watch = new Thread(() =>
        {
            Thread.Sleep(grace);
            end(exitCode);
        })
        {
            IsBackground = true,
            Name = "Shutdown watchdog",
        };
        watch.Start();
    }

    private static void EndAtOnce(int exitCode)
    {
        Console.Error.WriteLine($"[{LogLevel.Warning}] {Message}");
        if (OperatingSystem.IsWindows())
            Environment.Exit(exitCode);
        else
            ExitAtOnce(exitCode);
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitAtOnce(int code);
}
