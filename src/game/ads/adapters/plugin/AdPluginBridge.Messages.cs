/*
 * Translates named text messages into the bridge's callbacks and events. Receive asks HandlerOf
 * for the action that fits the name and runs it. Most need no argument or pass the text on as an
 * error, while paid messages are first parsed by ReadPaid.
 */
namespace Tarrowfell.Ads;

// A plugin may also report by messages to the bridge's scene object, which come on the main thread.
public abstract partial class AdPluginBridge : IMessageReceiver
{
    /// <summary>
    /// The result tells only whether the name is known. A paid message with unreadable text still
    /// gives true, though nothing is raised.
    /// </summary>
    public bool Receive(string method, string argument)
    {
        var handler = HandlerOf(method, argument);
        handler?.Invoke();
        return handler is not null;
    }

    /// <summary>Reads "precision;currency;micros", and ignores anything else.</summary>
    private static void ReadPaid(string text, Action<int, string, long>? paid)
    {
        // "1;USD;2500" gives 1, "USD" and 2500. "1;USD" has too few parts and "x;USD;2500" no
        // number, so neither raises anything.
        if (
            text.Split(';') is [var precision, var currencyCode, var micros]
            && int.TryParse(precision, out var precisionType)
            && long.TryParse(micros, out var valueMicros)
        )
            paid?.Invoke(precisionType, currencyCode, valueMicros);
    }

    /// <summary>
    /// Names must match exactly, including case and spelling. Banner payments pass through the
    /// queue, while interstitial and rewarded ones are raised within Receive.
    /// </summary>
    private Action? HandlerOf(string method, string text) =>
        method switch
        {
            "iOSCBBannerLoaded" => onBannerLoaded,
            "iOSCBBannerLoadFail" => () => onBannerLoadFail(text),
            "iOSCBBannerClose" => onBannerClose,
            "iOSCBBannerOpen" => onBannerOpen,
            "iOSCBBannerClick" => onBannerClick,
            "iOSCBBannerImpression" => onBannerImpression,
            "iOSCBBannerPaid" => () => ReadPaid(text, onBannerPaidEvent),
            "iOSCBFullLoaded" => onFullLoaded,
            "iOSCBonFullLoadFail" => () => onFullLoadFail(text),
            "iOSCBFullFailedToShow" => () => onFullFailedToShow(text),
            "iOSCBFullShowed" => onFullShowed,
            "iOSCBFullDismissed" => onFullDismissed,
            "iOSCBFullImpresstion" => onFullImpresstion,
            "iOSCBFullPaid" => () => ReadPaid(text, onInterstitialPaid),
            "iOSCBGiftLoaded" => onGiftLoaded,
            "iOSCBGiftLoadFail" => () => onGiftLoadFail(text),
            "iOSCBGiftFailedToShow" => () => onGiftFailedToShow(text),
            "iOSCBGiftShowed" => onGiftShowed,
            "iOSCBGiftDismissed" => onGiftDismissed,
            "iOSCBGiftImpresstion" => onGiftImpresstion,
            "iOSCBGiftReward" => onGiftReward,
            "iOSCBGiftPaid" => () => ReadPaid(text, onRewardPaid),
            _ => null,
        };
}
