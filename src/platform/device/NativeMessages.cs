namespace Tarrowfell.Platform;

/// <summary>The scene objects that the device plugin reports to, and the messages it sends them.</summary>
public static class NativeMessages
{
    public const string DeviceReceiver = "GameHelper";
    public const string CountryCode = "HandleGetCountryCode";
    public const string AdvertisingId = "HandleGetAdsIdentify";

    public const string AdsReceiver = "GameAdsHelperBridge";
    public const string ConsentShown = "AndroidCBOnShowCMP";
    public const string Consent = "AndroidCBCMP";

    /// <summary>The player has come back, and the game may show an app-open ad.</summary>
    public const string Returned = "showOpenAd";

    /// <summary>The player has come back, and the plugin has no ad of its own ready.</summary>
    public const string NoOwnOpenAd = "showOpenAdsRe";

    /// <summary>News of the plugin's own app-open ad: one of the two texts below.</summary>
    public const string OwnOpenAd = "onShowOpenNative";
    public const string FirstOpenAdShown = "onFirstAdOpen";
    public const string OpenAdClosed = "onAdClose";
}
