namespace Tarrowfell.Platform;

/// <summary>The requests of one object of the ad plugin. It answers through its <see cref="IFAdsAdmobMy"/>.</summary>
public interface AdsAdmobMyIF
{
    void Initialize();

    /// <summary>Position 0 is the top and 1 the bottom; the offset is from the middle of the screen.</summary>
    void setBannerPos(int pos, float dxCenter);

    /// <summary>Loads a banner of the unit, and shows it.</summary>
    void showBanner(string adsId, int pos, int orien, bool iPad, float dxCenter);
    void hideBanner();
    void clearCurrFull();
    void loadFull(string adsId);
    bool showFull();
    void clearCurrGift();
    void loadGift(string adsId);
    bool showGift();
}
