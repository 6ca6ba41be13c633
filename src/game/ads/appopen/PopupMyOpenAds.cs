namespace Tarrowfell.Ads;

/// <summary>The picture of an in-house app-open ad over the whole window. It can be closed after three seconds.</summary>
public sealed class PopupMyOpenAds : Component
{
    public const int Opened = 1;
    public const int Closed = 2;

    private const float SecondsToClose = 3;

    private MyOpenAdsOb? myads;
    private Action<int>? _cbShow;

    public required Button btClose { get; init; }

    public required Image imgContent { get; init; }

    public void initAds(MyOpenAdsOb ad, Action<int>? cbShow)
    {
        (myads, _cbShow) = (ad, cbShow);
        imgContent.Sprite = ImageLoader.CreateSprite(ad.texture) ?? imgContent.Sprite;
    }

    public void onclickAds()
    {
        SetActive(false);
        if (myads?.gameId is not { } target)
            return;
        if (target.StartsWith("http", StringComparison.Ordinal))
            GameHelper.Instance.gotoLink(target);
        else
            GameHelper.Instance.gotoStore(target);
    }

    public void onClickClose() => SetActive(false);

    protected override void OnEnable()
    {
        StartRoutine(HoldCloseButton());
        _cbShow?.Invoke(Opened);
    }

    protected override void OnDisable()
    {
        var report = _cbShow;
        _cbShow = null;
        report?.Invoke(Closed);
    }

    // Whoever would hear of the close is going too.
    protected override void OnQuit() => _cbShow = null;

    [Template("Popup/PopupMyopenAds")]
    private static Node Template()
    {
        var popup = PictureAd
            .Create(out var picture, out var pictureButton, out var close)
            .Named("PopupMyopenAds")
            .Hidden()
            .As(new PopupMyOpenAds { btClose = close, imgContent = picture });
        pictureButton.Clicked += popup.onclickAds;
        close.Clicked += popup.onClickClose;
        return popup.Node;
    }

    // In real seconds: game time is frozen for as long as this ad is up.
    private IEnumerable<Wait> HoldCloseButton()
    {
        btClose.Interactable = false;
        yield return Wait.RealSeconds(SecondsToClose);
        btClose.Interactable = true;
    }
}
