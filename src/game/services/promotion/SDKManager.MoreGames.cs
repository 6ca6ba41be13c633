namespace Tarrowfell.Services;

public sealed partial class SDKManager
{
    /// <summary>Holds the address of the more-games button's picture.</summary>
    public const string MoreGamesButtonKey = "my_more_game_btmore_mem";

    private const string MoreGamesKey = "my_more_game_data_mem";

    /// <summary>The makers' other games. The list is kept and its pictures are fetched, but no view shows it.</summary>
    public List<MoreGameOb> listMoreGame { get; } = [];

    public void saveMoreGame()
    {
        Log.Info("mysdk: Sdkmanager saveMoreGame");
        Prefs.SetString(MoreGamesKey, string.Join(';', listMoreGame));
    }

    public void loadMoreGame()
    {
        Log.Info("mysdk: Sdkmanager loadMoreGame");
        foreach (var text in Prefs.GetString(MoreGamesKey).Split(';'))
        {
            var game = new MoreGameOb();
            if (game.fromString(text))
                listMoreGame.Add(game);
        }
    }

    public void downMoreGame()
    {
        Log.Info("mysdk: Sdkmanager downMoreGame");
        if (Prefs.GetString(MoreGamesButtonKey) is { Length: >= 11 } button)
            PromoGameOb.Prefetch(button);
        foreach (var game in listMoreGame)
        {
            if (game.isStatic == 1)
                DownLoadUtil.downloadImg(game.playAbleAds, "");
            else if (game.playOnClient == 1)
                DownLoadUtil.downloadText(game.playAbleAds, "");
            PromoGameOb.Prefetch(game.icon);
        }
    }
}
