namespace Tarrowfell.Frame;

/// <summary>The banner ad that lies along the top of a battle.</summary>
public static class BattleBanner
{
    public static void Show() =>
        AdsHelper.Instance.showBanner(AD_BANNER_POS.TOP, App_Open_ad_Orien.Orien_Landscape, 320, 0);

    public static void Hide() => AdsHelper.Instance.hideBanner(0);
}
