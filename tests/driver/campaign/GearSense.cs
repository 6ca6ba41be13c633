namespace Tarrowfell.Driver;

/// <summary>What a plain player makes of the bag: what to merge, wear, sell and buy. It changes nothing.</summary>
public static class GearSense
{
    private const int ItemsInAMerge = 3;

    public static IEnumerable<ItemController> Spares => Bag.Where(item => item.isUse == 0);

    private static InfoPlayerData Hero => InfoPlayerData.Instance;

    private static IEnumerable<ItemController> Bag => InventoryData.ItemBags;

    /// <summary>The most promising item that can be raised a grade, followed by the spares that it takes.</summary>
    public static ItemController[]? NextMerge() =>
        Bag.Where(main => main.Information.color < Info.TopGrade && !IsOutgrown(main))
            .OrderByDescending(Promise)
            .ThenByDescending(main => main.isUse)
            .Select(main => MaterialsFor(main).Prepend(main).Take(ItemsInAMerge).ToArray())
            .FirstOrDefault(items => items.Length == ItemsInAMerge);

    /// <summary>The best item of each slot, unless keeping to one armour set is worth more.</summary>
    public static ItemController[] BestOutfit() =>
        Enumerable.Range(-1, SetBonus.SetCount + 1).Select(OutfitAround).MaxBy(Promise)!;

    /// <summary>It is more than a model behind what is worn in its slot.</summary>
    public static bool IsOutgrown(ItemController item) =>
        item.levelID < Hero.Equipped(item.typeOfItem)?.levelID - 1;

    /// <summary>
    /// The cheapest upgrade if it costs less than half of the next hero level, else that level (with no item); null
    /// when there is nothing left to buy.
    /// </summary>
    public static (ItemController? Item, int Price)? NextPurchase()
    {
        var item = Bag.Where(worn => worn.isUse != 0 && !worn.IsAtUpgradeCap)
            .MinBy(worn => worn.Information.priceUpgrade);
        var canLevel = Hero.LvPlayer < InfoPlayerData.MaxLevel;
        if (item is not null && (!canLevel || item.Information.priceUpgrade < Hero.LevelUpPrice / 2))
            return (item, item.Information.priceUpgrade);
        return canLevel ? (null, Hero.LevelUpPrice) : null;
    }

    private static IEnumerable<ItemController> MaterialsFor(ItemController main)
    {
        var recipe = Assets.Table<UICraftItem.CraftData[]>("craft-recipes")[main.Information.color];
        var takesOlderModels = !recipe.subItem.Contains(UICraftItem.CompareType.Full);
        return Spares
            .Where(item => item != main && item.typeOfItem == main.typeOfItem)
            .Where(item => item.Information.color == main.Information.color)
            .Where(item => item.levelID == main.levelID || (takesOlderModels && item.levelID < main.levelID))
            .OrderBy(item => item.levelID);
    }

    private static bool IsSetPiece(ItemController item) =>
        item.typeOfItem is >= ItemSlot.Head and <= ItemSlot.Legs;

    private static ItemController[] OutfitAround(int set) =>
        [
            .. Bag.Where(item => item.Information.levelWear <= Hero.LvPlayer)
                .GroupBy(item => item.typeOfItem)
                .Select(slot =>
                    slot.MaxBy(item => (IsSetPiece(item) && item.levelID == set, Promise(item), item.isUse))!
                ),
        ];

    private static float Promise(ItemController[] outfit) =>
        outfit.Sum(Promise)
        + outfit
            .Where(IsSetPiece)
            .CountBy(item => item.levelID)
            .Select(set => SetBonus.For(set.Key, set.Value))
            .Sum(bonus => Power(bonus.Health, bonus.Attack, bonus.Armor));

    /// <summary>The power that it adds once it is fully upgraded.</summary>
    private static float Promise(ItemController item) =>
        Power(item.currentHP, item.currentATK, item.currentarmor)
        * (1 + item.UpgradePercent * ItemUpgrades.MaxLevel(item.Information.color) / 100f);

    private static float Power(float health, int attack, int armor) => health / 10 + 3 * attack + armor;
}
