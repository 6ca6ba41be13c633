namespace Tarrowfell.Desktop;

/// <summary>
/// How the game ends, in one order: the save, then the window's place, both written whole; then the watchdog, which
/// ends the process if the rest hangs; then the drawing finished and the window taken down, where a driver can hang.
/// </summary>
public static class QuitSequence
{
    /// <param name="save">Ends the run, which writes the save.</param>
    public static void Run(Action save, IClosingWindow window, ShutdownWatchdog watchdog)
    {
        var isSaved = false;
        try
        {
            save();
            isSaved = true;
        }
        finally
        {
            window.KeepPlace();
            watchdog.Arm(exitCode: isSaved ? 0 : 1);
            window.FinishDrawing();
            window.TakeDown();
        }
    }
}
