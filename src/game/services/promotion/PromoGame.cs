namespace Tarrowfell.Services;

/// <summary>The button of one promoted game, with its animated icon.</summary>
public sealed partial class PromoGame : Component
{
    private const float FrameSeconds = 0.3f;
    private const float RestSeconds = 3.5f;

    private bool isLoadOk;

    public PromoGameOb? gameOb { get; private set; }
    public required Button uiBt { get; set; }
    public required Image uiImg { get; set; }
    public required Label Caption { get; init; }

    public void intitGame(Button bt, Image img, PromoGameOb g)
    {
        (uiBt, uiImg) = (bt, img);
        intitGame(g);
    }

    public void intitGame(PromoGameOb g)
    {
        StopAllRoutines();
        (gameOb, isLoadOk) = (g, false);
        Caption.Text = g.name;
        uiBt.Clicked -= onclickOtherGame;
        uiBt.Clicked += onclickOtherGame;
    }

    /// <summary>Shows the game with the given icon, or with its first picture once that has been fetched.</summary>
    public void show(Sprite? sp2)
    {
        if (gameOb is not { listImgs.Count: > 0 } game)
            return;
        if (sp2 is null)
        {
            Load(game, 0, show);
            return;
        }
        isLoadOk = true;
        uiImg.Sprite = sp2;
        game.ListTT = [sp2, .. new Sprite?[game.listImgs.Count - 1]];
        SetActive(true);
        loadNextImgs(game);
    }

    public void onclickOtherGame() => FIRhelper.Instance.onClickPromoGame(gameOb);

    protected override void OnEnable()
    {
        if (isLoadOk && gameOb is { } game)
            PromoRecords.RecordImpression(game);
    }

    private void loadNextImgs(PromoGameOb game)
    {
        foreach (var index in Enumerable.Range(1, game.listImgs.Count - 1))
            Load(
                game,
                index,
                frame =>
                {
                    game.ListTT[index] = frame;
                    if (game.ListTT.Contains(null))
                        return;
                    StopAllRoutines();
                    StartRoutine(Animate([.. game.ListTT]));
                }
            );
    }

    // By the time a picture arrives, the view may be gone or may have moved on to another game.
    private void Load(PromoGameOb game, int index, Action<Sprite> use) =>
        ImageLoader.LoadImageSprite(
            game.getImg(index),
            PromoGameOb.IconSize,
            PromoGameOb.IconSize,
            sprite =>
            {
                if (!IsDestroyed && gameOb == game)
                    use(sprite);
            }
        );

    private IEnumerable<Wait> Animate(Sprite?[] frames)
    {
        while (true)
        {
            foreach (var frame in frames)
            {
                uiImg.Sprite = frame;
                yield return Wait.Seconds(FrameSeconds);
            }
            yield return Wait.Seconds(RestSeconds);
        }
    }
}
