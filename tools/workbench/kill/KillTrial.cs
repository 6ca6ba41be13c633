namespace Tarrowfell.Workbench;

/// <summary>
/// One kill. The game logs each deed as it is done, so the first of them that the save lacks
/// tells how old the save was.
/// </summary>
internal static class KillTrial
{
    private static readonly TimeSpan OldestAllowed = TimeSpan.FromSeconds(1);

    /// <exception cref="DriverException">The save is damaged, too old or holds half a purchase.</exception>
    public static (int Deeds, TimeSpan Age) Run(Errand errand)
    {
        using var save = new ErrandSave(errand);
        var deeds = PlayAndKill(save);
        var saved = save.SavedDeeds(deeds.Count);
        var age = deeds.ElementAtOrDefault(saved);
        return age <= OldestAllowed
            ? (deeds.Count, age)
            : throw new DriverException(
                $"The save was {age.TotalSeconds:0.00} s old, with {saved} of {deeds.Count} deeds."
            );
    }

    /// <returns>For each deed, how long before the kill it was done.</returns>
    private static List<TimeSpan> PlayAndKill(ErrandSave save)
    {
        var real = new GameProcess(save.DataFolder);
        DateTime killedAt;
        using (var hand = new Hand())
        using (real)
        {
            real.AwaitSplashEnd();
            hand.Play(
                save.Clicks,
                window: null,
                origin: (0, 0),
                after: TimeSpan.FromSeconds(0.5),
                CancellationToken.None
            );
            real.Await(() => real.TimesOf(save.Errand.Sign).Count > 0);
            Thread.Sleep(Random.Shared.Next(4_000));
            killedAt = DateTime.UtcNow;
        }
        return real.TimesOf(save.Errand.Sign)
            .ConvertAll(time => time < killedAt ? killedAt - time : TimeSpan.Zero);
    }
}
