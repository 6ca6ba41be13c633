namespace Tarrowfell.Services;

// The first-open ad: the one that may follow the splash of a cold start.
public sealed partial class GameHelper
{
    private static int FirstOpenType => Prefs.GetInt(ObjectAdsCf.OpenTypeKey);

    public void loadAppOpenAdFull4First()
    {
        if (Ads is { } ads && ads.isShowOpenAds(true) >= 1 && FirstOpenType != 0)
            ads.loadFull4ThisTurn(true, AdsHelper.AnyLevel, false, null);
    }

    /// <returns>True when an ad has started whose end will let game time run again; the plugin's own does not count.</returns>
    public bool showAppOpenAdFirst()
    {
        Log.Info($"mysdk: showAppOpenAdFirst isAlowShowOpen={isAlowShowOpen}");
        if (TakeOpenAdVeto() || Ads is not { } ads || ads.isShowOpenAds(true) < 1)
            return false;
        var prefersPlugin =
            FirstOpenType is 0 or 4 || (FirstOpenType == 2 && !SDKManager.Instance.GaveUpOnPluginAd);
        if (
            !prefersPlugin
            && (
                ads.showOpenAd(OnFirstAdState)
                || ads.showFull(
                    true,
                    AdsHelper.AnyLevel,
                    false,
                    true,
                    "OpenAds_first",
                    false,
                    false,
                    OnFirstAdState
                ) == 1
            )
        )
            return true;
        if (prefersPlugin || FirstOpenType == 3)
            GameHelperAndroid.showAppOpenAd(true);
        return false;
    }

    /// <summary>Whether the next app-open ad was vetoed. Asking uses the veto up.</summary>
    public bool TakeOpenAdVeto()
    {
        var vetoed = !isAlowShowOpen;
        isAlowShowOpen = true;
        return vetoed;
    }

    private static void OnFirstAdState(AD_State state)
    {
        if (state is AD_State.AD_SHOW or AD_State.AD_SHOW_FAIL or AD_State.AD_CLOSE)
            SDKManager.Instance.HideWait();
        if (state is AD_State.AD_SHOW_FAIL or AD_State.AD_CLOSE)
            SDKManager.Instance.ThawAfterAd();
    }
}
