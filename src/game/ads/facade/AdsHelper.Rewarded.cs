/*
 * Runs a rewarded request from its checks to the end of the ad. showGift applies the gates and
 * registers the caller, showGiftCircle presents the first ready adapter, and OnGiftState passes
 * that adapter's states on to the caller. A request that finds no ad, or comes too soon after the
 * last one, starts a preload for a later try.
 */
namespace Tarrowfell.Ads;

public sealed partial class AdsHelper
{
    /// <summary>The level of the current rewarded request.</summary>
    public int levelCurr4Gift { get; private set; }

    /// <summary>Asks for a rewarded ad. Ad removal and the ad-free windows do not stop it.</summary>
    /// <returns>A <see cref="GiftResult"/>.</returns>
    public int showGift(int lv, string showWhere, AdCallBack? cb)
    {
        if (isDisableAds(AdKind.Rewarded))
            return GiftResult.SwitchedOff;
        if (IsBusy())
            return GiftResult.Busy;

        // Set before the search, since NextReadyGift reads it to decide which networks are held
        // back.
        levelCurr4Gift = lv;
        var gate = checkShowGift();
        if (gate == AdGate.TooSoon)
            loadGift4ThisTurn(lv, null);
        if (gate != AdGate.Allowed)
            return GiftResult.NotNow;

        FIRhelper.logEvent("show_ads_reward_call");
        // Registered before the adapter is asked to show, because OnGiftState reports through it;
        // taken back below when no ad was ready.
        GiftShow.Caller = cb;
        if (showGiftCircle())
        {
            CountShow(AdsTypeLog.Reward, showWhere);
            Watch(GiftShow, waitCheckCbGiftErr, nameof(waitCheckCbGiftErr));
            return GiftResult.Shown;
        }
        LogIfOffline("show_ads_reward_fail_not_con");
        GiftShow.Caller = null;
        loadGift4ThisTurn(lv, null);
        return GiftResult.NoneReady;
    }

    /// <summary><see cref="showGift"/> for the guided free reward, with analytics events of its own.</summary>
    public int showGiftGuide(int lv, string showWhere, AdCallBack? cb)
    {
        // Both click events are sent before the request, so they count refused clicks too; only
        // click_guide_ads_ok depends on the result.
        FIRhelper.logEvent("click_guide_ads_total");
        FIRhelper.logEvent($"click_guide_ads_{showWhere}");
        var result = showGift(lv, showWhere, cb);
        if (result == GiftResult.Shown)
            FIRhelper.logEvent("click_guide_ads_ok");
        return result;
    }

    private bool showGiftCircle()
    {
        setIsAdsShowing(false);
        if (NextReadyGift() is not { } adapter)
            return false;
        // The day's allowance drops as soon as the ad is handed to its adapter, whatever states
        // follow.
        subCountShowGift();
        adapter.showGift(OnGiftState);
        MarkShowing(isGift: true);
        tGiftShow = Now;
        FIRhelper.logEvent("show_ads_reward");
        LogShownBy("show_ads_reward", adapter);
        return true;
    }

    /// <summary>
    /// Networks passed on the way are asked to load for a later request, unless held back. Holding
    /// back stops only the loading: an ad that is already there is still used. The fallback is
    /// searched last and is not asked to load.
    /// </summary>
    private AdsBase? NextReadyGift()
    {
        foreach (var adapter in gifts.TakeTurns())
        {
            if (adapter.getGiftLoaded())
                return adapter;
            if (!IsHeldBack(adapter, levelCurr4Gift, gifts.HasChoice))
                adapter.loadGift(null);
        }
        return gifts.Fallback.Find(adapter => adapter.getGiftLoaded());
    }

    private void OnGiftState(AD_State state)
    {
        if (Ends(state))
        {
            // The showing state is cleared before the caller hears of the end, so its callback
            // already finds this ad closed.
            setIsAdsShowing(false);
            GiftShow.End();
            onclickCloseFullGift(false, false, false);
        }
        else if (state == AD_State.AD_SHOW)
            bgFullGift?.SetActive(false);
        GiftShow.Report(state);
    }
}
