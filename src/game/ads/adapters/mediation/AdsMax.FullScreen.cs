/*
 * Loads and shows interstitial and rewarded ads, and can hold back those that the SDK fills from
 * its own demand. tryLoadFull and tryloadGift send the request; when the SDK reports success,
 * Judge gives a verdict at once, and Conclude, run from the queue, answers the waiting caller or
 * loads again. Each format has its own Fills, which the verdict writes and the getters read, so an
 * ad can be loaded and still not be offered.
 */
namespace Tarrowfell.Ads;

public sealed partial class AdsMax
{
    /// <summary>The name under which the SDK fills from its own demand.</summary>
    private const string OwnDemand = "AppLovin";

    /// <summary>Milliseconds for which <see cref="HoldBack.Delay"/> keeps an ad from showing.</summary>
    private const int timewaitload = 60_000;

    private readonly Fills fullFills = new();
    private readonly Fills giftFills = new();

    private enum Verdict
    {
        Keep,
        Delay,
        Discard,
    }

    private bool IsFullDelayed => IsDelayed(fullFills, Facade.level4ApplovinFull);

    private bool IsGiftDelayed => IsDelayed(giftFills, Facade.level4ApplovinGift);

    public override void loadFull(bool isSplashAds, AdCallBack? cb)
    {
        // Refilled here and not in tryLoadFull, so that reloads after a discard use up the
        // allowance instead of renewing it.
        fullFills.DiscardsLeft = Facade.currConfig.tryloadApplovin;

        // An ad loaded from a unit that has since been replaced can no longer be shown.
        isFullLoaded &= fullFills.UnitId == fullId || fullFills.UnitId == splashId;
        base.loadFull(isSplashAds, cb);
        if (!isFullLoaded)
            return;
        if (getFullLoaded(isSplashAds) > 0)
            cb?.Invoke(AD_State.AD_LOAD_OK);
        else
            Callbacks.Queue(cb, AD_State.AD_LOAD_OK_WAIT);
    }

    /// <summary>
    /// Gives 2 for the splash unit's ad, 1 for the ordinary one and 0 for none to show. With both
    /// ready, a splash request gets 2 if HasSplashUnit holds, and another request gets 1.
    /// </summary>
    public override int getFullLoaded(bool isSplashAds)
    {
        if (!isFullLoaded || IsFullDelayed)
            return 0;
        var (splash, ordinary) = (IsReady(splashId), IsReady(fullId));
        return splash && (!ordinary || (isSplashAds && HasSplashUnit)) ? 2
            : ordinary ? 1
            : 0;
    }

    /// <summary>
    /// Forgets only a ready ordinary ad. At 2 or 0 the flag keeps its value, so a splash ad or a
    /// delayed one stays loaded.
    /// </summary>
    public override void clearCurrFull() => isFullLoaded &= getFullLoaded(false) != 1;

    public override void loadGift(AdCallBack? cb)
    {
        giftFills.DiscardsLeft = Facade.currConfig.tryloadApplovin;
        isGiftLoaded &= giftFills.UnitId == giftId;
        base.loadGift(cb);
        if (isGiftLoaded && IsGiftDelayed)
            AdsProcessCB.Instance().Enqueue(() => Callbacks.Answer(ref cbGiftLoad, AD_State.AD_LOAD_OK_WAIT));
        else if (isGiftLoaded)
            Callbacks.Answer(ref cbGiftLoad, AD_State.AD_LOAD_OK);
    }

    /// <summary>
    /// Unlike a delay, HoldBack.Skip has no time limit: it hides the ad until the configuration or
    /// the level changes.
    /// </summary>
    public override bool getGiftLoaded() =>
        isGiftLoaded
        && IsReady(giftId)
        && !IsGiftDelayed
        && !Applies(HoldBack.Skip, Facade.level4ApplovinGift);

    public override void clearCurrGift() => isGiftLoaded &= !getGiftLoaded();

    protected override void tryLoadFull(bool isSplashAds)
    {
        if (!MayLoad(fullId, FullTryLoad))
        {
            Callbacks.Answer(ref cbFullLoad, AD_State.AD_LOAD_FAIL);
            return;
        }
        (isFullLoading, isFullLoaded, adsFullSubType) = (true, false, NetworkCode.Unknown);
        // Recorded so that Owns still accepts this unit's reports if the configuration replaces
        // the ids meanwhile.
        fullFills.UnitId = isSplashAds && HasSplashUnit ? splashId : fullId;
        Sdk.Load(AdFormat.Interstitial, fullFills.UnitId);
    }

