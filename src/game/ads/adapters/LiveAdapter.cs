/*
 * Turns a network's events into the states that the callers of a show wait for. showFull and
 * showGift check that an ad is loaded, mark it spent, keep the callback and hand over to the
 * subclass's PresentFull or PresentGift. The subclass passes the network's events to the protected
 * handlers, which report to that callback and queue a reload when the show ends or fails. A failed
 * load is tried again after RetrySeconds.
 */
namespace Tarrowfell.Ads;

/// <summary>What the networks that serve ads have in common: one banner slot, retries, and the states of a show.</summary>
public abstract class LiveAdapter(int code, AdUnitIds builtIn) : AdsBase(code, builtIn)
{
    protected const float RetrySeconds = 1;

    /// <summary>
    /// AdsBase accepts a splash id of 4 to 9 characters, but it does not count as a splash unit
    /// here.
    /// </summary>
    private const int ShortestSplashId = 10;

    /// <summary>The one slot that is served, whichever is asked for.</summary>
    protected BannerType Banner => dicBanner[0];

    /// <summary>Without one, a splash request takes the ordinary unit.</summary>
    protected bool HasSplashUnit => splashId.Length >= ShortestSplashId;

    public sealed override bool showFull(bool isSplashAds, AdCallBack? cb)
    {
        // Cleared before the check, so a refused show leaves no earlier callback behind.
        cbFullShow = null;
        if (getFullLoaded(isSplashAds) <= 0)
            return false;
        (FullTryLoad, isFullLoaded, cbFullShow) = (0, false, cb);
        // Comes last, so an event raised during the call already finds the new callback and the
        // spent flag.
        PresentFull(isSplashAds && HasSplashUnit);
        return true;
    }

    public sealed override bool showGift(AdCallBack? cb)
    {
        if (!getGiftLoaded())
            return false;

        // A reward reported after an earlier show had ended must not pay for this one.
        (isRewardCom, isGiftLoaded, cbGiftShow) = (false, false, cb);
        PresentGift();
        return true;
    }

    protected sealed override void AdsAwake() => isEnable = true;

    /// <summary>
    /// The type is ignored, since one slot serves them all.
    /// </summary>
    protected override bool IsBannerLoading(int type) => Banner.isBNLoading;

    protected abstract void PresentFull(bool isSplash);

    protected abstract void PresentGift();

    protected void ReportBannerLoaded()
    {
        // Passed by reference so that the field can be emptied: a load is answered at most once.
        Callbacks.Answer(ref cbBanner, AD_State.AD_LOAD_OK);
        advhelper?.onBannerLoadOk(adsType);
    }

    protected virtual void OnInterstitialFailedEvent()
    {
        isFullLoading = isFullLoaded = false;
        AdsProcessCB.Instance().Enqueue(Retry, RetrySeconds);

        // The count rises when the retry runs, not when the failure is reported. Nothing here
        // compares it with toTryLoad, so tryLoadFull has to end the chain. The retry asks for the
        // ordinary unit.
        void Retry()
        {
            FullTryLoad++;
            tryLoadFull(false);
        }
    }

    protected void OnInterstitialDisplayedEvent() => Callbacks.Queue(cbFullShow, AD_State.AD_SHOW);

    protected void onInterstitialFailedToShow()
    {
        isFullLoading = isFullLoaded = false;
        Callbacks.Queue(cbFullShow, AD_State.AD_SHOW_FAIL);
        // A failed show has used up the ad too, so a reload is queued as after a normal close.
        onFullClose();
    }

    protected virtual void OnInterstitialDismissedEvent()
    {
        isFullLoading = false;
        // The delegate itself is passed on, so emptying the field below does not lose this report.
        Callbacks.Queue(cbFullShow, AD_State.AD_CLOSE);
        onFullClose();
        (FullTryLoad, cbFullShow) = (0, null);
    }

    protected virtual void OnRewardedAdFailedEvent()
    {
        isGiftLoading = isGiftLoaded = false;
        AdsProcessCB.Instance().Enqueue(Retry, RetrySeconds);

        void Retry()
        {
            GiftTryLoad++;
            tryloadGift();
        }
    }

    protected void OnRewardedAdDisplayedEvent()
    {
        GiftTryLoad = 0;
        Callbacks.Queue(cbGiftShow, AD_State.AD_SHOW);
    }

    /// <summary>
    /// Only noted here; the callback hears of it when the ad is dismissed.
    /// </summary>
    protected void OnRewardedAdReceivedRewardEvent() => isRewardCom = true;

    protected void OnRewardedAdFailedToDisplayEvent()
    {
        isGiftLoading = isGiftLoaded = false;
        Callbacks.Queue(cbGiftShow, AD_State.AD_REWARD_FAIL, AD_State.AD_SHOW_FAIL);
        onGiftClose();
    }

    protected void OnRewardedAdDismissedEvent()
    {
        isGiftLoading = isGiftLoaded = false;
        // The reward state goes before the close: AD_REWARD_OK then AD_CLOSE if the reward was
        // earned, AD_REWARD_FAIL then AD_CLOSE if the player left early.
        Callbacks.Queue(
            cbGiftShow,
            isRewardCom ? AD_State.AD_REWARD_OK : AD_State.AD_REWARD_FAIL,
            AD_State.AD_CLOSE
        );
        onGiftClose();
        (isRewardCom, GiftTryLoad, cbGiftShow) = (false, 0, null);
    }
}
