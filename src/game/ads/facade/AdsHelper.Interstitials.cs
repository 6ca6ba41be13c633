namespace Tarrowfell.Ads;

public sealed partial class AdsHelper
{
    /// <summary>The placement of an interstitial that stands in for the return ad.</summary>
    public const string ReturnPlacement = "OpenAds";

    /// <summary>The level of the current interstitial request.</summary>
    public int levelCurr4Full { get; private set; }

    /// <summary>An interstitial has been shown in this run.</summary>
    public bool isShowFulled { get; private set; }

    /// <summary>Asks for an interstitial.</summary>
    /// <param name="isSplash">It opens the application, and takes the splash unit where there is one.</param>
    /// <param name="level">The player's level.</param>
    /// <param name="isShowOnPlaying">It would interrupt a battle.</param>
    /// <param name="isExcluse">Leaves out the networks that may not interrupt a battle.</param>
    /// <param name="showWhere">The placement's name.</param>
    /// <param name="isShowLoad">Shows the wait overlay until the ad is up.</param>
    /// <param name="ischecknumover">Counts the request, of which only every so many get an ad.</param>
    /// <param name="cb">Receives the states of an ad that is shown.</param>
    /// <returns>1 when an ad is shown, else 0.</returns>
    public int showFull(
        bool isSplash,
        int level,
        bool isShowOnPlaying,
        bool isExcluse,
        string showWhere,
        bool isShowLoad,
        bool ischecknumover,
        AdCallBack? cb
    )
    {
        if (IsOff(AdKind.Interstitial) || isRemoveAdsInterval())
            return 0;
        if (isShowOnPlaying && currConfig.fullShowPlaying != 1)
        {
            Log.Info("mysdk: showFull return when not allow show on playing");
            return 0;
        }
        if (
            IsBusy()
            || (!isSplash && ischecknumover && ++deltaloverCountFull < currConfig.RequestsPerFull(level))
        )
            return 0;

        var gate = checkShowFull(isSplash, level);
        if (gate == AdGate.Allowed)
        {
            FIRhelper.logEvent("show_ads_full_call");
            if (showWhere == ReturnPlacement)
                FIRhelper.logEvent("show_ads_full_open_call");
            (FullShow.Caller, levelCurr4Full) = (cb, level);
            var excluded = isShowOnPlaying || isExcluse ? currConfig.fullExcluseShowRunning : [];
            if (showFullCircle(isSplash, showWhere, excluded, isShowLoad, isShowOnPlaying, ischecknumover))
            {
                CountFull(showWhere);
                return 1;
            }
            LogIfOffline("show_ads_full_fail_not_con");
            FullShow.Caller = null;
        }
        if (gate is AdGate.Allowed or AdGate.TooSoon)
            loadFull4ThisTurn(isSplash, level, ischecknumover, null);
        return 0;
    }

    /// <summary>The mediation network is left out only when the network that filled its ad is left out too.</summary>
    private static bool IsExcluded(AdsBase adapter, bool isSplash, List<int> listExcluse) =>
        listExcluse.Contains(adapter.adsType)
        && !(
            adapter.adsType == NetworkCode.Mediation
            && adapter.getFullLoaded(isSplash) > 0
            && !listExcluse.Contains(adapter.adsFullSubType)
        );

    private bool showFullCircle(
        bool isSplash,
        string where,
        List<int> listExcluse,
        bool isShowLoad,
        bool isShowOnPlaying,
        bool ischecknumover
    )
    {
        setIsAdsShowing(false);
        var adapter =
            NextReadyFull(fulls, isSplash, listExcluse, fulls.HasChoice)
            ?? fulls.Fallback.Find(fallback => fallback.getFullLoaded(isSplash) > 0);
        if (adapter is null)
            return false;
        PresentFull(adapter, isSplash, where, isShowLoad, isSecondTier: false, OnState);
        return true;

        void OnState(AD_State state)
        {
            if (Ends(state))
            {
                EndFull(isSecondTier: false);
                if (showFull2(levelCurr4Full, where, isShowOnPlaying, ischecknumover))
                    return;
            }
            else if (state == AD_State.AD_SHOW)
            {
                bgFullGift?.SetActive(false);
                SDKManager.Instance.closeWaitShowFull();
            }
            FullShow.Report(state);
        }
    }

    /// <summary>Follows an interstitial with one of the second tier, whose end the first one's caller is told instead.</summary>
    private bool showFull2(int level, string showWhere, bool isShowOnPlaying, bool ischecknumover)
    {
        if (IsOff(AdKind.Interstitial) || isRemoveAdsInterval() || isShowOnPlaying)
            return false;

        var gate = checkShowFull2(level);
        if (gate == AdGate.Allowed)
        {
            if (ischecknumover && ++deltaloverCountFull2 < currConfig.full2Numover)
                return false;
            FIRhelper.logEvent("show_ads_full_call");
            FIRhelper.logEvent("show_ads_full2_call");
            if (showFull2Circle(showWhere))
            {
                deltaloverCountFull2 = 0;
                CountFull(showWhere);
                return true;
            }
            LogIfOffline("show_ads_full_fail_not_con");
        }
        if (gate is AdGate.Allowed or AdGate.TooSoon)
            loadFull2(level, null);
        return false;
    }

    private bool showFull2Circle(string where)
    {
        if (
            NextReadyFull(secondFulls, false, [], secondFulls.HasChoice || fulls.Fallback.Count > 0)
            is not { } adapter
        )
            return false;
        PresentFull(adapter, false, where, isShowLoad: true, isSecondTier: true, OnState);
        return true;

        void OnState(AD_State state)
        {
            if (!Ends(state))
                return;
            EndFull(isSecondTier: true);
            FullShow.Report(state);
        }
    }

    /// <summary>The next network of the circle that has an ad. Those before it are asked to load one.</summary>
    private AdsBase? NextReadyFull(Waterfall waterfall, bool isSplash, List<int> listExcluse, bool hasChoice)
    {
        foreach (
            var adapter in waterfall.TakeTurns().Where(adapter => !IsExcluded(adapter, isSplash, listExcluse))
        )
        {
            if (adapter.getFullLoaded(isSplash) > 0)
                return adapter;
            if (!IsHeldBack(adapter, levelCurr4Full, hasChoice))
                adapter.loadFull(isSplash, null);
        }
        return null;
    }

    private void PresentFull(
        AdsBase adapter,
        bool isSplash,
        string where,
        bool isShowLoad,
        bool isSecondTier,
        AdCallBack onState
    )
    {
        subCountShowFull();
        adapter.showFull(isSplash, onState);
        isShowFulled = true;
        MarkShowing(isGift: false);
        tFullShow = Now;
        if (isShowLoad)
            SDKManager.Instance.showWait4ShowFull();
        FIRhelper.logEvent("show_ads_full");
        if (isSecondTier)
        {
            tFull2Show = Now;
            FIRhelper.logEvent("show_ads_full2");
        }
        if (where == ReturnPlacement)
            FIRhelper.logEvent("show_ads_full_open");
        LogShownBy("show_ads_full", adapter);
    }

    private void CountFull(string placement)
    {
        deltaloverCountFull = 0;
        CountShow(AdsTypeLog.Interstitial, placement);
        Watch(FullShow, waitCheckCbFullErr, nameof(waitCheckCbFullErr));
    }

    private void EndFull(bool isSecondTier)
    {
        setIsAdsShowing(false);
        FullShow.End();
        SDKManager.Instance.closeWaitShowFull();
        onclickCloseFullGift(false, true, isSecondTier);
    }
}
