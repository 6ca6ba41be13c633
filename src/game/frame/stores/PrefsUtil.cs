/*
 * Gives the settings names and defaults, so that callers need not know their keys. The single
 * values go through PrefsBase and follow its scrambling switch; the integer arrays are written
 * straight to Prefs as comma-separated text.
 */
using System.Globalization;

namespace Tarrowfell.Frame;

/// <summary>The named settings, and lists kept in the preferences.</summary>
public static partial class PrefsUtil
{
    public static bool Sound
    {
        get => IsOn("key_config_sound");
        set => Switch("key_config_sound", value);
    }

    public static bool Music
    {
        get => IsOn("key_config_music");
        set => Switch("key_config_music", value);
    }

    public static bool Vibrate
    {
        get => IsOn("key_config_vibrate");
        set => Switch("key_config_vibrate", value);
    }

    public static int TutorialStep
    {
        get => PrefsBase.Instance.getInt("tutorial_step", 0);
        set => PrefsBase.Instance.setInt("tutorial_step", value);
    }

    /// <summary>The chosen hero's id; the first hero's when the save names one that does not exist.</summary>
    public static int idWeapon
    {
        // A missing save reads as -1 and is checked like any other id. The fallback is only
        // returned, so the saved id stays as it was.
        get =>
            PrefsBase.Instance.getInt("id_weapon", -1) is var id && HeroIds.All.Contains(id)
                ? id
                : HeroIds.All[0];
        set => PrefsBase.Instance.setInt("id_weapon", value);
    }

    /// <summary>
    /// The invariant culture keeps the text the same on every device, as GetArrayInt parses it with
    /// that culture.
    /// </summary>
    public static void SaveArrayInt(int[] value, string key) =>
        Prefs.SetString(
            key,
            string.Join(',', value.Select(number => number.ToString(CultureInfo.InvariantCulture)))
        );

    /// <summary>At least <paramref name="length"/> elements; a longer stored list is returned whole.</summary>
    public static int[] GetArrayInt(string key, int length, int defValue)
    {
        var parts = Prefs.GetString(key).Split(',');
        // Missing and unreadable elements take the default in their own place: "3,x,5" with length
        // 4 and default 0 gives 3, 0, 5, 0.
        return
        [
            .. Enumerable
                .Range(0, Math.Max(length, parts.Length))
                .Select(i =>
                    int.TryParse(parts.ElementAtOrDefault(i), CultureInfo.InvariantCulture, out var value)
                        ? value
                        : defValue
                ),
        ];
    }

    /// <summary>
    /// A switch that was never saved is on; a stored value other than 1 is off.
    /// </summary>
    private static bool IsOn(string key) => PrefsBase.Instance.getInt(key, 1) == 1;

    private static void Switch(string key, bool on) => PrefsBase.Instance.setInt(key, on ? 1 : 0);
}
