/*
 * Tests the order in which the game shuts down and the point from which a watchdog may cut it
 * short. A recording window notes each step and can be made slow or made to hang, while the
 * watchdog's end of the process is replaced by setting an event. The tests run the sequence with
 * both and then check the steps, the files on disk and the exit code.
 */
using System.Text.Json.Nodes;
using Tarrowfell.Desktop;

namespace Tarrowfell.Tests.Desktop;

/// <summary>The game ends in one order, so that what it writes lands whole, and a hang after that cannot keep it.</summary>
public sealed class QuitSequenceTests : IDisposable
{
    /// <summary>Shorter than the game's, so that the tests wait less; the order is what counts.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(200);

    /// <summary>
    /// Bounds the wait for the watchdog, so that a watchdog that never fires fails the test instead
    /// of blocking it for good.
    /// </summary>
    private static readonly TimeSpan Hang = TimeSpan.FromSeconds(10);

    private readonly GameDriver game = new(DriverOptions.EngineOnly);

    /// <summary>Set once the watchdog has ended the process, which in a test only notes it.</summary>
    private readonly ManualResetEventSlim ended = new();

    public void Dispose()
    {
        game.Dispose();
        ended.Dispose();
    }

    [Fact]
    public void A_window_place_written_slower_than_the_grace_still_lands_whole()
    {
        var place = new WindowSettings(0, 40, 60, 1600, 900, false);
        var window = new ClosingWindow
        {
            // A disk that wakes up first: a process ended meanwhile writes nothing.
            KeepPlace = () =>
            {
                // Three graces are 600 ms. If the watchdog's time already ran during this step,
                // the event would be set by now and the place would not be written.
                Thread.Sleep(Grace * 3);
                if (!ended.IsSet)
                    WindowSettingsFile.Keep(game.DataFolder, place);
            },
        };

        QuitSequence.Run(game.Quit, window, Watchdog());

        Assert.Equal(place, GameSettings.Load(game.DataFolder).Window);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp"));
        Assert.Equal(["place", "drawing", "down"], window.Steps);
    }

    [Fact]
    public void A_hang_while_finishing_the_drawing_still_ends_with_the_save_written()
    {
        // Prefs is static, so this game's run has to be current for the value to reach its save.
        game.Run.MakeCurrent();
        Prefs.SetInt("quit_check", 7);
        int? savedWhenEnded = null;
        var window = new ClosingWindow { FinishDrawing = () => ended.Wait(Hang) };

        // The save is read inside the watchdog's callback, so the 7 must be on disk when the
        // process would end, not merely once Run has returned.
        QuitSequence.Run(game.Quit, window, Watchdog(_ => savedWhenEnded = SavedCheck()));

        Assert.True(ended.IsSet, "The watchdog did not end the quit that hung.");
        Assert.Equal(7, savedWhenEnded);
    }

    [Fact]
    public void A_save_that_fails_still_takes_the_window_down_and_ends_with_a_failure()
    {
        // No exit code the test expects, so a watchdog that never ran cannot pass for one that
        // reported 1.
        var code = -1;
        var window = new ClosingWindow { FinishDrawing = () => ended.Wait(Hang) };

        // The save's exception must still reach the caller, but only after the window's remaining
        // steps. The hang in the drawing keeps Run waiting until the watchdog has set the code.
        Assert.Throws<IOException>(() =>
            QuitSequence.Run(
                () => throw new IOException("The disk is gone."),
                window,
                Watchdog(exitCode => code = exitCode)
            )
        );

        Assert.Equal(["place", "drawing", "down"], window.Steps);
        Assert.Equal(1, code);
    }

    private ShutdownWatchdog Watchdog(Action<int>? atEnd = null) =>
        new(
            Grace,
            exitCode =>
            {
                // Runs before the event is set, because the event releases the hanging window and
                // with it the test's own thread, which then reads what this stored.
                atEnd?.Invoke(exitCode);
                ended.Set();
            }
        );

    private int? SavedCheck() =>
        (int?)JsonNode.Parse(File.ReadAllText(game.SavePath))?["ints"]?["quit_check"];

    private sealed class ClosingWindow : IClosingWindow
    {
        public List<string> Steps { get; } = [];

        public Action KeepPlace { get; init; } = () => { };

        public Action FinishDrawing { get; init; } = () => { };

        /// <summary>
        /// The interface's methods are explicit, so the plain name inside them means the delegate
        /// property and not the method itself. The step is noted first and thus counts even if the
        /// delegate hangs or throws.
        /// </summary>
        void IClosingWindow.KeepPlace()
        {
            Steps.Add("place");
            KeepPlace();
        }

        void IClosingWindow.FinishDrawing()
        {
            Steps.Add("drawing");
            FinishDrawing();
        }

        void IClosingWindow.TakeDown() => Steps.Add("down");
    }
}
