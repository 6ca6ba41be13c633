namespace Tarrowfell.Platform;

/// <summary>An SDK that fills units from many networks. It reports on the main thread, on all units alike.</summary>
public interface IMediationSdk
{
    /// <summary>The banner parameter that, as "true", lets the SDK choose the width.</summary>
    const string AdaptiveBanner = "adaptive_banner";

    event Action? Initialized;
    event Action<MediationReport>? Reported;

    string CountryCode { get; }

    void SetSdkKey(string key);
    void Initialize();

    /// <summary>Starts loading; the banner is seen once it has loaded and been shown.</summary>
    void CreateBanner(string unitId, BannerEdge edge);
    void SetBannerExtraParameter(string unitId, string name, string value);
    void SetBannerWidth(string unitId, int width);
    void UpdateBannerPosition(string unitId, BannerEdge edge);
    void ShowBanner(string unitId);
    void HideBanner(string unitId);
    void DestroyBanner(string unitId);

    void Load(AdFormat format, string unitId);
    bool IsReady(string unitId);
    void Show(AdFormat format, string unitId);
}

/// <summary>What a <see cref="MediationReport"/> tells.</summary>
public enum MediationEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
    RevenuePaid,
}

/// <summary>An event of one unit. A failure comes without an ad.</summary>
public sealed record MediationReport(AdFormat Format, MediationEvent Event, string UnitId, MediatedAd? Ad);

/// <summary>The ad that fills a unit, and the dollars that it earns.</summary>
public sealed record MediatedAd(
    string UnitId,
    string NetworkName,
    string Format,
    double Revenue,
    string NetworkPlacement
);
