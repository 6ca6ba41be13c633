/*
 * Turns the plugin's requests into loads and shows on the LocalAdServer, and the server's answers
 * into listener calls on a PluginThread. A full-screen load leaves its unit in fullUnit or
 * giftUnit, and a show takes it out again, so one load serves one show. A banner has no such slot:
 * its ad goes straight into the BannerAd.
 */
namespace Tarrowfell.Platform;

/// <summary>One object of the ad plugin, over the <see cref="LocalAdServer"/>. Like a phone's, it reports from other threads.</summary>
public sealed class LocalAdPlugin(IFAdsAdmobMy listener) : AdsAdmobMyIF
{
    private const int Estimated = 1;
    private const string Currency = "USD";

    private readonly PluginThread thread = new();
    private string? fullUnit;
    private string? giftUnit;

    private static LocalAdServer Server => LocalAdServer.Current;

    /// <summary>
    /// Made on first use, even by hideBanner, because creating it needs a current run.
    /// </summary>
    private BannerAd Banner => field ??= BannerAd.Create();

    public void Initialize() => Log.Info("ad plugin: initialised");

    /// <summary>
    /// 0 is the top; Place puts any other value at the bottom.
    /// </summary>
    public void setBannerPos(int pos, float dxCenter) => Banner.Place((BannerEdge)pos, dxCenter);

    public void showBanner(string adsId, int pos, int orien, bool iPad, float dxCenter)
    {
        setBannerPos(pos, dxCenter);
        // Set before the load ends, so the ad appears on arrival, while a hideBanner in the
        // meantime keeps it hidden.
        Banner.IsWanted = true;
        Load(adsId, () => Banner.Present(adsId, Server.NextCreative()), OnLoaded, listener.onBannerLoadFail);

        void OnLoaded()
        {
            listener.onBannerLoaded();
            listener.onBannerImpression();
            // The value is in millionths, so 200 is 0.0002 dollars.
            listener.onBannerPaidEvent(Estimated, Currency, 200);
        }
    }

    public void hideBanner() => Banner.IsWanted = false;

    public void clearCurrFull() => fullUnit = null;

    public void loadFull(string adsId) =>
        Load(adsId, () => fullUnit = adsId, listener.onFullLoaded, listener.onFullLoadFail);

    public bool showFull()
    {
        return Show(
            AdFormat.Interstitial,
            ref fullUnit,
            OnShown,
            listener.onFullFailedToShow,
            listener.onFullDismissed
        );

        void OnShown()
        {
            listener.onFullShowed();
            listener.onFullImpresstion();
            listener.onFullPaidEvent(Estimated, Currency, 2000);
        }
    }

    public void clearCurrGift() => giftUnit = null;

    public void loadGift(string adsId) =>
        Load(adsId, () => giftUnit = adsId, listener.onGiftLoaded, listener.onGiftLoadFail);

    public bool showGift()
    {
        return Show(
            AdFormat.Rewarded,
            ref giftUnit,
            OnShown,
            listener.onGiftFailedToShow,
            listener.onGiftDismissed
        );

        void OnShown()
        {
            listener.onGiftShowed();
            listener.onGiftImpresstion();
            listener.onGiftPaidEvent(Estimated, Currency, 4000);
        }
    }

    /// <summary>
    /// The unit is kept before the report is handed to the thread, so a listener that calls
    /// showFull on hearing of the load finds it.
    /// </summary>
    private void Load(string unitId, Action keep, Action loaded, Action<string> failed) =>
        Server.Load(unitId, keep + OffThread(loaded), OffThread(failed));

    /// <summary>
    /// The reward report is passed for interstitials too, but FullScreenAd invokes it for rewarded
    /// ads alone.
    /// </summary>
    private bool Show(
        AdFormat format,
        ref string? loadedUnit,
        Action shown,
        Action<string> failed,
        Action dismissed
    )
    {
        // Emptied before the server is called, so a load made in answer to this show is not wiped.
        // The server is called even without a unit, and the result is then false.
        var unitId = loadedUnit;
        loadedUnit = null;
        Server.Show(
            format,
            unitId,
            new ShowListener(OffThread(shown), OffThread(failed), OffThread(dismissed))
            {
                Rewarded = OffThread(listener.onGiftReward),
            }
        );
        return unitId is not null;
    }

    private Action OffThread(Action report) => () => thread.Run(report);

    private Action<string> OffThread(Action<string> report) => error => thread.Run(() => report(error));
}
