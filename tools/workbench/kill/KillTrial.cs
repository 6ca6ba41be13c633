using System.Diagnostics;

namespace Tarrowfell.Workbench;

/// <summary>
/// One kill. The game logs each deed as it is done, so the first of them that the save lacks
/// tells how old the save was.
/// </summary>
internal static class KillTrial
{
    private const string SplashEnded = "doShowFirst isSetAllowShowFirst";

    private static readonly TimeSpan OldestAllowed = TimeSpan.FromSeconds(1);

    /// <exception cref="DriverException">The save is damaged, too old or holds half a purchase.</exception>
    public static (int Deeds, TimeSpan Age) Run(Errand errand)
    {
        using var game = new GameDriver(
            new DriverOptions { StartTime = DateTimeOffset.UtcNow.AddMinutes(-1) }
        );
        var before = Prepare(game);
        var clicks = Rehearse(game, errand);

        var deeds = PlayAndKill(game.DataFolder, clicks, errand.Sign);

        game.Launch();
        if (game.Run.Store.TryTakeProblem(out var problem))
            throw new DriverException($"The save did not load: {problem}.");
        if (Invariants.Broken().FirstOrDefault() is { } fault)
            throw new DriverException(fault);
        var change = Holdings.Current.Since(before);
        if (errand.DeedsIn(change) is not { } saved || saved > deeds.Count)
            throw new DriverException($"The save holds half a purchase: {change}.");
        var age = deeds.ElementAtOrDefault(saved);
        return age <= OldestAllowed
            ? (deeds.Count, age)
            : throw new DriverException(
                $"The save was {age.TotalSeconds:0.00} s old, with {saved} of {deeds.Count} deeds."
            );
    }

    /// <summary>Makes a rich player whom no ad or daily popup will meet at the next launch.</summary>
    private static Holdings Prepare(GameDriver game)
    {
        StartingSave.Advance(game, 30);
        GameRes.AddRes(RES_type.CRYSTAL, 1_000_000, "kill");
        AdsHelper.setRemoveAds();
        game.Restart();
        game.PastSplash().DismissPopups();
        return Holdings.Current;
    }

    /// <summary>Runs the errand without a window, to learn where its controls are, and puts the save back.</summary>
    private static string Rehearse(GameDriver game, Errand errand)
    {
        game.Restart();
        game.Run.Store.Flush();
        var save = File.ReadAllBytes(game.SavePath);
        game.PastSplash();
        var way = string.Concat(errand.Way.Select(name => Click(name, pause: 1)));
        var round = string.Concat(errand.Round.Select(name => Click(name, pause: 0.1)));
        game.Quit();
        File.WriteAllBytes(game.SavePath, save);
        return way + string.Concat(Enumerable.Repeat(round, 600));

        string Click(string name, double pause)
        {
            game.Play(1);
            var control =
                game.Run.Input.LiveControls()
                    .LastOrDefault(control => control.Node.Name == name && control.IsReachable)
                ?? throw new DriverException($"The errand has no \"{name}\" to press.");
            var pixel = control.CenterInPixels;
            game.Click(pixel);
            return $"mousemove {pixel.X:0} {pixel.Y:0} click 1 sleep {pause} ";
        }
    }

    /// <returns>For each deed, how long before the kill it was done.</returns>
    private static List<TimeSpan> PlayAndKill(string dataFolder, string clicks, string sign)
    {
        var real = new GameProcess(dataFolder);
        Process? hand = null;
        DateTime killedAt;
        try
        {
            using (real)
            {
                real.Await(() => real.TimesOf(SplashEnded).Count > 0);
                hand = Process.Start("xdotool", "sleep 0.5 " + clicks);
                real.Await(() => real.TimesOf(sign).Count > 0);
                Thread.Sleep(Random.Shared.Next(4_000));
                killedAt = DateTime.UtcNow;
            }
        }
        finally
        {
            hand?.Kill();
            hand?.Dispose();
        }
        return real.TimesOf(sign).ConvertAll(time => time < killedAt ? killedAt - time : TimeSpan.Zero);
    }
}
