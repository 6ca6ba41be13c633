namespace Tarrowfell.Platform;

/// <summary>The ad networks' keys and built-in unit ids.</summary>
public sealed record AdSettings
{
    public required AdUnitIds Mediation { get; init; }

    public required AdUnitIds MediationLow { get; init; }

    public required AdUnitIds Plugin { get; init; }

    public required AdUnitIds PluginLow { get; init; }

    public required string AppOpenUnit { get; init; }

    /// <summary>The API key of the in-world SDK that fills ad units.</summary>
    public required string InWorldKey { get; init; }

    /// <summary>The ids of the in-world SDK that fills placements, by the name of their type.</summary>
    public required Dictionary<string, string[]> InWorldPlacements { get; init; }

    /// <summary>Where a click on a test ad leads. While it is empty, a click opens nothing.</summary>
    public required string AdvertiserUrl { get; init; }
}

/// <summary>One network's application id and units. A format without a unit is not served.</summary>
public sealed record AdUnitIds(
    string App = "",
    string Banner = "",
    string Native = "",
    string Splash = "",
    string Interstitial = "",
    string Rewarded = ""
);
