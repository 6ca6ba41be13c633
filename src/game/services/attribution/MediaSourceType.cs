namespace Tarrowfell.Services;

/// <summary>Where the install came from. The numbers are stored.</summary>
public enum MediaSourceType
{
    googleadwords_int,
    mintegral_int,
    applovin_int,
    Facebook_Ads,
    playnetads_int,
    af_cross_promotion,
    ironsource_int,
    bytedanceglobal_int,
    restricted,
    Apple_Search_Ads,
    UnKnown,
}
