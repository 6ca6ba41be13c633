namespace Tarrowfell.Hero;

/// <summary>
/// A character has two numbers: its place in the character list, and the hero id by which the save and the battle
/// know it. A number that the table lacks stands for itself.
/// </summary>
public static class HeroIds
{
    private static readonly int[] ByListIndex = [7, 2, 3, 5, 0, 11, 1, 4, 6, 8];

    public static int Count => ByListIndex.Length;

    public static bool IsListed(int listIndex) => listIndex >= 0 && listIndex < Count;

    /// <summary>The playable heroes, in the order of the list.</summary>
    public static IReadOnlyList<int> All => ByListIndex;

    public static int ToHeroId(int listIndex) => IsListed(listIndex) ? ByListIndex[listIndex] : listIndex;

    public static int ToListIndex(int heroId) =>
        Array.IndexOf(ByListIndex, heroId) is >= 0 and var index ? index : heroId;
}
