namespace Tarrowfell.Ads;

public sealed partial class AdsHelper
{
    private const int BusyWindowMs = 30_000;
    private const float WatchdogSeconds = 3;

    /// <summary>A cover for a show that hangs; its first child closes it.</summary>
    public Node? bgFullGift;

    private long tShowAdsCheckContinue;

    public ShowWatch FullShow { get; } = new();

    public ShowWatch GiftShow { get; } = new();

    /// <summary>An interstitial or a rewarded ad is on screen.</summary>
    public bool isAdsShowing { get; private set; }

    /// <summary>The kind that was shown last: 0 an interstitial, 1 a rewarded ad.</summary>
    public int typeFullGift { get; private set; }

    public void setIsAdsShowing(bool isshow)
    {
        isAdsShowing = isshow;
        PerRun.Find<GameHelper>()?.setFlagAdShowing();
    }

    /// <summary>Starts the gap after a show. With <paramref name="isCallCb"/> the player gave up on it, and it has failed.</summary>
    public void onclickCloseFullGift(bool isCallCb, bool isFull, bool isFull2)
    {
        bgFullGift?.SetActive(false);
        if (isFull)
            tFullShow = Now;
        else
            tGiftShow = Now;
        if (isFull && isFull2)
            tFull2Show = Now;
        if (!isCallCb)
            return;

        Log.Info($"mysdk: adshelper onclickCloseFullGift typeFullGift={typeFullGift}");
        setIsAdsShowing(false);
        var show = typeFullGift == 0 ? FullShow : GiftShow;
        show.End();
        if (show == FullShow)
            SDKManager.Instance.closeWaitShowFull();
        show.Report(AD_State.AD_SHOW_FAIL);
    }

    public void waitStatusAdsShowErr() => ReportStuckShows(ShowWatch.Check.Armed);

    public void waitStatusAdsCloseErr() => ReportStuckShows(ShowWatch.Check.Interrupted);

    private static bool Ends(AD_State state) => state is AD_State.AD_CLOSE or AD_State.AD_SHOW_FAIL;

    /// <summary>A show whose end never came stops counting after the busy window.</summary>
    private bool IsBusy()
    {
        if (isAdsShowing && Now - tShowAdsCheckContinue >= BusyWindowMs)
            setIsAdsShowing(false);
        return isAdsShowing;
    }

    private void MarkShowing(bool isGift)
    {
        setIsAdsShowing(true);
        typeFullGift = isGift ? 1 : 0;
        showTransFullGift();
        tShowAdsCheckContinue = Now;
    }

    private void showTransFullGift()
    {
        if (bgFullGift is not { Children: [var inner, ..] } cover)
            return;
        cover.SetActive(false);
        inner.SetActive(false);
        AdsProcessCB.Instance().Enqueue(() => inner.SetActive(inner.Active || cover.ActiveInScene), 1);
    }

    // An earlier show's watchdog must not count against this one.
    private void Watch(ShowWatch show, Action watchdog, string name)
    {
        show.Begin();
        CancelCalls(name);
        After(WatchdogSeconds, watchdog, name);
    }

    private void waitCheckCbFullErr() => FullShow.ReportMissing();

    private void waitCheckCbGiftErr() => GiftShow.ReportMissing();

    private void ReportStuckShows(ShowWatch.Check status)
    {
        FullShow.ReportMissingIf(status);
        GiftShow.ReportMissingIf(status);
    }
}
