using System.Diagnostics;

namespace Tarrowfell.Workbench;

/// <summary>
/// Several games played at once, side by side on one screen, each asked to quit at a moment of its own. Each must end
/// soon with code 0, and its save must hold every deed that it logged before it was asked.
/// </summary>
internal static class QuitTrial
{
    public static readonly TimeSpan Allowed = TimeSpan.FromSeconds(2);

    private static readonly (int Width, int Height) WindowSize = (
        Viewport.DesignWidth,
        Viewport.DesignHeight
    );

    /// <summary>How long after the splash a game may be asked: the first seconds are spent in the menu.</summary>
    private static readonly TimeSpan LatestQuit = TimeSpan.FromSeconds(6);

    /// <summary>A game that does not end in this time never will.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    /// <summary>How many windows the screen holds side by side.</summary>
    public static int Room
    {
        get
        {
            var (width, height) = ScreenWindow.Screen();
            return (width / WindowSize.Width) * (height / WindowSize.Height);
        }
    }

    /// <summary>Plays each quit in a game of its own, all at once.</summary>
    /// <returns>For each, how long it took to end and what its save kept, or why it failed.</returns>
    public static List<QuitOutcome> Run(IReadOnlyList<Quit> quits)
    {
        var saves = new List<ErrandSave>();
        try
        {
            foreach (var quit in quits)
                saves.Add(new ErrandSave(quit.Errand));
            List<Task<Ending>> playing;
            using (var hand = new Hand())
            using (var started = new Barrier(quits.Count))
            using (var focus = new SemaphoreSlim(1))
            {
                var table = new Table(hand, started, focus);
                playing =
                [
                    .. quits.Select((quit, index) => Task.Run(() => Play(saves[index], quit, index, table))),
                ];
                try
                {
                    Task.WaitAll(playing, CancellationToken.None);
                }
                catch (AggregateException)
                {
                    // Each failure is judged below.
                }
            }
            return [.. playing.Select((task, index) => Judge(task, saves[index]))];
        }
        finally
        {
            saves.ForEach(save => save.Dispose());
        }
    }

    private static QuitOutcome Judge(Task<Ending> played, ErrandSave save)
    {
        try
        {
            var (took, asked, logged, forced) = played.GetAwaiter().GetResult();
            var saved = save.SavedDeeds(logged);
            var kept = save.Errand.IsCounted ? $"{saved} of {asked} deeds kept" : "sound";
            var lost = save.Errand.IsCounted && saved < asked;
            return new(
                took,
                kept,
                forced,
                lost ? $"The save holds {saved} deeds of the {asked} done before the quit." : null
            );
        }
        catch (DriverException error)
        {
            return new(TimeSpan.Zero, "", false, error.Message);
        }
    }

    private static Ending Play(ErrandSave save, Quit quit, int place, Table table)
    {
        using var stopClicking = new CancellationTokenSource();
        var columns = ScreenWindow.Screen().Width / WindowSize.Width;
        var corner = (X: place % columns * WindowSize.Width, Y: place / columns * WindowSize.Height);
        KeepWindowAt(save.DataFolder, corner);
        using var game = new GameProcess(
            save.DataFolder,
            environment: SoundDevice(quit.HasSound, save.DataFolder)
        );
        ScreenWindow window;
        try
        {
            window = ScreenWindow.Of(game);
            window.MoveTo(corner);
            // Only the window with the focus plays on, so each in turn has it until its splash has gone.
            table.Focus.Wait();
            try
            {
                // A window that another game shows takes the focus.
                game.Await(() =>
                {
                    table.Hand.Focus(window.Id);
                    return game.IsPastSplash;
                });
                window.MoveTo(corner);
            }
            finally
            {
                table.Focus.Release();
            }
        }
        catch
        {
            table.Started.RemoveParticipant();
            throw;
        }
        table.Started.SignalAndWait();
        table.Hand.Play(save.Clicks, window.Id, corner, TimeSpan.FromSeconds(0.5), stopClicking.Token);
        Thread.Sleep(Random.Shared.Next((int)LatestQuit.TotalMilliseconds));

        // A click for a window that has gone would end the hand of every game.
        stopClicking.Cancel();
        if (quit.Way.Focuses)
            table.Hand.Focus(window.Id);
        table.Hand.Settle();
        var askedAt = DateTime.UtcNow;
        var since = Stopwatch.GetTimestamp();
        quit.Way.Ask(window);
        var code = game.AwaitExit(Patience);
        var took = Stopwatch.GetElapsedTime(since);
        var asked = game.TimesOf(save.Errand.Sign).Count(time => time < askedAt);
        var logged = game.TimesOf(save.Errand.Sign).Count;
        return code switch
        {
            null => throw new DriverException(
                $"The game still ran {Patience.TotalSeconds:0} s after the quit."
            ),
            not 0 => throw new DriverException($"The game ended with code {code}."),
            _ when took > Allowed => throw new DriverException(
                $"The game took {took.TotalSeconds:0.00} s to end."
            ),
            _ => new(took, asked, logged, game.TimesOf(ShutdownWatchdog.Message).Count > 0),
        };
    }

    /// <summary>How long a game took to end, and how many deeds it had logged when it was asked to and in all.</summary>
    private sealed record Ending(TimeSpan Took, int Asked, int Logged, bool Forced);

    /// <summary>What the games played at once share.</summary>
    /// <param name="Started">Met once every game is past its splash.</param>
    /// <param name="Focus">Held by the game that waits for its splash to go.</param>
    private sealed record Table(Hand Hand, Barrier Started, SemaphoreSlim Focus);

    /// <summary>Keeps each game's window at its own place on the shared screen, at the size the clicks are made for.</summary>
    private static void KeepWindowAt(string folder, (int X, int Y) corner) =>
        File.WriteAllText(
            Path.Combine(folder, "settings.json"),
            FormattableString.Invariant(
                $$"""{"window": {"display": 0, "x": {{corner.X}}, "y": {{corner.Y}}, "width": {{WindowSize.Width}}, "height": {{WindowSize.Height}}, "fullscreen": false } }"""
            )
        );

    /// <summary>Has the sound library write to a file, or find no device at all.</summary>
    private static Dictionary<string, string> SoundDevice(bool present, string folder)
    {
        var settings = Path.Combine(folder, "sound.conf");
        File.WriteAllText(
            settings,
            present
                ? $"[general]\ndrivers=wave\n[wave]\nfile={Path.Combine(folder, "sound.wav")}\n"
                : "[general]\ndrivers=none\n"
        );
        return new() { ["ALSOFT_CONF"] = settings };
    }
}
