namespace Tarrowfell.Hero;

/// <summary>Some items of one kind. Packed in a reward's amount, 2_04_01_03 is two of slot 4, model 1, grade 3.</summary>
public readonly record struct ItemCode(int Count, int Slot, int Model, int Grade)
{
    private const int PerCount = 1_000_000;
    private const int PerSlot = 10_000;
    private const int PerModel = 100;

    public int Packed => Count * PerCount + Slot * PerSlot + Model * PerModel + Grade;

    /// <summary>The catalogue's record of this kind, if it has one.</summary>
    public ItemController? Template => InventoryData.GetInfoItemByType(Slot, Model, Grade);

    public static ItemCode Unpack(int code) =>
        new(code / PerCount, code % PerCount / PerSlot, code % PerSlot / PerModel, code % PerModel);

    public RewardItem ToReward() => new(RES_type.Item, Packed);
}
