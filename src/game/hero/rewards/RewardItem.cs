using System.Text.Json.Serialization;

namespace Tarrowfell.Hero;

/// <summary>One reward. A table writes it as <c>{ "itemType": "GOLD", "itemAmount": 500 }</c>.</summary>
public sealed class RewardItem(Sprite? ic, RES_type rwType, int am)
{
    [JsonIgnore]
    public Sprite? icon = ic;
    public RES_type itemType = rwType;

    /// <summary>For an item: its packed <see cref="ItemCode"/>, or its count once it is made ready for display.</summary>
    public int itemAmount = am;

    [JsonIgnore]
    public string? name;

    [JsonConstructor]
    public RewardItem(RES_type itemType, int itemAmount)
        : this(null, itemType, itemAmount) { }

    [JsonIgnore]
    public Color glowGift { get; set; }

    [JsonIgnore]
    public Sprite? IconBG { get; set; }

    /// <summary>Its own icon, or else the default one of its kind.</summary>
    [JsonIgnore]
    public Sprite? Icon => icon ??= ItemManager.Instance.GetIcon(itemType);

    [JsonIgnore]
    public string? Name => name;

    /// <summary>The items that an entry made ready for display stands for; null on any other entry.</summary>
    [JsonIgnore]
    public ItemCode? Gear { get; init; }

    /// <summary>Copies of some rewards with those of one kind added up. Items stay apart: their amounts are codes.</summary>
    public static List<RewardItem> Merge(IEnumerable<RewardItem> rewards)
    {
        List<RewardItem> merged = [];
        foreach (var reward in rewards)
            if (
                reward.itemType != RES_type.Item
                && merged.Find(had => had.itemType == reward.itemType) is { } sum
            )
                sum.itemAmount = int.CreateSaturating((long)sum.itemAmount + reward.itemAmount);
            else
                merged.Add(reward.Copy());
        return merged;
    }

    public RewardItem Copy() => (RewardItem)MemberwiseClone();
}
