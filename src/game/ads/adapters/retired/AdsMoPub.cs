/*
 * Each load override sets its wait flag while the SDK has not started, then hands over to the base
 * class, which answers the callback with a failure either way.
 */
namespace Tarrowfell.Ads;

/// <summary>The retired network of code 7. It notes the loads that were asked of it before its SDK started.</summary>
public sealed class AdsMoPub() : RetiredAdapter(NetworkCode.MoPub, "MoPub")
{
    private bool isInitSdk;

    public bool isWaitLoadBanner { get; private set; }

    public bool isWaitLoadFull { get; private set; }

    public bool isWaitLoadGift { get; private set; }

    /// <summary>
    /// Clears the flags without repeating the loads they stand for; a load after this leaves its
    /// flag false.
    /// </summary>
    public void OnSdkInitializedEvent(string adUnitId) =>
        (isInitSdk, isWaitLoadBanner, isWaitLoadFull, isWaitLoadGift) = (true, false, false, false);

    public override void loadBanner(int type, AdCallBack? cb)
    {
        isWaitLoadBanner = !isInitSdk;
        base.loadBanner(type, cb);
    }

    public override void loadFull(bool isSplashAds, AdCallBack? cb)
    {
        isWaitLoadFull = !isInitSdk;
        base.loadFull(isSplashAds, cb);
    }

    public override void loadGift(AdCallBack? cb)
    {
        isWaitLoadGift = !isInitSdk;
        base.loadGift(cb);
    }
}
