namespace Tarrowfell.Hero;

// The bag, the slots and the id counter are stored apart, so a damaged save can leave them at odds.
public sealed partial class InventoryData
{
    /// <summary>Beyond any honest count, yet far from overflowing.</summary>
    private const int HighestId = 500_000_000;

    private static void Reconcile()
    {
        var hero = InfoPlayerData.Instance;
        var ids = new HashSet<int>();
        if (ItemBags.RemoveAll(item => !IsPossible(item) || !ids.Add(item.ItemID)) is > 0 and var dropped)
            Log.Error($"{dropped} saved items made no sense and were left out of the bag.");
        Renumber();
        hero.CountList = ids.Append(Math.Min(hero.CountList, HighestId)).Max();

        ItemBags.ForEach(item => item.isUse = 0);
        for (var slot = 0; slot < ItemSlot.Count; slot++)
            if (hero.Equipped(slot) is { } worn && worn.typeOfItem == slot)
            {
                worn.isUse = 1;
                hero.FillSlot(worn);
            }
            else
                hero.ClearSlot(slot);
    }

    private static bool IsPossible(ItemController item) =>
        item
            is {
                ItemID: > 0 and <= HighestId * 2,
                Information: { levelUpgrade: >= 0, coinCost: >= 0, priceUpgrade: >= 0, priceSell: >= 0 } info
            }
        // A number written beyond the range of its field reads as infinite, and the bag could not be written again.
        && float.IsFinite(item.currentHP)
        && float.IsFinite(info.hp)
        && float.IsFinite(info.crit)
        && GetInfoItemByType(item.typeOfItem, item.levelID, info.color) is not null
        && info.levelUpgrade <= ItemUpgrades.MaxLevel(info.color)
        && Enum.IsDefined((SpecialKind)info.numberSpecial);
}
