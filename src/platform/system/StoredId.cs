namespace Tarrowfell.Platform;

/// <summary>Identifiers that say nothing about the computer: random, and kept with the save.</summary>
internal static class StoredId
{
    public static string Of(string key)
    {
        if (!Prefs.HasKey(key))
            Prefs.SetString(key, GameRun.Current.NewId());
        return Prefs.GetString(key);
    }
}
