/*
 * Decides which ad, if any, greets a player who returns to the game. Receive queues these
 * handlers, and _showOpenAdsRe leads into _showOpenAds, which checks, tries each source in turn
 * and restores game time afterwards. HasReturned, shared for the run, feeds isFirst.
 */
namespace Tarrowfell.Ads;

public sealed partial class GameAdsHelperBridge
{
    /// <summary>The next return ad is the first of the run, and takes the splash unit.</summary>
    public static bool isFirst => !Shared.HasReturned;

    private static void _showOpenAds(string description)
    {
        Log.Info($"mysdk: call _showOpenAds={description}");
        var ads = AdsHelper.Existing;
        var isBusy = ads is { isAdsShowing: true } or { isShowMyopenAd: true };
        // Taken before the checks below, so a veto is used up even when another ad is showing.
        var isVetoed = GameHelper.Instance.TakeOpenAdVeto();
        Log.Info($"mysdk: _showOpenAds isAdsShowing={isBusy}");
        if (isVetoed || isBusy || ads is null || ads.isShowOpenAds(false) <= 0)
            return;

        // A battle that was left paused must be paused still when the ad has gone.
        var timeScale = Time.Scale;
        // The in-house ad is tried first, then a full-screen ad, and the plugin's own only if
        // neither started and the type is 3. Only the first two freeze game time here.
        if (
            ads.showOpenAd(ThawAtEnd)
            || ads.showFull(
                isFirst,
                AdsHelper.AnyLevel,
                false,
                false,
                AdsHelper.ReturnPlacement,
                true,
                false,
                ThawAtEnd
            ) == 1
        )
            SDKManager.Instance.FreezeForAd();
        else if (ads.currConfig.OpenAdShowtype == 3)
            GameHelperAndroid.showAppOpenAd(false);
        // Set after showFull has read isFirst, and even if no ad started.
        Shared.HasReturned = true;

        void ThawAtEnd(AD_State state)
        {
            if (state is AD_State.AD_CLOSE or AD_State.AD_SHOW_FAIL)
                SDKManager.Instance.ThawAfterAd(timeScale);
        }
    }

    private static void _showOpenAdsRe(string description)
    {
        Log.Info($"mysdk: call _showOpenAdsRe={description}");
        if (AdsHelper.Existing is null or { currConfig.OpenAdShowtype: 2 })
            _showOpenAds(description);
    }

    private static void _onShowOpenNative(string description)
    {
        Log.Info($"mysdk: call _onShowOpenNative={description}");
        if (description == NativeMessages.OpenAdClosed)
            FIRhelper.logEvent($"show_ads_open_{description}");
        else if (description == NativeMessages.FirstOpenAdShown)
            SDKManager.Instance.onFirstAdShow();
    }
}
