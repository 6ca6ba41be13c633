namespace Tarrowfell.Platform;

/// <summary>An in-world SDK that fills each <see cref="AdPlacement"/> by its id. The game detects the taps itself.</summary>
public interface IPlacementSdk
{
    /// <summary>What visibility is measured against.</summary>
    Camera? Camera { get; set; }
    string? Consent { get; set; }

    /// <summary>Whether the SDK looks for taps by itself.</summary>
    bool DetectsTaps { get; set; }

    void Initialize();

    /// <summary>A placement has come into the scene.</summary>
    void Serve(AdPlacement placement);

    /// <summary>Carries out the ad's click action.</summary>
    void Interact(AdPlacement placement);
}
