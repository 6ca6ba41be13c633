namespace Tarrowfell.Platform;

/// <summary>What the <see cref="LocalAdServer"/> does with the requests for one unit.</summary>
public enum UnitBehaviour
{
    Fills,
    NoFill,

    /// <summary>Never answers a load.</summary>
    SilentOnLoad,
    FailsToShow,

    /// <summary>Loads, but neither shows the ad nor says so.</summary>
    SilentOnShow,
}
