/*
 * Holds the rules that tie the bag, the equipment slots and the balances together, each as a
 * sentence and a test. Broken runs them all against the game's live data and yields a message for
 * each that fails. The inspector calls it between frames, when no change to the bag is half done.
 */
namespace Tarrowfell.Workbench;

/// <summary>What holds for the current run's bag and balances between any two frames.</summary>
internal static class Invariants
{
    private static readonly (string Rule, Func<bool> Holds)[] Rules =
    [
        ("item ids are unique", () => Bag.DistinctBy(item => item.ItemID).Count() == Bag.Count),
        ("no item id is beyond the counter", () => Bag.TrueForAll(item => item.ItemID <= Hero.CountList)),
        (
            "posList is the index in the bag",
            () => Bag.Index().All(entry => entry.Item.posList == entry.Index)
        ),
        (
            "no two items share their stats",
            () =>
                Bag.Select(item => item.Information).Distinct(ReferenceEqualityComparer.Instance).Count()
                == Bag.Count
        ),
        (
            "an item is in use exactly when its slot names it",
            () =>
                Bag.TrueForAll(item => (item.isUse == 1) == (Hero.IndexItem[item.typeOfItem] == item.ItemID))
        ),
        (
            "a slot is empty or names an item of its own kind",
            () => Enumerable.Range(0, ItemSlot.Count).All(IsSound)
        ),
        (
            "no item is upgraded beyond its grade",
            () =>
                Bag.TrueForAll(item =>
                    item.Information.levelUpgrade <= ItemUpgrades.MaxLevel(item.Information.color)
                )
        ),
        ("no balance is negative", () => Enum.GetValues<RES_type>().All(kind => GameRes.getRes(kind) >= 0)),
        ("the hero's level is within its range", () => Hero.LvPlayer is >= 1 and <= InfoPlayerData.MaxLevel),
    ];

    /// <summary>
    /// Read anew at each use, as is Hero, so the rules look at the present data even after a
    /// relaunch.
    /// </summary>
    private static List<ItemController> Bag => InventoryData.ItemBags;

    private static InfoPlayerData Hero => InfoPlayerData.Instance;

    /// <summary>
    /// Lazy: the tests run as the caller goes through the result. The messages carry no ids or
    /// amounts, so the journal reports each broken rule only once a run.
    /// </summary>
    public static IEnumerable<string> Broken() =>
        Rules.Where(rule => !rule.Holds()).Select(rule => $"It no longer holds that {rule.Rule}.");

    /// <summary>
    /// With an item, its kind must be the slot and Wear must hold its level id. Without one, both
    /// arrays must hold Empty, so an id left behind that leads to no item breaks the rule.
    /// </summary>
    private static bool IsSound(int slot) =>
        Hero.Equipped(slot) is { } item
            ? item.typeOfItem == slot && Hero.Wear[slot] == item.levelID
            : Hero.IndexItem[slot] == InfoPlayerData.Empty && Hero.Wear[slot] == InfoPlayerData.Empty;
}
