namespace Tarrowfell.Services;

/// <summary>A small list of promoted games, which moves on each time it appears and hides while there are none.</summary>
public sealed class ListOtherGame : Component
{
    private const int GamesShown = 1;

    public required Node obList { get; init; }

    /// <summary>Stands in for an icon that has not arrived.</summary>
    public required Sprite spGameDef { get; init; }
    public required List<PromoGame> listGames { get; init; }

    /// <summary>A card as high as the settings' switches, which the list's views stand on.</summary>
    [Template("Promotion/OtherGameList")]
    public static ListOtherGame Template() =>
        Ui.Box(
                Ui.Image(
                        Theme.Plates.CardLit,
                        Ui.Column(
                                Ui.Strong().Key("promo_more_games").Tinted(Theme.Gold),
                                PromoGame.Template().Ref(out var view)
                            )
                            .Gap(12)
                            .At(Anchor.Top, 0, 12)
                    )
                    .Sized(160, 208)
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
