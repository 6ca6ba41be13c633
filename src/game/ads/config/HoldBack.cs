namespace Tarrowfell.Ads;

/// <summary>How a region treats the mediation network below a level: the values of <see cref="ObjectAdsCf.stateShowAppLlovin"/>.</summary>
public static class HoldBack
{
    /// <summary>An ad of its own demand is kept from showing for a minute.</summary>
    public const int Delay = 1;

    /// <summary>Other networks are asked instead.</summary>
    public const int Skip = 2;

    /// <summary>An ad of its own demand is thrown away, and another loaded.</summary>
    public const int Discard = 3;
}
