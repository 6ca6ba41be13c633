namespace Tarrowfell.Hero;

// Records for describing a chest as data. The generator reads none of them: its rules are in ChestRules.

public sealed partial class ChestSO
{
    public List<DataChestItem> data = [];

    public sealed record DataChestItem(
        int chestType,
        int maxItemDrop,
        int minItemDrop,
        DataRateDropItem[] data
    );

    public sealed record DataRateDropItem(int idItem, float rate);
}

/// <summary>A chest as ranges of items and fixed resources.</summary>
public sealed record DataChest(int type, RewardItemInChest[] items, RewardItem[] itemsResources);

/// <summary>A range of item ids and a range of amounts; the upper ends are never drawn.</summary>
public sealed record RewardItemInChest(int minIdItem, int maxIdItem, int minAmount, int maxAmount)
{
    public DataItem GetDataItem() =>
        new(Rng.Between(minIdItem, maxIdItem - 1), Rng.Between(minAmount, maxAmount - 1));
}

/// <summary>One draw from a <see cref="RewardItemInChest"/>.</summary>
public sealed record DataItem(int idItem, int amount);
