namespace Tarrowfell.Ads;

/// <summary>The stored keys of in-world ads, with the defaults of those that several classes read.</summary>
public static class InWorldKeys
{
    public const string Enabled = "cf_adcanvas_enable";
    public const string AsksConsent = "cf_adcanvas_CMP";
    public const string AlwaysShows = "cf_adcanvas_alshow";
    public const string Taps = "cf_adcanvas_click";
    public const string Rotation = "cf_list_adcanvas";
    public const string Video = "cf_adcanvas_video";
    public const string HouseAds = "adcanvas_v1_6x5";
    public const string NextHouseAd = "adcanvas_6x5_idx";
    public const string ConsentFormShown = "mem_show_CMP";
    public const string Consent = "mem_iab_tcv2";

    public static bool IsEnabled => Prefs.GetInt(Enabled, 1) == 1;

    /// <summary>Above 0 taps are detected; an odd value also keeps the app-open ad away after one.</summary>
    public static int TapMode => Prefs.GetInt(Taps, 255);

    public static bool IsConsentDue =>
        IsEnabled && Prefs.GetInt(AsksConsent, 1) == 1 && Prefs.GetInt(ConsentFormShown) <= 0;

    /// <summary>Null until there is one of a believable length.</summary>
    public static string? StoredConsent =>
        Prefs.GetString(Consent) is { Length: > 10 } consent ? consent : null;
}
