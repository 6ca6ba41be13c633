namespace Tarrowfell.Ads;

/// <summary>The edge of the screen at which a banner stands.</summary>
public enum AD_BANNER_POS
{
    TOP,
    BOTTOM,
}

/// <summary>The screen orientation that a banner is asked for.</summary>
public enum App_Open_ad_Orien
{
    Orien_Portraid,
    Orien_Landscape,
}
