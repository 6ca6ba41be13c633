namespace Tarrowfell.Ads;

/// <summary>The adapter of the plugin's second object, which has no floors and only its default units.</summary>
public sealed class AdsAdmobMyLow(AdUnitIds builtIn) : PluginAdapter(NetworkCode.PluginLow, builtIn)
{
    protected override AdPluginBridge Bridge => AdsAdmobMyLowBridge.Instance;

    protected override string NextGiftId => giftId;

    public override string getname() => "adsmobMyLow";

    public override void InitAds() => isEnable = true;

    public override bool showBanner(int type, AD_BANNER_POS pos, int width, AdCallBack? cb, float dxCenter)
    {
        if (!IsUnitId(bannerId))
            return Refuse(cb);
        WantBanner(pos, width, dxCenter);
        loadBanner(type, cb);
        return false;
    }

    public override void loadGift(AdCallBack? cb)
    {
        if (IsUnitId(giftId))
            base.loadGift(cb);
        else
            Callbacks.Answer(ref cbGiftLoad, AD_State.AD_LOAD_FAIL);
    }

    protected override void tryLoadBanner(int type) => RequestBanner(bannerId);

    protected override void tryLoadFull(bool isSplashAds)
    {
        if (FullTryLoad < toTryLoad && IsUnitId(fullId))
            RequestFull(fullId);
        else
            Callbacks.Answer(ref cbFullLoad, AD_State.AD_LOAD_FAIL);
    }

    /// <summary>As the last resort it never gives up, unless the banner is no longer wanted: asking would show it.</summary>
    protected override void OnBannerAdLoadFailedEvent()
    {
        Banner.isBNLoading &= Banner.isBNShow;
        if (Banner.isBNLoading)
            tryLoadBanner(0);
    }
}
