namespace Tarrowfell.Driver;

/// <summary>How a <see cref="GameDriver"/> starts the game.</summary>
public sealed record DriverOptions
{
    /// <summary>An engine with empty scenes, and no game in it.</summary>
    public static DriverOptions EngineOnly { get; } = new() { StartsGame = false };

    public bool StartsGame { get; init; } = true;

    /// <summary>Unless this is set, a new player is past the tutorial once past the splash.</summary>
    public bool PlaysTutorial { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>A Wednesday, far from the turn of a day or a week.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2030, 5, 15, 10, 0, 0, TimeSpan.Zero);

    public string Locale { get; init; } = "en-US";

    public int Width { get; init; } = Viewport.DesignWidth;

    public int Height { get; init; } = Viewport.DesignHeight;

    /// <summary>The device remembers an answer to the consent form, which a first start would otherwise put up.</summary>
    public bool HasConsented { get; init; } = true;

    /// <summary>Sits through and closes each interstitial and app-open ad within the frame that brings it up.</summary>
    public bool DismissesAds { get; init; } = true;

    /// <summary>Where the game's sound goes; without one it is silent.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>The text of the data folder's settings.json.</summary>
    public string? Settings { get; init; }

    /// <summary>Writes a save before the first start; it runs in an empty run on the same folder.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Adjusts or replaces the local services before the game wakes.</summary>
    public Func<PlatformServices, PlatformServices> Platform { get; init; } = services => services;
}
