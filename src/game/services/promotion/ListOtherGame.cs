namespace Tarrowfell.Services;

/// <summary>A small list of promoted games, which moves on each time it appears and hides while there are none.</summary>
public sealed class ListOtherGame : Component
{
    private const int GamesShown = 1;

    public required Node obList { get; init; }

    /// <summary>Stands in for an icon that has not arrived.</summary>
    public required Sprite spGameDef { get; init; }
    public required List<PromoGame> listGames { get; init; }

    [Template("Promotion/OtherGameList")]
    public static ListOtherGame Template() =>
        Ui.Box(
                Ui.Panel(Ui.Strong().Key("promo_more_games"), PromoGame.Template().Ref(out var view))
                    .AsColumn(Theme.WideGap)
                    .Ref(out var list)
            )
            .Named("OtherGames")
            .As(
                new ListOtherGame
                {
                    obList = list.Node,
                    spGameDef = "icons/menu/mode",
                    listGames = [view],
                }
            );

    public void showListOther()
    {
        var games = FIRhelper.Instance.getListGamePromo(GamesShown) ?? [];
        obList.SetActive(games.Count > 0);
        foreach (var (view, game) in listGames.Zip(games))
        {
            view.uiImg.Sprite = spGameDef;
            view.intitGame(game);
            view.SetActive(true);
            view.show(null);
        }
        foreach (var spare in listGames.Skip(games.Count))
            spare.SetActive(false);
    }

    protected override void OnEnable() => showListOther();
}
