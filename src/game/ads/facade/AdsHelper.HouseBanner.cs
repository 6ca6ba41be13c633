namespace Tarrowfell.Ads;

public sealed partial class AdsHelper
{
    private const int ShortestHouseBanner = 6;

    private string imgBanner = "";
    private string actionBanner = "";

    /// <summary>-1 once a network's banner has been up; the house banner is then not loaded.</summary>
    private int stateMybanner;

    /// <summary>Makes a button the makers' own banner. It can be pressed once its picture has come.</summary>
    public void showMyBanner(Button? mybanner)
    {
        if (mybanner is null)
            return;
        mybanner.ClearClicked();
        mybanner.Clicked += () => GameHelper.Instance.gotoLink(actionBanner);
        mybanner.Interactable = false;
        if (imgBanner.Length <= 2)
            initMyBanner();
        if (stateMybanner < 0 || imgBanner.Length <= 3)
            return;
        ImageLoader.LoadImageSprite(
            imgBanner,
            640,
            100,
            sprite =>
            {
                if (mybanner.IsDestroyed)
                    return;
                mybanner.Interactable = true;
                mybanner.Node.Get<Image>().Sprite = sprite;
            }
        );
    }

    private void initMyBanner()
    {
        var stored = Prefs.GetString("key_my_banner");
        if (
            stored.Length >= ShortestHouseBanner
            && stored.Split(';', StringSplitOptions.RemoveEmptyEntries) is [var image, var link, ..]
        )
            (imgBanner, actionBanner) = (image, link);
    }
}
