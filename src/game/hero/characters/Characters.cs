namespace Tarrowfell.Hero;

/// <summary>Which characters the player owns, and which of them is the hero. All go by list index.</summary>
public static class Characters
{
    public static int Current => HeroIds.ToListIndex(PrefsUtil.idWeapon);

    public static bool IsOwned(int index) => Prefs.GetInt(UnlockKey(index)) == 1;

    public static void Unlock(int index) => Prefs.SetInt(UnlockKey(index), 1);

    /// <summary>Unlocks a character and, if the character list is on show, turns to it and makes it the hero.</summary>
    public static void Grant(int index)
    {
        Unlock(index);
        if (!HeroIds.IsListed(index) || ListChar.OnShow is not { } list)
            return;
        list.SelectTank(index);
        list.SelectClick();
        list.ChangePage();
    }

    public static int AdsWatched(int index) => Prefs.GetInt(AdsKey(index));

    public static void CountAd(int index) => Prefs.SetInt(AdsKey(index), AdsWatched(index) + 1);

    private static string UnlockKey(int index) => $"char{index}_unlock";

    private static string AdsKey(int index) => $"char{index}_ads";
}
