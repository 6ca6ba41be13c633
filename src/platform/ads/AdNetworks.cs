namespace Tarrowfell.Platform;

/// <summary>The ad networks of one run, each behind its contract.</summary>
public sealed record AdNetworks
{
    public required IMediationSdk Mediation { get; init; }

    /// <summary>Makes an independent object of the ad plugin, which reports to the given listener.</summary>
    public required Func<IFAdsAdmobMy, AdsAdmobMyIF> CreatePlugin { get; init; }

    public required Func<INativeAdListener, INativeAdPlugin> CreateNativePlugin { get; init; }

    public required IAdUnitSdk AdUnits { get; init; }

    public required IPlacementSdk Placements { get; init; }

    /// <summary>Networks that serve test ads from this machine.</summary>
    public static AdNetworks Local() =>
        new()
        {
            Mediation = new LocalMediation(),
            CreatePlugin = listener => new LocalAdPlugin(listener),
            CreateNativePlugin = listener => new LocalNativeAds(listener),
            AdUnits = new LocalAdUnits(),
            Placements = new LocalPlacements(),
        };
}
