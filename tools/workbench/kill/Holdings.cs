namespace Tarrowfell.Workbench;

/// <summary>What the player has, or how that has changed.</summary>
internal readonly record struct Holdings(int Gold, int Crystals, int Items)
{
    public static Holdings Current =>
        new(GameRes.getRes(RES_type.GOLD), GameRes.getRes(RES_type.CRYSTAL), InventoryData.ItemBags.Count);

    public Holdings Since(Holdings before) =>
        new(Gold - before.Gold, Crystals - before.Crystals, Items - before.Items);
}
