namespace Tarrowfell.Platform;

/// <summary>The forms in which an ad covers the screen or a part of it.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>The edge at whose middle a banner stands.</summary>
public enum BannerEdge
{
    Top,
    Bottom,
}
