/*
 * Keeps one SDK banner for the adapter and shows it while the game wants one. showBanner records
 * the wish and, if no banner is loaded for the current unit id, starts a load; tryLoadBanner then
 * replaces the SDK's banner, and OnBannerLoaded or OnBannerLoadFailed follows up its reports.
 * Apart from the creation, the SDK calls go by createdBannerId, so it must be set first.
 */
namespace Tarrowfell.Ads;

public sealed partial class AdsMax
{
    /// <summary>The unit that the SDK's banner was made for. Remote configuration may replace the id while it is up.</summary>
    private string createdBannerId = "";

    private bool isBnCreate => createdBannerId.Length > 0;

    private BannerEdge bnCurrPos =>
        Banner.posBanner == AD_BANNER_POS.BOTTOM ? BannerEdge.Bottom : BannerEdge.Top;

    public override bool showBanner(int type, AD_BANNER_POS pos, int width, AdCallBack? cb, float dxCenter)
    {
        (Banner.isBNShow, Banner.posBanner, bnWidth) = (true, pos, width);
        // After a change of bannerId the old banner counts as not loaded. The wish recorded above
        // is met by ShowBannerIfWanted once a new one exists.
        if (!Banner.isBNloaded || createdBannerId != bannerId)
        {
            loadBanner(0, cb);
            return false;
        }
        SetBannerSize();
        Sdk.UpdateBannerPosition(createdBannerId, bnCurrPos);
        Sdk.ShowBanner(createdBannerId);
        return true;
    }

    public override void hideBanner(int type)
    {
        Banner.isBNShow = false;
        if (isBnCreate)
            Sdk.HideBanner(createdBannerId);
    }

    public override void destroyBanner(int type)
    {
        hideBanner(0);
        Banner.isBNLoading = Banner.isBNloaded = false;
        if (isBnCreate)
            Sdk.DestroyBanner(createdBannerId);
    }

    protected override void tryLoadBanner(int type)
    {
        if (!MayLoad(bannerId, BNTryLoad))
        {
            Callbacks.Answer(ref cbBanner, AD_State.AD_LOAD_FAIL);
            return;
        }
        // createdBannerId is about to be overwritten, after which the old banner could no longer
        // be reached.
        if (isBnCreate)
            Sdk.DestroyBanner(createdBannerId);

        // The SDK's banner exists from now on, and fills itself.
        (Banner.isBNLoading, Banner.isBNloaded) = (false, true);
        createBannerAndShow();
    }

    private void createBannerAndShow()
    {
        (createdBannerId, BNTryLoad) = (bannerId, 0);
        Sdk.CreateBanner(bannerId, bnCurrPos);
        SetBannerSize();
        ShowBannerIfWanted();
    }

    /// <summary>
    /// A width of 320 turns adaptive sizing off and sets 320; a width of 0 turns it on and sets
    /// none.
    /// </summary>
    private void SetBannerSize()
    {
        Sdk.SetBannerExtraParameter(
            createdBannerId,
            IMediationSdk.AdaptiveBanner,
            bnWidth > 0 ? "false" : "true"
        );
        if (bnWidth > 0)
            Sdk.SetBannerWidth(createdBannerId, bnWidth);
    }

    private void ShowBannerIfWanted()
    {
        // isShowing still holds the state from before this call, so only a banner already marked
        // as up is moved; CreateBanner gave a new one its edge.
        if (Banner is { isBNShow: true, isShowing: true })
            Sdk.UpdateBannerPosition(createdBannerId, bnCurrPos);
        Banner.isShowing = Banner.isBNShow;
        if (Banner.isShowing)
            Sdk.ShowBanner(createdBannerId);
        else
            Sdk.HideBanner(createdBannerId);
    }

    private void OnBannerLoaded()
    {
        ReportBannerLoaded();
        ShowBannerIfWanted();
    }

    private void OnBannerLoadFailed()
    {
        // Left as loaded, the empty banner would be shown by every later request, and no other network asked.
        Banner.isBNloaded = false;
        hideBanner(0);
        Callbacks.Answer(ref cbBanner, AD_State.AD_LOAD_FAIL);
        // The facade hears of the failure after RetrySeconds, or not at all if none is set.
        if (advhelper is { } facade)
            AdsProcessCB.Instance().Enqueue(() => facade.onBannerLoadFail(adsType), RetrySeconds);
    }
}