    protected override void tryloadGift()
    {
        if (!MayLoad(giftId, GiftTryLoad))
        {
            Callbacks.Answer(ref cbGiftLoad, AD_State.AD_LOAD_FAIL);
            return;
        }
        (isGiftLoading, isGiftLoaded) = (true, false);
        giftFills.UnitId = giftId;
        Sdk.Load(AdFormat.Rewarded, giftId);
    }

    protected override void PresentFull(bool isSplash) =>
        Sdk.Show(AdFormat.Interstitial, isSplash ? splashId : fullId);

    protected override void PresentGift() => Sdk.Show(AdFormat.Rewarded, giftId);

    protected override void OnInterstitialDismissedEvent()
    {
        isFullLoaded = false;
        base.OnInterstitialDismissedEvent();
    }

    /// <summary>
    /// An empty id means no unit, and is answered without asking the SDK.
    /// </summary>
    private static bool IsReady(string unitId) => unitId.Length > 0 && Sdk.IsReady(unitId);

    /// <summary>
    /// The flags change at once, but the answer is queued, and cbFullLoad is read only when it
    /// runs. A reload after a discard asks for the ordinary unit.
    /// </summary>
    private void OnFullLoaded(MediationReport report)
    {
        adsFullSubType = getAdsType(report.Ad?.NetworkName);
        var verdict = Judge(fullFills, report, Facade.level4ApplovinFull);
        (FullTryLoad, isFullLoading, isFullLoaded) = (0, false, verdict != Verdict.Discard);
        AdsProcessCB
            .Instance()
            .Enqueue(() => Conclude(ref cbFullLoad, verdict, report.UnitId, () => tryLoadFull(false)));
    }

    /// <summary>
    /// Unlike an interstitial, the ad is marked as loaded even when discarded; tryloadGift clears
    /// the flag if Conclude reloads.
    /// </summary>
    private void OnGiftLoaded(MediationReport report)
    {
        var verdict = Judge(giftFills, report, Facade.level4ApplovinGift);
        (GiftTryLoad, isGiftLoading, isGiftLoaded) = (0, false, true);
        AdsProcessCB.Instance().Enqueue(() => Conclude(ref cbGiftLoad, verdict, report.UnitId, tryloadGift));
    }

    private Verdict Judge(Fills fills, MediationReport report, int level)
    {
        // Forgets the delay of an earlier ad; only a Delay verdict sets a new start.
        fills.DelayedSince = 0;
        if (report.Ad?.NetworkName != OwnDemand)
            return Verdict.Keep;
        // With DiscardsLeft at 1, the first own-demand fill is discarded and leaves 0, so the next
        // one is not.
        if (Applies(HoldBack.Discard, level) && fills.DiscardsLeft > 0)
        {
            fills.DiscardsLeft--;
            return Verdict.Discard;
        }
        if (!Applies(HoldBack.Delay, level))
            return Verdict.Keep;
        fills.DelayedSince = SdkUtil.systemCurrentMiliseconds();
        return Verdict.Delay;
    }

    private void Conclude(ref AdCallBack? pending, Verdict verdict, string unitId, Action reload)
    {
        if (pending is null)
            return;
        if (verdict == Verdict.Discard)
        {
            pending = null;
            reload();
            return;
        }
        // A load may be reported while the SDK is not ready to show the ad. A non-zero setting
        // turns that case into a wait.
        var mustWait =
            verdict == Verdict.Delay
            || (Facade.currConfig.loadOtherWhenLoadedApplovinButNotReady != 0 && !IsReady(unitId));
        Callbacks.Answer(ref pending, mustWait ? AD_State.AD_LOAD_OK_WAIT : AD_State.AD_LOAD_OK);
    }

    /// <summary>
    /// The level bound is exclusive: with levelShowAppLovin at 10, level 9 is held back and level
    /// 10 is not.
    /// </summary>
    private bool Applies(int holdBack, int level) =>
        Facade.currConfig.stateShowAppLlovin == holdBack && level < Facade.currConfig.levelShowAppLovin;

    /// <summary>
    /// An ad delayed since 100,000 ms is held at 159,999 and free at 160,000, or sooner if the
    /// hold-back stops applying.
    /// </summary>
    private bool IsDelayed(Fills fills, int level) =>
        Applies(HoldBack.Delay, level)
        && SdkUtil.systemCurrentMiliseconds() - fills.DelayedSince < timewaitload;

    /// <summary>The unit that one format was last loaded from, and how its ads are being held back.</summary>
    private sealed class Fills
    {
        public string? UnitId { get; set; }
        public long DelayedSince { get; set; }
        public int DiscardsLeft { get; set; } = 1;
    }
}
