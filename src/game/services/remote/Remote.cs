namespace Tarrowfell.Services;

/// <summary>Reads the activated remote configuration. An absent or empty key does nothing; a malformed one throws.</summary>
public static class Remote
{
    public static void WithText(string key, Action<string> use)
    {
        if (Value(key) is { IsPresent: true } value)
            use(value.Text);
    }

    public static void WithInt(string key, Action<int> use)
    {
        if (Value(key) is { IsPresent: true } value)
            use(value.Int);
    }

    public static void WithObject(string key, Action<Dictionary<string, object?>> use) =>
        WithText(key, text => use(JsonValues.DecodeObject(text)));

    /// <summary>Copies the value into the preferences, under its own key unless another is given.</summary>
    public static void StoreInt(string key, string? storedKey = null) =>
        WithInt(key, value => Prefs.SetInt(storedKey ?? key, value));

    /// <inheritdoc cref="StoreInt"/>
    public static void StoreText(string key, string? storedKey = null) =>
        WithText(key, text => Prefs.SetString(storedKey ?? key, text));

    private static RemoteValue Value(string key) => PlatformServices.Current.RemoteConfig.GetValue(key);
}
