namespace Tarrowfell.Hero;

/// <summary>What items, sets and grades are called in the player's language.</summary>
public static class ItemNames
{
    /// <summary>A weapon's or a pair of wings' own name; for armour, the name of its set.</summary>
    public static string Of(int slot, int model) =>
        Translate(ItemManager.Instance.TableOf(slot)?[model].name);

    public static string OfGrade(int grade) => Lookup($"Grade_{grade}", "");

    /// <summary>A name or a set line from the catalogue or the configuration; these are written in English.</summary>
    public static string Translate(string? text) => Lookup($"Gear_{text}", text ?? "");

    private static string Lookup(string key, string fallback) =>
        MutilLanguage.getStringWithKeyNormal(key, fallback);
}
