namespace Tarrowfell.Ads;

/// <summary>One network's application and unit ids on both kinds of phone.</summary>
public sealed record AdsId(
    string andAppId = "",
    string andBannerId = "",
    string andFullId = "",
    string andRewardId = "",
    string iosAppId = "",
    string iosBannerId = "",
    string iosFullId = "",
    string iosRewardId = ""
);
