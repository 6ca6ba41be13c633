namespace Tarrowfell.Ads;

public sealed partial class AdsHelper
{
    private const string FullsLeftKey = "mem_ads_count_showFull";
    private const string GiftsLeftKey = "mem_ads_count_showGift";
    private const int SplashGapMs = 5000;

    // High enough that the first request of a run passes any threshold.
    private const int RequestsAtLaunch = 100;

    private long tFullShow;
    private long tFull2Show;
    private long tGiftShow;

    /// <summary>Requests since the last interstitial.</summary>
    private int deltaloverCountFull = RequestsAtLaunch;
    private int deltaloverCountFull2 = RequestsAtLaunch;

    /// <summary>Interstitials left today.</summary>
    public int countFullShowOfDay { get; private set; }

    /// <summary>Rewarded ads left today.</summary>
    public int countGiftShowOfDay { get; private set; }

    /// <summary>Whether the region has switched off an <see cref="AdKind"/>.</summary>
    public bool isDisableAds(int flag) => (currConfig.maskAdsStatus & (1 << flag)) == 0;

    /// <returns>An <see cref="AdGate"/>.</returns>
    public int checkShowFull(bool isSplash, int level)
    {
        if (isSplash)
            return Now - tFullShow > SplashGapMs ? AdGate.Allowed : AdGate.NotStarted;
        return level < currConfig.fullLevelStart || Now - timeOpenGame < currConfig.fullTimeStart
            ? AdGate.NotStarted
            : Pace(countFullShowOfDay, tFullShow, currConfig.fullDeltatime);
    }

    /// <returns>An <see cref="AdGate"/>.</returns>
    public int checkShowFull2(int level) =>
        level < currConfig.full2LevelStart
            ? AdGate.NotStarted
            : Pace(countFullShowOfDay, tFull2Show, currConfig.full2Deltatime);

    /// <returns>An <see cref="AdGate"/>.</returns>
    public int checkShowGift() => Pace(countGiftShowOfDay, tGiftShow, currConfig.giftDeltatime);

    /// <summary>How long the gap after the last rewarded ad still holds the next one back; zero once it does not.</summary>
    public TimeSpan GiftGapLeft =>
        checkShowGift() == AdGate.TooSoon
            ? TimeSpan.FromMilliseconds(
                Math.Clamp(currConfig.giftDeltatime - (Now - tGiftShow), 1, currConfig.giftDeltatime)
            )
            : TimeSpan.Zero;

    public void setTimeShowFull() => tFullShow = Now;

    /// <summary>Whether an interstitial is ready; the fallback list counts with <paramref name="isAll"/>.</summary>
    public bool isFull4Show(bool isOpenAds, bool isAll, bool isExcluse) =>
        fulls.Candidates(isAll).Any(adapter => HasFull(adapter, isOpenAds, isExcluse));

    public bool isFull24Show(bool isExcluse) =>
        secondFulls.Circle.Any(adapter => HasFull(adapter, false, isExcluse));

    /// <summary>Whether a rewarded ad is ready; the fallback list counts with <paramref name="isAll"/>.</summary>
    public bool isGift4Show(bool isAll) =>
        !isDisableAds(AdKind.Rewarded) && gifts.Candidates(isAll).Any(adapter => adapter.getGiftLoaded());

    /// <summary>A dry run of <see cref="showFull"/>, which does not count as a request.</summary>
    public bool checkFullWillShow(
        bool isSplash,
        int level,
        bool isShowOnPlaying,
        bool isExcluse,
        bool ischecknumover
    )
    {
        if (IsOff(AdKind.Interstitial))
            return false;
        if (isShowOnPlaying && currConfig.fullShowPlaying != 1)
        {
            Log.Info("mysdk: ads helper checkFullWillShow return when not allow show on playing");
            return false;
        }
        return !IsBusy()
            && !NextRequestIsEarly(isSplash, level, ischecknumover)
            && checkShowFull(isSplash, level) == AdGate.Allowed
            && isFull4Show(isSplash, true, isExcluse);
    }

    private static int Pace(int leftToday, long lastShow, int gapMs) =>
        leftToday <= 0 ? AdGate.NoneLeftToday
        : Now - lastShow < gapMs ? AdGate.TooSoon
        : AdGate.Allowed;

    /// <summary>For the kinds that a purchase or the ad-free window removes.</summary>
    private bool IsOff(int kind) => isRemoveAds == 1 || isNoAdsTime() || isDisableAds(kind);

    private bool NextRequestIsEarly(bool isSplash, int level, bool ischecknumover) =>
        ischecknumover && !isSplash && deltaloverCountFull + 1 < currConfig.RequestsPerFull(level);

    private bool HasFull(AdsBase adapter, bool isSplash, bool isExcluse) =>
        adapter.getFullLoaded(isSplash) > 0
        && !(isExcluse && currConfig.fullExcluseShowRunning.Contains(adapter.adsType));

    private void checkTotalShowGiftFull()
    {
        if (SDKManager.Instance.flagNewDay)
        {
            Log.Info("mysdk: ads helper reset TotalShowGift");
            Prefs.SetInt(FullsLeftKey, currConfig.fullTotalOfday);
            Prefs.SetInt(GiftsLeftKey, currConfig.giftTotalOfday);
        }
        countFullShowOfDay = Prefs.GetInt(FullsLeftKey, currConfig.fullTotalOfday);
        countGiftShowOfDay = Prefs.GetInt(GiftsLeftKey, currConfig.giftTotalOfday);
    }

    private void subCountShowFull()
    {
        if (countFullShowOfDay > 0)
            Prefs.SetInt(FullsLeftKey, --countFullShowOfDay);
    }

    private void subCountShowGift()
    {
        if (countGiftShowOfDay > 0)
            Prefs.SetInt(GiftsLeftKey, --countGiftShowOfDay);
    }
}
