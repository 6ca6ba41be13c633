namespace Tarrowfell.Services;

public sealed partial class FIRhelper
{
    private const int IconsFetchedAhead = 5;

    private PromoGameOb? gamePromoCurr;

    /// <summary>Takes the remote list of promoted games when it names a game that the stored one lacks.</summary>
    public void parserPromo() => Remote.WithObject("cf_game_promo_android", TakePromotedGames);

    /// <summary>A clicked game is left out of the rotation for a day.</summary>
    public void checkOvertimePromoClick() => PromoRecords.ForgetOldClicks();

    /// <summary>The game being promoted, chosen now if need be; null when there is none to promote.</summary>
    public PromoGameOb? getGamePromo() => gamePromoCurr ??= ChooseGame();

    public PromoGameOb? nextGamePromo() => gamePromoCurr = ChooseGame();

    /// <summary>A game that can be shown without a download, preferably one that has not been clicked.</summary>
    public PromoGameOb? getGameHasIcon() =>
        PromoRecords.LoadGames()?.Where(game => game.HasCachedIcon).MinBy(PromoRecords.WasClicked);

    /// <summary>The next games for the list view, clicked ones last; null when no list is stored.</summary>
    public List<PromoGameOb>? getListGamePromo(int num)
    {
        const string PositionKey = "mem_idx_promo_ed";
        if (PromoRecords.LoadGames() is not { } games)
            return null;
        var position = Prefs.GetInt(PositionKey) is >= 0 and var stored && stored < games.Count ? stored : 0;
        Log.Info($"mysdk: getListGamePromo idxproed={position}");

        List<PromoGameOb> result = [],
            clicked = [];
        foreach (var game in OnceAround(games, position).TakeWhile(_ => result.Count < num))
        {
            (PromoRecords.WasClicked(game) ? clicked : result).Add(game);
            position = (position + 1) % games.Count;
        }
        Prefs.SetInt(PositionKey, position);
        result.AddRange(clicked.Take(num - result.Count));
        if (result is [.., var last])
            downLoadIconPromoGame(games, last.pkg);
        return result;
    }

    public void onClickPromoGame(PromoGameOb? game)
    {
        if (game is null)
            return;
        PromoRecords.RecordClick(game);
        if (gamePromoCurr is null || gamePromoCurr.name == game.name)
            nextGamePromo();
        var helper = GameHelper.Instance;
        helper.SayWhenNoPage(helper.GoToLinkOrStore(game.link, shortestLink: 11, game.pkg), "promo_no_page");
    }

    public void downLoadIconPromoGame(List<PromoGameOb> games, string? pkgstart)
    {
        var start = Math.Max(0, games.FindIndex(game => game.pkg == pkgstart));
        foreach (var game in OnceAround(games, start).Take(IconsFetchedAhead))
            PromoGameOb.Prefetch(game.getImg(0));
    }

    private static IEnumerable<PromoGameOb> OnceAround(List<PromoGameOb> games, int start) =>
        games.Skip(start).Concat(games.Take(start));

    private void TakePromotedGames(Dictionary<string, object?> json)
    {
        Log.Info("mysdk: cf_game_promo");
        var games = json.ContainsKey("games")
            ? json.Objects("games").Select(PromoGameOb.From).ToList()
            : null;
        if (json.Int("clear", 0) == 1)
        {
            gamePromoCurr = null;
            PromoRecords.ForgetGames();
        }
        var known = PromoRecords.LoadGames() ?? [];
        if (games is null || (known.Count > 0 && games.All(game => known.Exists(old => old.pkg == game.pkg))))
            return;
        PromoRecords.SaveGames(games);
        nextGamePromo();
    }

    /// <summary>
    /// Takes the game marked as next and marks the one after it. Without a mark the first game is taken and the next
    /// one marked; when the marked game is not to be had, the first is taken and the mark is left for later.
    /// </summary>
    private PromoGameOb? ChooseGame()
    {
        var games = PromoRecords.LoadGames() ?? [];
        var eligible = games.FindAll(game => !PromoRecords.WasClicked(game));
        if (eligible.Count == 0)
            return null;
        var mark = PromoRecords.Next is { Length: > 4 } next ? next : null;
        var index = mark is null ? 0 : eligible.FindIndex(game => game.pkg == mark);
        if (index < 0)
            index = 0;
        else if (games.Count >= 2)
            PromoRecords.Next = eligible[(index + 1) % eligible.Count].pkg;
        downLoadIconPromoGame(games, eligible[index].pkg);
        return eligible[index];
    }
}
