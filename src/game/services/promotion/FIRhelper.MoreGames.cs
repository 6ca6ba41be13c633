/*
 * Replaces the list of other games when remote configuration offers a higher version. The new list
 * goes into SDKManager, which saves it and starts its downloads, and the version is recorded at
 * the end.
 */
namespace Tarrowfell.Services;

public sealed partial class FIRhelper
{
    private const string MoreGamesVersionKey = "my_more_game_id_mem";

    /// <summary>Takes the remote more-games list when its version is higher than the stored one's.</summary>
    public void parserMoregame() => Remote.WithObject("cf_more_game_android", TakeMoreGames);

    private static void TakeMoreGames(Dictionary<string, object?> json)
    {
        var (offered, stored) = (json.Int("id"), Prefs.GetInt(MoreGamesVersionKey));
        Log.Info($"mysdk: parserMoregame idcf={offered}, idmem={stored}");
        // With 5 stored, an offer of 5 or 4 is ignored and 6 is taken.
        if (offered <= stored)
            return;

        // ToList reads all the entries here, so one that throws does so before the current list is
        // touched.
        var games = json.ContainsKey("games") ? json.Objects("games").Select(MoreGameOb.From).ToList() : null;
        if (json.ContainsKey("btMore"))
            Prefs.SetString(SDKManager.MoreGamesButtonKey, json.Text("btMore"));
        var services = SDKManager.Instance;
        services.listMoreGame.Clear();
        if (games is not null)
        {
            services.listMoreGame.AddRange(games);
            services.saveMoreGame();
            services.downMoreGame();
        }
        // Recorded last, so an exception on the way leaves the old version in place and the same
        // offer can be taken again.
        Prefs.SetInt(MoreGamesVersionKey, offered);
    }
}
