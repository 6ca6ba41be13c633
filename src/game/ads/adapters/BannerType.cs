namespace Tarrowfell.Ads;

/// <summary>The state of one banner slot of an adapter.</summary>
public sealed class BannerType
{
    public bool isBNLoading;
    public bool isBNloaded;

    /// <summary>The facade wants the slot shown.</summary>
    public bool isBNShow;
    public bool isBNHide;
    public AD_BANNER_POS posBanner;

    /// <summary>The banner is on screen.</summary>
    public bool isShowing;
}
