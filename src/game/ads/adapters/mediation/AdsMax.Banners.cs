namespace Tarrowfell.Ads;

public sealed partial class AdsMax
{
    private bool isBnCreate;

    private BannerEdge bnCurrPos =>
        Banner.posBanner == AD_BANNER_POS.BOTTOM ? BannerEdge.Bottom : BannerEdge.Top;

    public override bool showBanner(int type, AD_BANNER_POS pos, int width, AdCallBack? cb, float dxCenter)
    {
        (Banner.isBNShow, Banner.posBanner, bnWidth) = (true, pos, width);
        if (!Banner.isBNloaded)
        {
            loadBanner(0, cb);
            return false;
        }
        SetBannerSize();
        Sdk.UpdateBannerPosition(bannerId, bnCurrPos);
        Sdk.ShowBanner(bannerId);
        return true;
    }

    public override void hideBanner(int type)
    {
        Banner.isBNShow = false;
        if (bannerId.Length > 3)
            Sdk.HideBanner(bannerId);
    }

    public override void destroyBanner(int type)
    {
        hideBanner(0);
        Banner.isBNLoading = Banner.isBNloaded = false;
        Sdk.DestroyBanner(bannerId);
    }

    protected override void tryLoadBanner(int type)
    {
        if (!MayLoad(bannerId, BNTryLoad))
        {
            Callbacks.Answer(ref cbBanner, AD_State.AD_LOAD_FAIL);
            return;
        }
        if (isBnCreate)
            Sdk.DestroyBanner(bannerId);

        // The SDK's banner exists from now on, and fills itself.
        (Banner.isBNLoading, Banner.isBNloaded) = (false, true);
        createBannerAndShow();
    }

    private void createBannerAndShow()
    {
        Sdk.CreateBanner(bannerId, bnCurrPos);
        (isBnCreate, BNTryLoad) = (true, 0);
        SetBannerSize();
        ShowBannerIfWanted();
    }

    private void SetBannerSize()
    {
        Sdk.SetBannerExtraParameter(bannerId, IMediationSdk.AdaptiveBanner, bnWidth > 0 ? "false" : "true");
        if (bnWidth > 0)
            Sdk.SetBannerWidth(bannerId, bnWidth);
    }

    private void ShowBannerIfWanted()
    {
        if (Banner is { isBNShow: true, isShowing: true })
            Sdk.UpdateBannerPosition(bannerId, bnCurrPos);
        Banner.isShowing = Banner.isBNShow;
        if (Banner.isShowing)
            Sdk.ShowBanner(bannerId);
        else
            Sdk.HideBanner(bannerId);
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
        if (advhelper is { } facade)
            AdsProcessCB.Instance().Enqueue(() => facade.onBannerLoadFail(adsType), RetrySeconds);
    }
}
