namespace Tarrowfell.Platform;

/// <summary>Hands the <see cref="AdScreen"/> on its node to the <see cref="IAdUnitSdk"/>.</summary>
public sealed class AdUnit : Component
{
    protected override void OnEnable() => PlatformServices.Current.Ads.AdUnits.Register(this);

    protected override void OnDisable() => PlatformServices.Current.Ads.AdUnits.Unregister(this);
}
