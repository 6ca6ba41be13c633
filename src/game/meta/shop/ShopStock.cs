namespace Tarrowfell.Meta;

/// <summary>What the shop's counters sell and give, as the table "shop" has it.</summary>
public sealed record ShopStock(
    ShopStock.Heap[] Crystals,
    ShopStock.Heap[] Gold,
    ShopStock.Trade[] Exchange,
    ItemBuy[] Items,
    ShopStock.Box Relief,
    ShopStock.Gift Guided
)
{
    public static ShopStock Load() => Assets.Table<ShopStock>("shop");

    /// <summary>An amount of a currency for real money.</summary>
    public sealed record Heap(string Sku, int Amount, bool DoublesFirst = false);

    /// <summary>Gold for crystals.</summary>
    public sealed record Trade(int Gold, int Price, Sprite Icon);

    /// <summary>The most that the relief box holds, and the share of that which it holds at least.</summary>
    public sealed record Box(float RangeRate, RewardItem[] Contents);

    /// <summary>The guided reward; if that is an item, it is one of the slot.</summary>
    public sealed record Gift(RewardItem Reward, int Slot, string Where);
}
