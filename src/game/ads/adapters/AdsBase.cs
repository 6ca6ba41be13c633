/*
 * Holds what the ad adapters share: unit ids, loading flags, attempt counts and callbacks for
 * banners, interstitials ("full") and rewarded ads ("gift"). Awake settles the ids and then calls
 * AdsAwake for the subclass. The load methods of this class store a callback, reset a count and
 * call the subclass's try method. After a show, onFullClose and onGiftClose queue the next load if
 * the facade asks for it.
 */
namespace Tarrowfell.Ads;

/// <summary>One ad network as the facade sees it. Its state is touched, and its callbacks run, on the main thread only.</summary>
public abstract partial class AdsBase(int code, AdUnitIds builtIn) : Component
{
    /// <summary>
    /// The setters ignore shorter ids: "abc" is dropped, "abcd" is taken.
    /// </summary>
    private const int ShortestUnitId = 4;
    private const float ReloadSeconds = 2;

    /// <summary>The <see cref="NetworkCode"/>.</summary>
    public readonly int adsType = code;
    /// <summary>
    /// The built-in ids are fallbacks and stay as they are; the working copies are the fields from
    /// appId on.
    /// </summary>
    public readonly string android_app_id = builtIn.App;
    public readonly string android_bn_id = builtIn.Banner;
    public readonly string android_native_id = builtIn.Native;
    public readonly string android_splash_id = builtIn.Splash;
    public readonly string android_full_id = builtIn.Interstitial;
    public readonly string android_gift_id = builtIn.Rewarded;

    /// <summary>
    /// While this is null, closing an ad queues no reload.
    /// </summary>
    public AdsHelper? advhelper;

    /// <summary>Attempts for each load request.</summary>
    public int toTryLoad = 1;

    /// <summary>
    /// The ids in use, empty until Awake fills them.
    /// </summary>
    public string appId = "";
    public string bannerId = "";
    public string nativeId = "";
    public string splashId = "";
    public string fullId = "";
    public string giftId = "";

    /// <summary>
    /// Only slots 0 and 1 exist; looking up another type throws.
    /// </summary>
    protected readonly Dictionary<int, BannerType> dicBanner = new() { [0] = new(), [1] = new() };
    protected int BNTryLoad;
    protected int bnWidth;
    protected AdCallBack? cbBanner;

    protected bool isFullLoading;
    protected int FullTryLoad;
    /// <summary>
    /// Load and show have separate callbacks, so a load requested during a show does not take over
    /// the show's reports.
    /// </summary>
    protected AdCallBack? cbFullLoad;
    protected AdCallBack? cbFullShow;

    protected bool isGiftLoading;
    protected int GiftTryLoad;
    protected AdCallBack? cbGiftLoad;
    protected AdCallBack? cbGiftShow;

    /// <summary>The reward of the current show has been earned.</summary>
    protected bool isRewardCom;

    /// <summary>The network takes part in the facade's lists.</summary>
    public bool isEnable { get; set; }

    public bool isFullLoaded { get; protected set; }

    public bool isGiftLoaded { get; protected set; }

    /// <summary>The code of the network that filled the loaded interstitial.</summary>
    public int adsFullSubType { get; protected set; } = code;

    /// <summary>The stored key of one of a network's unit ids.</summary>
    public static string UnitKey(int code, string kind) => $"mem_df{code}_{kind}_id";

    public void setBannerId(string? adid) => Replace(ref bannerId, "bn", adid);

    public void setSplashId(string? adid) => Replace(ref splashId, "spl", adid);

    public void setFullId(string? adid) => Replace(ref fullId, "full", adid);

    public void setGiftId(string? adid) => Replace(ref giftId, "gift", adid);

    public string getSplashId() => splashId;

    public string getFullId() => fullId;

    public string getGiftId() => giftId;

    /// <summary>
    /// Sealed, so that the ids are in place before a subclass runs its own AdsAwake.
    /// </summary>
    protected sealed override void Awake()
    {
        (appId, nativeId) = (android_app_id, android_native_id);
        // A stored id wins over the built-in one. For code 6 the key is "mem_df6_bn_id". The app
        // and native ids have no stored form.
        bannerId = Prefs.GetString(UnitKey(adsType, "bn"), android_bn_id);
        splashId = Prefs.GetString(UnitKey(adsType, "spl"), android_splash_id);
        fullId = Prefs.GetString(UnitKey(adsType, "full"), android_full_id);
        giftId = Prefs.GetString(UnitKey(adsType, "gift"), android_gift_id);
        AdsAwake();
    }

    protected void onFullClose()
    {
        // The facade is captured now, but its level is read when the queued action runs, 2 seconds
        // later.
        if (advhelper is { isFullLoadWhenClose: true } facade)
            AdsProcessCB
                .Instance()
                .Enqueue(
                    () => facade.loadFull4ThisTurn(false, facade.levelCurr4Full, false, null),
                    ReloadSeconds
                );
    }

    protected void onGiftClose()
    {
        // Works as onFullClose does, under the facade's separate flag for rewarded ads.
        if (advhelper is { isGiftLoadWhenClose: true } facade)
            AdsProcessCB
                .Instance()
                .Enqueue(() => facade.loadGift4ThisTurn(facade.levelCurr4Gift, null), ReloadSeconds);
    }

    /// <summary>
    /// Changes the field at once and stores the id, so the next Awake with the same code finds it.
    /// Null, empty or too short an id leaves both untouched.
    /// </summary>
    private void Replace(ref string unitId, string kind, string? adid)
    {
        if (adid is not { Length: >= ShortestUnitId })
            return;
        unitId = adid;
        Prefs.SetString(UnitKey(adsType, kind), adid);
    }
}
