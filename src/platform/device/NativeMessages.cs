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
}
