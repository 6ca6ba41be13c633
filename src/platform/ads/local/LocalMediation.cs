/*
 * Turns the answers of LocalAdServer into mediation reports for banners and full-screen ads. A
 * banner stays in its map from creation to destruction and is loaded as part of its creation. A
 * full-screen ad goes through Load, IsReady and Show, and one Show uses it up. SetSdkKey has to
 * come before Initialize, which without a key logs a warning and never raises Initialized.
 */
namespace Tarrowfell.Platform;

/// <summary>The mediation SDK, over the <see cref="LocalAdServer"/>.</summary>
public sealed class LocalMediation : IMediationSdk
{
    private const float StartSeconds = 0.3f;

    private readonly Dictionary<string, BannerAd> banners = [];
    /// <summary>
    /// Keyed by unit id alone, whatever the format; a second load of the same unit replaces the
    /// first ad.
    /// </summary>
    private readonly Dictionary<string, MediatedAd> loaded = [];
    private string sdkKey = "";

    public event Action? Initialized;
    public event Action<MediationReport>? Reported;

    public string CountryCode => "ZZ";

    private static LocalAdServer Server => LocalAdServer.Current;

    public void SetSdkKey(string key) => sdkKey = key;

    public void Initialize()
    {
        if (sdkKey.Length > 0)
            Later.OnMainThread(() => Initialized?.Invoke(), StartSeconds);
        else
            Log.Warning("mediation: there is no SDK key");
    }

    public void CreateBanner(string unitId, BannerEdge edge)
    {
        // A unit id has one banner at most, so the earlier one is destroyed before its entry is
        // overwritten and its node can no longer be reached.
        DestroyBanner(unitId);
        var banner = banners[unitId] = BannerAd.Create();
        banner.Place(edge);
        Server.Load(unitId, OnLoaded, _ => ReportBanner(MediationEvent.LoadFailed, null));

        void OnLoaded()
        {
            var ad = Fill(AdFormat.Banner, unitId);
            banner.Present(unitId, Server.NextCreative());
            ReportBanner(MediationEvent.Loaded, ad);
            // A banner is paid for on loading, whereas a full-screen ad is paid for once it is
            // displayed.
            ReportBanner(MediationEvent.RevenuePaid, ad);
        }

        void ReportBanner(MediationEvent what, MediatedAd? ad)
        {
            // The load may answer after this banner was destroyed or replaced. The captured banner
            // is checked, not the map, so an old load does not report under an id that now belongs
            // to a newer banner.
            if (!banner.IsDestroyed)
                Reported?.Invoke(new MediationReport(AdFormat.Banner, what, unitId, ad));
        }
    }

    public void SetBannerExtraParameter(string unitId, string name, string value)
    {
        // Other parameter names are ignored. The comparison is exact: "true" gives the adaptive
        // width, while "True" gives the standard one.
        if (name == IMediationSdk.AdaptiveBanner)
            SetBannerWidth(unitId, value == "true" ? BannerAd.AdaptiveWidth : BannerAd.StandardWidth);
    }

    public void SetBannerWidth(string unitId, int width) => banners.GetValueOrDefault(unitId)?.Resize(width);

    public void UpdateBannerPosition(string unitId, BannerEdge edge) =>
        banners.GetValueOrDefault(unitId)?.Place(edge);

    public void ShowBanner(string unitId) => banners.GetValueOrDefault(unitId)?.IsWanted = true;

    public void HideBanner(string unitId) => banners.GetValueOrDefault(unitId)?.IsWanted = false;

    public void DestroyBanner(string unitId)
    {
        if (banners.Remove(unitId, out var banner))
            banner.Node.DestroyNow();
    }

    /// <summary>
    /// The ad is stored while the report's arguments are evaluated, so IsReady is already true when
    /// a subscriber hears Loaded.
    /// </summary>
    public void Load(AdFormat format, string unitId) =>
        Server.Load(
            unitId,
            () =>
                Reported?.Invoke(
                    new(format, MediationEvent.Loaded, unitId, loaded[unitId] = Fill(format, unitId))
                ),
            _ => Reported?.Invoke(new(format, MediationEvent.LoadFailed, unitId, null))
        );

    public bool IsReady(string unitId) => loaded.ContainsKey(unitId);

    public void Show(AdFormat format, string unitId)
    {
        // The ad is taken before the show is tried, so it is spent even if the show fails, and
        // IsReady stays false until another load succeeds. Without a loaded ad the server gets a
        // null unit, which ends in DisplayFailed with a null ad.
        loaded.Remove(unitId, out var ad);
        var listener = new ShowListener(
            OnDisplayed,
            _ => Report(MediationEvent.DisplayFailed),
            () => Report(MediationEvent.Hidden)
        )
        {
            Clicked = () => Report(MediationEvent.Clicked),
            Rewarded = () => Report(MediationEvent.RewardReceived),
        };
        Server.Show(format, ad is null ? null : unitId, listener);

        void OnDisplayed()
        {
            Report(MediationEvent.Displayed);
            Report(MediationEvent.RevenuePaid);
        }

        void Report(MediationEvent what) => Reported?.Invoke(new MediationReport(format, what, unitId, ad));
    }

    private static MediatedAd Fill(AdFormat format, string unitId)
    {
        // Formats without a case of their own fall to the last one, so an app-open ad is reported
        // as "INTER" with 0.002.
        var (name, revenue) = format switch
        {
            AdFormat.Banner => ("BANNER", 0.0002),
            AdFormat.Rewarded => ("REWARDED", 0.004),
            _ => ("INTER", 0.002),
        };
        return new MediatedAd(unitId, Server.FillingNetwork, name, revenue, "test");
    }
}
