namespace Tarrowfell.Platform;

/// <summary>An in-world SDK that fills each <see cref="AdUnit"/> in the scene, and reports on all of them on the main thread.</summary>
public interface IAdUnitSdk
{
    event Action<AdSessionEvent>? SessionReported;
    event Action<AdUnitEvent, AdUnit>? UnitReported;

    bool IsSandbox { get; set; }
    bool IsMobile { get; set; }
    bool RestrictsUserData { get; set; }
    string ApiKey { get; set; }

    /// <summary>What visibility is measured against; null for the scene's own.</summary>
    Camera? MainCamera { get; set; }

    void Initialize(AdUserData user);
    void UpdateUserData(AdUserData user);

    /// <summary>A unit has come into the scene.</summary>
    void Register(AdUnit unit);

    /// <summary>A unit has left the scene; it keeps its content.</summary>
    void Unregister(AdUnit unit);
}

/// <summary>What the SDK is told of the player. The game knows neither age nor gender.</summary>
public sealed record AdUserData(string? Consent);

/// <summary>What happens to the session of an <see cref="IAdUnitSdk"/>.</summary>
public enum AdSessionEvent
{
    Activated,
    ActivationFailed,
    Terminated,
}

/// <summary>What happens to an <see cref="AdUnit"/>.</summary>
public enum AdUnitEvent
{
    UnitActivated,
    UnitActivationFailed,
    UnitDeactivated,
    UnitViewed,
    AdDelivered,
    AdCompleted,
}
