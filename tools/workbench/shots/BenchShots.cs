/*
 * Runs the benchmark's heaviest scene and adds a picture to the sheet at every thirtieth frame.
 */
namespace Tarrowfell.Workbench;

/// <summary>What the benchmark measures.</summary>
internal static class BenchShots
{
    [Shot("heaviest-scene")]
    private static void Storm(GameDriver game, ContactSheet sheet)
    {
        var frame = 0;
        new HeaviestScene(game).Storm(
            (run, seconds) =>
            {
                // Storm leaves it to this callback to advance the game.
                run.Frame(seconds);
                if (++frame % 30 == 0)
                    sheet.Add($"frame {frame}");
            }
        );
    }
}
