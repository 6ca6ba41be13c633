namespace Tarrowfell.Platform;

/// <summary>Addresses, pages and keys: content/settings.json, overridden by settings.json in the data folder.</summary>
public sealed partial record GameSettings
{
    public static GameSettings Current => PerRun.Get<GameSettings>();
}
