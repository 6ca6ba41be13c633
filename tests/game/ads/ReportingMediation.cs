/*
 * Stands between the game and another mediation SDK: calls go through to the inner SDK, and its
 * events are raised again from here. Report adds events that the inner SDK never sent, and
 * subscribers cannot tell the two apart.
 */
namespace Tarrowfell.Tests.Ads;

/// <summary>The local mediation SDK, with a way to send a report of its own, as a real SDK may at any moment.</summary>
public sealed class ReportingMediation : IMediationSdk
{
    private readonly IMediationSdk inner;

    public ReportingMediation(IMediationSdk inner)
    {
        this.inner = inner;
        // The lambdas look up the subscribers when an event arrives, so handlers added after
        // construction are reached too; with none, the event is dropped.
        inner.Reported += report => Reported?.Invoke(report);
        inner.Initialized += () => Initialized?.Invoke();
    }

    public event Action? Initialized;
    public event Action<MediationReport>? Reported;

    public string CountryCode => inner.CountryCode;

    /// <summary>
    /// Only the subscribers here are told. The inner SDK's state does not change, so IsReady
    /// answers as it did before the report.
    /// </summary>
    public void Report(MediationReport report) => Reported?.Invoke(report);

    public void SetSdkKey(string key) => inner.SetSdkKey(key);

    public void Initialize() => inner.Initialize();

    public void CreateBanner(string unitId, BannerEdge edge) => inner.CreateBanner(unitId, edge);

    public void SetBannerExtraParameter(string unitId, string name, string value) =>
        inner.SetBannerExtraParameter(unitId, name, value);

    public void SetBannerWidth(string unitId, int width) => inner.SetBannerWidth(unitId, width);

    public void UpdateBannerPosition(string unitId, BannerEdge edge) =>
        inner.UpdateBannerPosition(unitId, edge);

    public void ShowBanner(string unitId) => inner.ShowBanner(unitId);

    public void HideBanner(string unitId) => inner.HideBanner(unitId);

    public void DestroyBanner(string unitId) => inner.DestroyBanner(unitId);

    public void Load(AdFormat format, string unitId) => inner.Load(format, unitId);

    public bool IsReady(string unitId) => inner.IsReady(unitId);

    public void Show(AdFormat format, string unitId) => inner.Show(format, unitId);
}
