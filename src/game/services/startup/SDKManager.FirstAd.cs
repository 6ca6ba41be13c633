namespace Tarrowfell.Services;

public sealed partial class SDKManager
{
    private const float WaitIsOver = 10000;
    private const float SecondsBetweenChecks = 0.5f;
    private const float SecondsBeforeInterstitialStandsIn = 12;
    private const int FrozenFramesBeforeRelease = 200;

    // Seconds waited for the first ad, and what that count was at the last check.
    private float tcheckFirstShow;
    private float tpreCheck = -1;

    // The first ad has not been shown yet.
    private bool isAdsShowFirsted = true;

    // 1 while the overlay announces a first interstitial.
    private int stateShowFirstAds;
    private float timeCount4ShowFirstAds;

    /// <summary>The wait may show the first app-open ad now.</summary>
    public bool isAllowShowFirstOpen { get; set; } = true;

    /// <summary>0 unless an app-open ad has frozen game time; then it counts the frozen frames from 1.</summary>
    public int flagTimeScale { get; set; }

    /// <summary>Told when an app-open ad freezes the game and when it lets go.</summary>
    public Action<bool>? CBPauseGame { get; set; }

    /// <summary>The wait for the plugin's first ad has ended without it.</summary>
    public bool GaveUpOnPluginAd { get; private set; }

    private static AdsHelper? Ads => AdsHelper.Existing;

    public void onSplashFinishLoding()
    {
        PerRun.State<Listeners>().SplashEnded?.Invoke();
        doShowFirst(false, false);
        if (Ads is { currConfig.OpenAdIsShowFirstOpen: not 2 })
            isAllowShowFirstOpen = false;
    }

    /// <summary>Tries to show the first app-open ad now; true when one started and game time is frozen.</summary>
    public bool doShowFirst(bool isSetAllowShowFirst, bool isAllow)
    {
        Log.Info(
            $"mysdk: doShowFirst isSetAllowShowFirst={isSetAllowShowFirst}, isAllow={isAllow}, isAdsShowFirsted={isAdsShowFirsted}"
        );
        if (!isAdsShowFirsted)
            return false;
        if (Ads is not { isShowFulled: false })
        {
            HideWait();
            Time.Scale = 1;
            return false;
        }
        if (isSetAllowShowFirst)
            isAllowShowFirstOpen = isAllow;
        if (!GameHelper.Instance.showAppOpenAdFirst())
        {
            Log.Info("mysdk: doShowFirst not show");
            LetTimeRun();
            return false;
        }
        Log.Info("mysdk: doShowFirst show");
        tcheckFirstShow = WaitIsOver;
        FreezeForAd();
        return true;
    }

    /// <summary>The plugin has shown its own first app-open ad.</summary>
    public void onFirstAdShow() => (tcheckFirstShow, isAdsShowFirsted) = (WaitIsOver, false);

    public void FreezeForAd() => SetFrozen(true, 0);

    public void ThawAfterAd(float timeScale = 1) => SetFrozen(false, timeScale);

    private void SetFrozen(bool frozen, float timeScale)
    {
        flagTimeScale = frozen ? 1 : 0;
        Time.Scale = timeScale;
        CBPauseGame?.Invoke(frozen);
    }

    private void DecideOnFirstAd()
    {
        if (AdsHelper.isRemoveAds == 1)
            Log.Info("mysdk: sdkmanager removeads not show first");
        else if ((Ads?.isShowOpenAds(true) ?? 0) is < 2 and var answer)
            Log.Info($"mysdk: sdkmanager isshowopen={answer}");
        else
            return;
        tcheckFirstShow = WaitIsOver;
    }

    private void WaitForFirstAd(float seconds)
    {
        if (
            Ads is not { } ads
            || tcheckFirstShow >= Math.Min(ads.currConfig.OpenAdTimeWaitShowFirst, WaitIsOver)
        )
            return;
        tcheckFirstShow = ads.isShowFulled ? WaitIsOver : tcheckFirstShow + seconds;
        var isLastCheck = tcheckFirstShow >= ads.currConfig.OpenAdTimeWaitShowFirst;
        if (ads.isShowFulled || (!isLastCheck && tcheckFirstShow - tpreCheck < SecondsBetweenChecks))
            return;
        tpreCheck = tcheckFirstShow;
        if (isAllowShowFirstOpen)
            CheckForFirstAd(ads, isLastCheck);
    }

    // Show types 0, 2 and 4 wait for the plugin's ad and the others for an interstitial; 2 and 3 settle for either.
    private void CheckForFirstAd(AdsHelper ads, bool isLastCheck)
    {
        var type = ads.currConfig.OpenAdShowtype;
        var wantsPluginAd = type is 0 or 2 or 4;
        if (!wantsPluginAd && ads.isFull4Show(true, true, true))
        {
            AnnounceFirstInterstitial();
        }
        else if (
            (wantsPluginAd && GameHelper.Instance.isOpenAdLoaded())
            || (type is 2 or 3 && isLastCheck)
            || (
                type == 2
                && tcheckFirstShow >= SecondsBeforeInterstitialStandsIn
                && ads.isFull4Show(true, true, true)
            )
        )
        {
            tcheckFirstShow = WaitIsOver;
            GaveUpOnPluginAd = !GameHelper.Instance.isOpenAdLoaded();
            doShowFirst(false, false);
        }
    }

    private void AnnounceFirstInterstitial()
    {
        (tcheckFirstShow, stateShowFirstAds, timeCount4ShowFirstAds) = (WaitIsOver, 1, 0);
        ShowWait(announcesAd: true);
        Time.Scale = 0;
        Log.Info("mysdk: sdkmanager wait show first ok");
    }

    private void CountDownToFirstInterstitial()
    {
        if (stateShowFirstAds != 1 || (timeCount4ShowFirstAds += Time.RealDelta) < 1)
            return;
        stateShowFirstAds = 0;

        // The plugin's own ad may have come meanwhile, and then nothing else would lift the announcement.
        if (!doShowFirst(false, false))
            LetTimeRun();
    }

    /// <summary>An ad that never reports its end must not keep the game frozen: a press lets go.</summary>
    private void ReleaseStuckFreeze()
    {
        // The in-house ad is not stuck while it is up, and a battle must not go on behind it.
        if (flagTimeScale < 1 || Time.Scale != 0 || Ads is { isShowMyopenAd: true })
            return;
        var input = Scene.Run.Input;
        if (++flagTimeScale > FrozenFramesBeforeRelease && (input.IsPointerDown || input.PointerWasPressed))
            LetTimeRun();
    }

    private void LetTimeRun()
    {
        HideWait();
        flagTimeScale = 0;
        Time.Scale = 1;
    }
}
