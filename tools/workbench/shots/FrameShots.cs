/*
 * Stages the splash, a toast over a loading panel and a start on a damaged save, by playing the
 * game up to the moment worth showing.
 */
namespace Tarrowfell.Workbench;

/// <summary>The splash, and the notices that can come up over any view.</summary>
internal static class FrameShots
{
    [Shot("splash")]
    private static void Splash(GameDriver game) => game.Play(1.6f);

    [Shot("toast")]
    private static void Toast(GameDriver game)
    {
        game.PastSplash().Open<LoadingPanel>(overlay: true).Initialized(10);
        RewardedAd.Accepted(-2);
        game.Play(0.9f);
    }

    [Shot("damaged-save")]
    private static void DamagedSave(GameDriver game)
    {
        game.Restart();
        game.PastSplash().Quit();
        // A lone brace is not valid JSON; it is written between Quit and Launch so that the next
        // start meets it.
        File.WriteAllText(Path.Combine(game.DataFolder, "prefs.json"), "{");
        game.Launch();
        game.PastSplash().Play(0.3f);
    }
}
