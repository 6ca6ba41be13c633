namespace Tarrowfell.Services;

/// <summary>The promotion button. Each time it appears it may move on to another game; without one it shows nothing.</summary>
public sealed class WrapperBtOtherGame : Component
{
    private const long MillisecondsPerGame = 90_000;

    // When the current game was chosen; 0 before the first.
    private long timeShoPromogame;
    private bool isfirst = true;

    public required PromoGame gameOther { get; init; }
    public PromoGameOb? gameProCurr { get; private set; }

    [Template("Promotion/OtherGameButton")]
    public static WrapperBtOtherGame Template() =>
        Ui.Box(PromoGame.Template().Hidden().Ref(out var view))
            .Named("OtherGame")
            .As(new WrapperBtOtherGame { gameOther = view });

    public void showPromoGame()
    {
        Trace(0);
        gameOther.SetActive(false);
        if ((timeShoPromogame <= 0 ? FirstGame() : LaterGame()) is not { } game)
            return;
        Trace(2);
        var icon = game.LoadCachedIcon();
        Trace(icon is null ? 211 : 20);
        if (icon is null)
        {
            var standIn = FIRhelper.Instance.getGameHasIcon();
            Trace(standIn is null ? 2110 : 2111);
            (game, icon) = (standIn ?? game, standIn?.LoadCachedIcon());
        }
        gameProCurr = game;
        gameOther.intitGame(game);
        gameOther.show(icon);
    }

    protected override void Start()
    {
        isfirst = false;
        showPromoGame();
    }

    protected override void OnEnable()
    {
        if (!isfirst)
            showPromoGame();
    }

    private static void Trace(int branch) => Log.Info($"promo: showPromoGame {branch}");

    private PromoGameOb? FirstGame()
    {
        var game = Chosen(FIRhelper.Instance.getGamePromo());
        Trace(game is null ? 100 : 10);
        return game;
    }

    private PromoGameOb? LaterGame()
    {
        var isDue = SdkUtil.systemCurrentMiliseconds() - timeShoPromogame >= MillisecondsPerGame;
        Trace(isDue ? 110 : 11);
        if (!isDue)
            return gameProCurr;
        var next = Chosen(FIRhelper.Instance.nextGamePromo());
        Trace(next is null ? 1101 : 1100);
        return next ?? gameProCurr;
    }

    private PromoGameOb? Chosen(PromoGameOb? game)
    {
        if (game is not null)
            timeShoPromogame = SdkUtil.systemCurrentMiliseconds();
        return game;
    }
}
