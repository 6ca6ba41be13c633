namespace Tarrowfell.Hero;

/// <summary>A chest as ranges of items and fixed resources. The generator does not read it.</summary>
public sealed record DataChest(int type, RewardItemInChest[] items, RewardItem[] itemsResources);

/// <summary>A range of item ids and a range of amounts; the upper ends are never drawn.</summary>
public sealed record RewardItemInChest(int minIdItem, int maxIdItem, int minAmount, int maxAmount)
{
    public DataItem GetDataItem() =>
        new(Rng.Between(minIdItem, maxIdItem - 1), Rng.Between(minAmount, maxAmount - 1));
}

/// <summary>One draw from a <see cref="RewardItemInChest"/>.</summary>
public sealed record DataItem(int idItem, int amount);
