using System.Globalization;

namespace Tarrowfell.Engine;

/// <summary>The current run's <see cref="PrefsStore"/>: the plain preferences.</summary>
public static class Prefs
{
    private static PrefsStore Store => GameRun.Current.Store;

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>A number too large for an int, such as a time in milliseconds. It is kept as decimal text.</summary>
    public static long GetLong(string key, long fallback = 0) =>
        long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetLong(string key, long value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);
}
