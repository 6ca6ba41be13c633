namespace Tarrowfell.Ads;

// A load callback is answered at most once, and a newer request replaces it.
public abstract partial class AdsBase
{
    public abstract string getname();

    public virtual void InitAds() { }

    public virtual void loadBanner(int type, AdCallBack? cb)
    {
        cbBanner = cb;
        if (IsBannerLoading(type))
            return;
        BNTryLoad = 0;
        tryLoadBanner(type);
    }

    /// <summary>Shows a slot, loading it first if need be; true when it is up at once. A failed load goes to the callback.</summary>
    public abstract bool showBanner(int type, AD_BANNER_POS pos, int width, AdCallBack? cb, float dxCenter);

    /// <summary>No network serves banners in a rectangle of the caller's choosing.</summary>
    public bool showBanner(int type, Rect poscustom, AdCallBack? cb) => Refuse(cb);

    /// <summary>The slot stays loaded.</summary>
    public abstract void hideBanner(int type);

    /// <summary>The next show loads anew.</summary>
    public abstract void destroyBanner(int type);

    /// <summary>No network serves native ads. Some say so, and the others never answer.</summary>
    public virtual void loadNative(AdCallBack? cb) => showNative(default, cb);

    /// <inheritdoc cref="loadNative"/>
    public virtual bool showNative(Rect pos, AdCallBack? cb) => Refuse(RefusesNative ? cb : null);

    public virtual void hideNative() { }

    /// <summary>Drops a loaded interstitial, so that the next load fetches another.</summary>
    public virtual void clearCurrFull() { }

    public virtual void loadFull(bool isSplashAds, AdCallBack? cb)
    {
        cbFullLoad = cb;
        if (isFullLoading || isFullLoaded)
            return;
        FullTryLoad = 0;
        tryLoadFull(isSplashAds);
    }

    /// <summary>Reports AD_SHOW and AD_CLOSE, or AD_SHOW_FAIL. False when no ad is ready.</summary>
    public abstract bool showFull(bool isSplashAds, AdCallBack? cb);

    /// <summary>0 when no interstitial is ready, 2 when the splash unit is, else 1.</summary>
    public virtual int getFullLoaded(bool isSplashAds) => isFullLoaded ? 1 : 0;

    public virtual void clearCurrGift() { }

    public virtual void loadGift(AdCallBack? cb)
    {
        cbGiftLoad = cb;
        if (isGiftLoading || isGiftLoaded)
            return;
        GiftTryLoad = 0;
        tryloadGift();
    }

    /// <summary>As <see cref="showFull"/>, with AD_REWARD_OK or AD_REWARD_FAIL before the last state.</summary>
    public abstract bool showGift(AdCallBack? cb);

    public virtual bool getGiftLoaded() => isGiftLoaded;

    protected virtual bool RefusesNative => true;

    protected static bool Refuse(AdCallBack? cb)
    {
        cb?.Invoke(AD_State.AD_LOAD_FAIL);
        return false;
    }

    protected virtual void AdsAwake() { }

    protected virtual bool IsBannerLoading(int type) => dicBanner[type].isBNLoading;

    protected abstract void tryLoadBanner(int type);

    protected abstract void tryLoadFull(bool isSplashAds);

    protected abstract void tryloadGift();
}
