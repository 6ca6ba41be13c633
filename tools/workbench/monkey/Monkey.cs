/*
 * Runs random moves against one game until a given frame is reached. PlayUntil fills the save,
 * hooks the journal and the inspector into each frame, restarts, and then alternates stretches of
 * random moves with a search for the way back to the menu. Each step goes through Attempt, so an
 * exception becomes a journal entry and play continues. Random choices made here come from one
 * seeded Random, so an added or removed roll changes everything after it.
 */
namespace Tarrowfell.Workbench;

/// <summary>One player's life of random play, on one data folder and through any number of launches.</summary>
internal sealed partial class Monkey : IDisposable
{
    private const int FramesBetweenWaysBack = 2_500;

    private readonly GameDriver game;
    private readonly LoopbackServer? server;
    private readonly Random dice;
    private readonly Journal journal;
    private readonly Inspector inspector;
    private readonly StartingSave save;

    /// <summary>
    /// The dice must exist first: they decide whether there is a server, fill its configuration and
    /// pick the locale.
    /// </summary>
    public Monkey(StartingSave save, int seed, Journal journal)
    {
        (this.save, this.journal, dice) = (save, journal, new Random(seed));
        server = dice.Next(2) == 0 ? BusyServer.Start(dice) : null;
        game = new GameDriver(
            (server?.Options ?? new DriverOptions()) with
            {
                Seed = seed,
                Locale = Any("en-US", "vi-VN", "zh-TW"),
                PlaysTutorial = true,
                HasConsented = save != StartingSave.All[0],
                DismissesAds = false,
            }
        );
        inspector = new Inspector(game, journal);
    }

    public bool Tampers { get; init; }

    private static bool IsFighting =>
        GameManager.Instance.curGame is not null && !PopupManager.HasPopup() && !GameRun.Current.IsHeld;

    public void PlayUntil(int lastFrame)
    {
        journal.Did(
            $"start as a {save.Name} player in {game.Options.Locale}, {(server is null ? "without" : "with")} a server"
        );
        // Comes before the frame player is set, so frames played while filling are neither counted
        // nor inspected.
        Attempt(() => save.Fill(game));
        game.FramePlayer = (run, seconds) =>
        {
            journal.Frame++;
            run.Frame(seconds);
            inspector.AfterFrame(seconds);
        };
        // Gives the inspector its first AfterLaunch, on a launch that reads the filled save.
        Attempt(Restart);
        while (journal.Frame < lastFrame && game.IsRunning)
        {
            // Up to 4,999 frames and about 2,500 on average, cut off at the last frame.
            var pause = Math.Min(journal.Frame + dice.Next(FramesBetweenWaysBack * 2), lastFrame);
            while (journal.Frame < pause && game.IsRunning)
                Attempt(MakeAMove);
            if (game.IsRunning)
                Attempt(FindTheWayBack);
        }
    }

    public void Dispose()
    {
        // An error while closing is noted, and the server is still disposed.
        Attempt(game.Dispose);
        server?.Dispose();
    }

    private void MakeAMove()
    {
        Weighted(IsFighting ? BattleMoves : MenuMoves, move => move.Weight).Make();

        // Often no time at all, so that the next move meets a view that is still coming or going.
        Wait(Any(0, 0, 0, 1, 2, 4, 8, 14));
    }

    private void Attempt(Action move)
    {
        try
        {
            move();
        }
        catch (Exception error)
        {
            // A DriverException says enough by its message; others need the stack trace, which the
            // journal uses to tell them apart.
            journal.Found(error is DriverException ? error.Message : error.ToString());
        }
    }

    private void Wait(int frames, float seconds = GameDriver.FrameSeconds)
    {
        for (; frames > 0; frames--)
            game.Frame(seconds);
    }

    private T Any<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    /// <summary>
    /// Takes each weight in turn from a random share of the total until it falls below zero. With
    /// weights 3, 1 and 1 and a draw of 3.5, the first leaves 0.5 and the second goes below, so the
    /// second is chosen. The last is the fallback, which also absorbs rounding. The list must not
    /// be empty.
    /// </summary>
    private T Weighted<T>(IReadOnlyList<T> choices, Func<T, double> weight)
    {
        var left = dice.NextDouble() * choices.Sum(weight);
        return choices.SkipLast(1).FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }
}
