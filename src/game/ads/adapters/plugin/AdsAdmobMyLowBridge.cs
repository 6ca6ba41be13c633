/*
 * Connects on Awake, which gives the low adapter a plugin object of its own.
 */
namespace Tarrowfell.Ads;

/// <summary>The bridge of <see cref="AdsAdmobMyLow"/>.</summary>
public sealed class AdsAdmobMyLowBridge : AdPluginBridge
{
    public static AdsAdmobMyLowBridge Instance => PerRun.Get<AdsAdmobMyLowBridge>();

    protected override void Awake() => Connect(this);
}
