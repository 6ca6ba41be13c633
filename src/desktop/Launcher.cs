/*
 * Runs one session from launch to exit code. The run starts on a pool thread while the calling
 * thread builds the window, and the two meet before play begins. Expected failures become one line
 * on standard error and exit code 1; other exceptions go on to the caller.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Tarrowfell.Desktop;

/// <summary>Chooses the outside services, starts a run and shows it in a window until the player quits.</summary>
internal static class Launcher
{
    /// <returns>The process's exit code.</returns>
    public static int Play(LaunchOptions options)
    {
        WarmUp.ReadContent();
        if (!Display.TryConnect())
            return Fail("Tarrowfell needs a display, and none could be opened.");

        // Declared before the run exists, so it is disposed last: the run uses its mixer until the
        // quit sequence has ended.
        using var sound = new SoundOutput(WriteLog);

        // The game wakes while the graphics driver loads; the window stays hidden until both are ready.
        var starting = Task.Run(() => Start(options, sound.Mixer));
        try
        {
            var window = new GameWindow(options.DataFolder);
            GameRun run;
            try
            {
                // GetResult rethrows the start's own exception rather than an AggregateException,
                // which the catch clauses below depend on to tell the failures apart.
                run = starting.GetAwaiter().GetResult();
            }
            catch
            {
                // No run exists to hand to the quit sequence here, so the window is taken down
                // alone before the outer clauses report the error.
                window.TakeDown();
                throw;
            }
            try
            {
                window.Play(run);
            }
            finally
            {
                // In a finally, so that the run is also disposed when play throws.
                QuitSequence.Run(run.Dispose, window, new ShutdownWatchdog());
            }
            return 0;
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            return Fail("Tarrowfell needs OpenGL, which this display does not offer.");
        }
        catch (Exception error) when (error is ContentException or DataFolderInUseException)
        {
            return Fail(error.Message);
        }
        catch (Exception error)
            when (starting.IsFaulted && error is IOException or UnauthorizedAccessException)
        {
            // Reached only if the start itself failed: an IOException during play is not blamed on
            // the data folder.
            return Fail($"The data folder {options.DataFolder} cannot be used: {error.Message}");
        }
    }

    private static GameRun Start(LaunchOptions options, Mixer mixer)
    {
        var host = HostSystem.ThisComputer();
        return TarrowfellGame.Start(
            new RunOptions
            {
                DataFolder = options.DataFolder,
                Mixer = mixer,
                LogSink = WriteLog,
            },
            settings => PlatformServices.Local(settings, host)
        );
    }

    private static void WriteLog(LogLevel level, string line) =>
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"[{level}] {line}");

    private static int Fail(string message)
    {
        // Keeps the report on one line even if an exception's message spans several.
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return 1;
    }
}
