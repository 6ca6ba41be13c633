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
        if (ChooseGame() is not { } game)
            return;
        Trace(2);
        var icon = game.LoadCachedIcon();
        if (icon is null && FIRhelper.Instance.getGameHasIcon() is { } standIn)
        {
            Trace(2111);
            (game, icon) = (standIn, standIn.LoadCachedIcon());
        }
        Trace(icon is null ? 2110 : 20);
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

    private PromoGameOb? ChooseGame()
    {
        var now = SdkUtil.systemCurrentMiliseconds();
        var isFirstChoice = timeShoPromogame <= 0;
        Trace(isFirstChoice ? 10 : 11);
        if (!isFirstChoice && now - timeShoPromogame < MillisecondsPerGame)
            return gameProCurr;
        if (
            (isFirstChoice ? FIRhelper.Instance.getGamePromo() : FIRhelper.Instance.nextGamePromo())
            is not { } game
        )
        {
            Trace(isFirstChoice ? 100 : 1101);
            return gameProCurr;
        }
        timeShoPromogame = now;
        return game;
    }
}
