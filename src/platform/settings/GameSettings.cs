using System.Text.Json.Nodes;

namespace Tarrowfell.Platform;

/// <summary>Addresses, pages and keys: content/settings.json, overridden by settings.json in the data folder.</summary>
public sealed partial record GameSettings
{
    public static GameSettings Current => PerRun.Get<GameSettings>();

    /// <summary>The game server's base address, such as "https://example.org/api".</summary>
    public required string ServerUrl { get; init; }

    /// <summary>Any web server whose replies carry a "date" header.</summary>
    public required string WebTimeUrl { get; init; }

    /// <summary>A web address, or a file; a relative path starts at the data folder.</summary>
    public required string RemoteConfig { get; init; }

    /// <summary>A game's store page is this address followed by the game's identifier.</summary>
    public required string StorePageUrl { get; init; }

    public required string PrivacyPolicyUrl { get; init; }

    public required string TermsOfUseUrl { get; init; }

    public required AttributionSettings Attribution { get; init; }

    public required AdSettings Ads { get; init; }

    public required WindowSettings Window { get; init; }

    public bool HasServer => ServerUrl.Length > 0;

    public string StorePageOf(string appId) =>
        StorePageUrl.Length > 0 ? StorePageUrl + Uri.EscapeDataString(appId) : "";
}

/// <summary>The attribution service's keys, and what its local form reports about the install.</summary>
public sealed record AttributionSettings(string DeveloperKey, string AppId, JsonObject ConversionData);
