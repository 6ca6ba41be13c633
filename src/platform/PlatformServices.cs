namespace Tarrowfell.Platform;

/// <summary>The outside services of one run, each behind its contract. The launcher chooses them.</summary>
public sealed record PlatformServices
{
    public static PlatformServices Current => PerRun.Get<PlatformServices>();

    /// <summary>The local form of every service, for the current run.</summary>
    public static PlatformServices Local(GameSettings settings, HostSystem host) => new();
}
