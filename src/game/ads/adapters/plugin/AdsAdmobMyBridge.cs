/*
 * Connects on Awake; the first instance names its node and creates the plugin object.
 */
namespace Tarrowfell.Ads;

/// <summary>The bridge of <see cref="AdsAdmobMy"/>.</summary>
public sealed class AdsAdmobMyBridge : AdPluginBridge
{
    public static AdsAdmobMyBridge Instance => PerRun.Get<AdsAdmobMyBridge>();

    protected override void Awake() => Connect(this);
}
