namespace Tarrowfell.Ads;

/// <summary>
/// Keeps the code of a network that is no longer served, so that a configuration naming it still works: every load
/// fails at once, and nothing is ever ready.
/// </summary>
public abstract class RetiredAdapter(int code, string name) : AdsBase(code, new AdUnitIds())
{
    public sealed override string getname() => name;

    public override bool showBanner(int type, AD_BANNER_POS pos, int width, AdCallBack? cb, float dxCenter)
    {
        (dicBanner[type].isBNShow, dicBanner[type].posBanner, bnWidth) = (true, pos, width);
        return Refuse(cb);
    }

    public sealed override void hideBanner(int type) => dicBanner[type].isBNShow = false;

    public sealed override void destroyBanner(int type) => hideBanner(type);

    public sealed override bool showFull(bool isSplashAds, AdCallBack? cb) => false;

    public sealed override bool showGift(AdCallBack? cb) => false;

    protected sealed override void tryLoadBanner(int type) =>
        Callbacks.Answer(ref cbBanner, AD_State.AD_LOAD_FAIL);

    protected sealed override void tryLoadFull(bool isSplashAds) =>
        Callbacks.Answer(ref cbFullLoad, AD_State.AD_LOAD_FAIL);

    protected sealed override void tryloadGift() => Callbacks.Answer(ref cbGiftLoad, AD_State.AD_LOAD_FAIL);
}
