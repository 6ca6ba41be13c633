/*
 * Plays what a player's machine does to the game: lost focus, new window sizes, clock jumps,
 * network failures, restarts and crashes. Most of these run a frame at once, so the game meets the
 * change before the next move. Restart and Crash bring the game back up and tell the inspector,
 * whose watch must begin again with each launch.
 */
namespace Tarrowfell.Workbench;

// What happens to the game from outside: to its window, its clock, its network and its process.
internal sealed partial class Monkey
{
    private void LeaveTheWindow()
    {
        var (run, minimizes) = (game.Run, dice.Next(2) == 0);
        journal.Did(minimizes ? "minimise" : "take the focus away");
        (run.HasFocus, run.IsMinimized) = (false, minimizes);
        // Focus comes back even if a frame throws; otherwise every later move would be played in a
        // window without it.
        try
        {
            game.Frame();
            game.Clock.Advance(TimeSpan.FromSeconds(Any(0, 2, 60, 4_000)));
            if (!minimizes)
                game.Click(Aim());
        }
        finally
        {
            (run.HasFocus, run.IsMinimized) = (true, false);
        }
        game.Frame();
    }

    private void Resize()
    {
        var (width, height) = Any(
            (1280, 720),
            (1024, 768),
            (2560, 1080),
            (640, 360),
            (640, 1400),
            (3840, 360)
        );
        journal.Did($"resize to {width}x{height}");
        game.Run.Viewport.Resize(width, height);
        game.Frame();
    }

    private void MoveTheClock()
    {
        // One jump in four goes backwards, by as much as 400 days (24 * 400 hours).
        var jump = TimeSpan.FromHours(Any(0.05, 0.5, 5, 14, 24, 24, 24 * 7, 24 * 400) * Any(1, 1, 1, -1));
        journal.Did($"move the clock by {jump}");
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + jump);
        game.Frame();
    }

    private void CutTheNetwork()
    {
        // Online two times in three. Both settings last until they are changed again, though
        // Restart and the way back turn the network on.
        game.IsOnline = dice.Next(3) > 0;
        var ads = Any(UnitBehaviour.Fills, UnitBehaviour.Fills, Any(Enum.GetValues<UnitBehaviour>()));
        journal.Did($"online {game.IsOnline}, ads {ads}");
        LocalAdServer.Current.BehaviourOf = _ => ads;
    }

    private void Restart()
    {
        journal.Did("restart");
        // The hero is chosen before quitting, while the game still runs; hero 0 is a choice even
        // if no other is owned.
        PrefsUtil.idWeapon = HeroIds.ToHeroId(
            Any([0, .. Enumerable.Range(1, HeroIds.Count - 1).Where(Characters.IsOwned)])
        );
        game.Quit();
        // The save is edited between Quit and Launch, so the next launch is what reads the edited
        // values.
        if (Tampers)
            SaveTampering.Apply(game.SavePath, dice, journal);
        inspector.ExpectsDamage = Tampers;
        game.Clock.Advance(TimeSpan.FromHours(Any(0, 0, 1, 24)));
        // The new seed comes from the monkey's own dice, so launches differ but still follow from
        // the first seed.
        game.Options = game.Options with { Seed = dice.Next() };
        game.IsOnline = true;
        game.Launch();
        inspector.AfterLaunch();
        Wait(Any(1, 40, 40), 0.1f);
    }

    /// <summary>Ends the run with no chance to save on the way out: nothing may have been left for that moment.</summary>
    private void Crash()
    {
        journal.Did("crash");
        // Taken before the crash and compared before any further frame, so a difference comes from
        // the crash and relaunch, not from play.
        var belongings = Inspector.Belongings();
        game.Crash();
        inspector.AfterLaunch();
        if (Inspector.Belongings() != belongings)
            journal.Found("The bag had changes that were not in the save.");
        Wait(40, 0.1f);
    }
}
