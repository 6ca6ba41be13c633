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
