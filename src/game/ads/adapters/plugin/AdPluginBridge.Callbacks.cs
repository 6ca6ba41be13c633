/*
 * Turns the ad plugin's banner, interstitial and rewarded callbacks into C# events. Each callback
 * hands its event's current delegate to a Queue overload, which wraps any arguments in a closure
 * and gives it to AdsProcessCB. PluginAdapter subscribes to the events in Start, and the message
 * receiver calls many of the same callbacks. A new kind of report needs both an event and a
 * callback that queues it.
 */
namespace Tarrowfell.Ads;

// The callbacks come on the plugin's threads. Each only queues its event, which is raised on the main thread.
public abstract partial class AdPluginBridge : IFAdsAdmobMy
{
    /// <summary>
    /// Handlers must be attached before the plugin reports: an event without subscribers is
    /// dropped, not kept for later.
    /// </summary>
    public event Action? onBNLoaded;
    public event Action<string>? onBNLoadFail;
    public event Action? onBNClose;
    public event Action? onBNOpen;
    public event Action? onBNClick;
    public event Action? onBNImpression;
    /// <summary>
    /// The arguments are the precision type, the currency code and the value in micros, so
    /// 2,500,000 stands for 2.5 units of the currency.
    /// </summary>
    public event Action<int, string, long>? onBNPaid;
    public event Action? onInterstitialLoaded;
    public event Action<string>? onInterstitialLoadFail;
    public event Action<string>? onInterstitialFailedToShow;
    public event Action? onInterstitialShowed;
    public event Action? onInterstitialDismissed;
    public event Action? onInterstitialImpresstion;
    public event Action<int, string, long>? onInterstitialPaid;
    public event Action? onRewardLoaded;
    public event Action<string>? onRewardLoadFail;
    public event Action<string>? onRewardFailedToShow;
    public event Action? onRewardShowed;
    public event Action? onRewardDismissed;
    public event Action? onRewardImpresstion;
    public event Action? onRewardReward;
    public event Action<int, string, long>? onRewardPaid;

    /// <summary>
    /// The delegate is read here, when the callback arrives. A handler added before the queue runs
    /// misses this report, and one removed by then still gets it.
    /// </summary>
    public void onBannerLoaded() => Queue(onBNLoaded);

    public void onBannerLoadFail(string err) => Queue(onBNLoadFail, err);

    public void onBannerClose() => Queue(onBNClose);

    public void onBannerOpen() => Queue(onBNOpen);

    public void onBannerClick() => Queue(onBNClick);

    public void onBannerImpression() => Queue(onBNImpression);

    public void onBannerPaidEvent(int precisionType, string currencyCode, long valueMicros) =>
        Queue(onBNPaid, precisionType, currencyCode, valueMicros);

    public void onFullLoaded() => Queue(onInterstitialLoaded);

    public void onFullLoadFail(string err) => Queue(onInterstitialLoadFail, err);

    public void onFullFailedToShow(string err) => Queue(onInterstitialFailedToShow, err);

    public void onFullShowed() => Queue(onInterstitialShowed);

    public void onFullDismissed() => Queue(onInterstitialDismissed);

    public void onFullImpresstion() => Queue(onInterstitialImpresstion);

    public void onFullPaidEvent(int precisionType, string currencyCode, long valueMicros) =>
        Queue(onInterstitialPaid, precisionType, currencyCode, valueMicros);

    public void onGiftLoaded() => Queue(onRewardLoaded);

    public void onGiftLoadFail(string err) => Queue(onRewardLoadFail, err);

    public void onGiftFailedToShow(string err) => Queue(onRewardFailedToShow, err);

    public void onGiftShowed() => Queue(onRewardShowed);

    public void onGiftDismissed() => Queue(onRewardDismissed);

    public void onGiftImpresstion() => Queue(onRewardImpresstion);

    public void onGiftReward() => Queue(onRewardReward);

    public void onGiftPaidEvent(int precisionType, string currencyCode, long valueMicros) =>
        Queue(onRewardPaid, precisionType, currencyCode, valueMicros);

    /// <summary>
    /// The other overloads end here, so this is the one place where reports enter the queue. Null
    /// means that nobody has subscribed.
    /// </summary>
    private static void Queue(Action? raise)
    {
        if (raise is not null)
            AdsProcessCB.Instance().Enqueue(raise);
    }

    /// <summary>
    /// Null is passed on as null: a closure around it would pass the check above and fail when the
    /// queue runs it.
    /// </summary>
    private static void Queue(Action<string>? raise, string err) =>
        Queue(raise is null ? null : () => raise(err));

    /// <summary>
    /// The closure keeps the three values until the queue runs, after the plugin's call may have
    /// returned.
    /// </summary>
    private static void Queue(
        Action<int, string, long>? raise,
        int precisionType,
        string currencyCode,
        long valueMicros
    ) => Queue(raise is null ? null : () => raise(precisionType, currencyCode, valueMicros));
}
