namespace Tarrowfell.Platform;

/// <summary>The device plugin's own app-open ad. It reports by messages to <see cref="NativeMessages.AdsReceiver"/>.</summary>
public interface IAppOpenAds
{
    bool IsLoaded { get; }

    void Configure(int showType, int showAtLaunch, int showFirst, int gapSeconds, string unitId);
    void SetAdsRemoved(bool removed);
    void SetAllowed(bool allowed);
    void Show(bool isFirst);
}
