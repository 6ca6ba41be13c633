/*
 * Keeps two ad counters in Prefs behind static properties, so they can be used whether or not the
 * component exists. Awake offers the component to PerRun, which is where Instance looks for it.
 */
namespace Tarrowfell.Services;

/// <summary>Stored counters that the ad facade keeps up for analytics.</summary>
public sealed class AnalyticCommonParam : Component
{
    public static AnalyticCommonParam? Instance => PerRun.Find<AnalyticCommonParam>();

    public static int countShowAdsFull
    {
        get => Prefs.GetInt("analy_pr_countShowAdsFull");
        set => Prefs.SetInt("analy_pr_countShowAdsFull", value);
    }

    public static int countShowAdsGift
    {
        get => Prefs.GetInt("analy_pr_countShowAdsGift");
        set => Prefs.SetInt("analy_pr_countShowAdsGift", value);
    }

    protected override void Awake() => PerRun.TrySet(this);
}
