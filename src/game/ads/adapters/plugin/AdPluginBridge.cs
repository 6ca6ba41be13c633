namespace Tarrowfell.Ads;

/// <summary>Owns one object of the ad plugin: passes requests on to it, and brings its reports to the main thread.</summary>
public abstract partial class AdPluginBridge : Component, AdsAdmobMyIF
{
    private AdsAdmobMyIF adsAdmobIF = null!;

    public void Initialize() => adsAdmobIF.Initialize();

    public void setBannerPos(int pos, float dxCenter) => adsAdmobIF.setBannerPos(pos, dxCenter);

    public void showBanner(string adsId, int pos, int orien, bool iPad, float dxCenter) =>
        adsAdmobIF.showBanner(adsId, pos, orien, iPad, dxCenter);

    public void hideBanner() => adsAdmobIF.hideBanner();

    public void clearCurrFull() => adsAdmobIF.clearCurrFull();

    public void loadFull(string adsId) => adsAdmobIF.loadFull(adsId);

    public bool showFull() => adsAdmobIF.showFull();

    public void clearCurrGift() => adsAdmobIF.clearCurrGift();

    public void loadGift(string adsId) => adsAdmobIF.loadGift(adsId);

    public bool showGift() => adsAdmobIF.showGift();

    /// <summary>The first bridge of a type takes the name that messages go to, and makes the plugin object.</summary>
    protected void Connect<T>(T self)
        where T : AdPluginBridge
    {
        if (!PerRun.TrySet(self))
            return;
        Node.Name = typeof(T).Name;
        adsAdmobIF = PlatformServices.Current.Ads.CreatePlugin(this);
    }
}
