namespace Tarrowfell.Workbench;

/// <summary>From the launch of the real program to its first whole frame, with cold caches and with warm ones.</summary>
internal static class StartTrial
{
    private const int WarmStarts = 5;

    public static void Run(Scorecard card)
    {
        // The driver leaves a save that is past the consent form and the tutorial.
        using var player = new GameDriver().AsVeteran();
        player.Quit();
        StartCold(player.DataFolder, card);

        using (var warming = new GameProcess(player.DataFolder))
        {
            warming.AwaitFirstFrame();
            AwaitAllArt(warming, BakeCache.DefaultFolder);
        }
        var starts = new Timings();
        while (starts.Count < WarmStarts)
        {
            using var game = new GameProcess(player.DataFolder);
            starts.Add(game.AwaitFirstFrame());
        }
        card.Add("first_frame_ms", starts.Median, atMost: 1000);
    }

    private static void StartCold(string dataFolder, Scorecard card)
    {
        var cacheHome = Path.Combine(dataFolder, "cache");
        using var game = new GameProcess(dataFolder, cacheHome);
        card.Add("cold_first_frame_ms", game.AwaitFirstFrame().TotalMilliseconds);
        AwaitAllArt(game, Path.Combine(cacheHome, Path.GetFileName(BakeCache.DefaultFolder)));
        card.Add("cold_rss_mb", game.PeakMemory() / 1048576.0, atMost: 350);
    }

    /// <summary>Waits until all art is baked at the one scale that suits the game's window, whatever its size.</summary>
    private static void AwaitAllArt(GameProcess game, string cacheFolder)
    {
        var cache = new BakeCache(cacheFolder);
        var sources = Directory
            .GetFiles(ContentFolder.PathOf("art"), "*.svg", SearchOption.AllDirectories)
            .Select(File.ReadAllBytes)
            .ToList();
        var keysByScale = BakeScale
            .Steps.Select(scale => sources.Select(source => BakeCache.KeyOf(source, scale)).ToList())
            .ToList();
        game.Await(() => keysByScale.Any(keys => keys.All(cache.Contains)));
    }
}
