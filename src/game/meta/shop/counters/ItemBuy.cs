namespace Tarrowfell.Meta;

/// <summary>Some rewards for a price.</summary>
/// <param name="priceType">Not consulted: the price is always in crystals.</param>
/// <param name="price">In crystals.</param>
/// <param name="allGift">The first of them is the one on show.</param>
public sealed record ItemBuy(int priceType, int price, RewardItem[] allGift)
{
    public Sprite PriceIcon => Views.IconOf(RES_type.CRYSTAL);

    /// <summary>The text key of its name; gear needs none.</summary>
    public string? NameKey { get; init; }
}
