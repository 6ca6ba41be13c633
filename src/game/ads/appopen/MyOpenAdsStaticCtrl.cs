namespace Tarrowfell.Ads;

/// <summary>A popup that shows one picture ad by its address.</summary>
public sealed class MyOpenAdsStaticCtrl : SingletonPopup<MyOpenAdsStaticCtrl>
{
    private const float SecondsToClose = 3;

    /// <summary>A click on the ad also closes the popup.</summary>
    public bool isClose = true;

    private string _link = "";

    public required Node btCclose { get; init; }

    public required Image imgBg { get; init; }

    /// <summary>Without <paramref name="close"/> the only way out is a click on the ad.</summary>
    public void initAds(bool close, string imgurl, string linkstore)
    {
        _link = linkstore;
        btCclose.SetActive(false);
        CancelCalls(nameof(ShowCloseButton));
        if (close)
            After(SecondsToClose, ShowCloseButton);
        ImageLoader.LoadImageSprite(imgurl, 720, 1280, sprite => imgBg.Sprite = sprite);
    }

    public void onClickAds()
    {
        if (isClose)
            OnCloseClick();
        GameHelper.Instance.gotoLink(_link);
    }

    [Template("Popup/MyOpenAdsStaticCtrl")]
    private static MyOpenAdsStaticCtrl Template()
    {
        var popup = PictureAd
            .Create(out var picture, out var pictureButton, out var close)
            .As(
                new MyOpenAdsStaticCtrl
                {
                    btCclose = close.Node,
                    imgBg = picture,
                    backBtn = close,
                }
            );
        pictureButton.Clicked += popup.onClickAds;
        return popup;
    }

    private void ShowCloseButton() => btCclose.SetActive(true);
}
