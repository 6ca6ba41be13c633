namespace Tarrowfell.Platform;

/// <summary>What an object of the ad plugin reports, on threads of its own. A reward comes before its dismissal.</summary>
public interface IFAdsAdmobMy
{
    void onBannerLoaded();
    void onBannerLoadFail(string err);
    void onBannerClose();
    void onBannerOpen();
    void onBannerClick();
    void onBannerImpression();
    void onBannerPaidEvent(int precisionType, string currencyCode, long valueMicros);
    void onFullLoaded();
    void onFullLoadFail(string err);
    void onFullFailedToShow(string err);
    void onFullShowed();
    void onFullDismissed();
    void onFullImpresstion();
    void onFullPaidEvent(int precisionType, string currencyCode, long valueMicros);
    void onGiftLoaded();
    void onGiftLoadFail(string err);
    void onGiftFailedToShow(string err);
    void onGiftShowed();
    void onGiftDismissed();
    void onGiftImpresstion();
    void onGiftReward();
    void onGiftPaidEvent(int precisionType, string currencyCode, long valueMicros);
}
