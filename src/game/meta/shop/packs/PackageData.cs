namespace Tarrowfell.Meta;

/// <summary>One pack, sold for real money in the shop or as an offer. The arrays hold an entry for each buy button.</summary>
public sealed record PackageData
{
    /// <summary>0 lists the pack in the shop.</summary>
    public int typePack { get; init; }

    /// <summary>For the reader of the table.</summary>
    public required string name { get; init; }

    /// <summary>The text key of the title.</summary>
    public required string namePack { get; init; }

    /// <summary>A purchase ends the offer's countdown.</summary>
    public bool buyFirstOnly { get; init; }

    public bool hideIfEverBought { get; init; }

    public required PromoType packType { get; init; }

    /// <summary>The seconds for which the shop sells it once its offer has started; 0 for always.</summary>
    public long showTime { get; init; }

    public required string[] sku { get; init; }

    /// <summary>The products whose prices are shown struck through.</summary>
    public required string[] oldPriceSku { get; init; }

    public required BasePromo.PromoGift[] giftData { get; init; }

    public required Sprite iconBg { get; init; }

    public required Sprite coinIcon { get; init; }

    public required Sprite gemIcon { get; init; }

    /// <summary>It plays "animation" if the pack holds gear, and "Idle" if not.</summary>
    public required Rig skelPreview { get; init; }

    public required int salePercent { get; init; }

    public bool IsListed => typePack == 0;

    /// <summary>The rewards of the first buy button, which are the ones on show.</summary>
    public RewardItem[] Contents => giftData[0].gift;

    /// <summary>The text key of the line that praises the pack.</summary>
    public string PitchKey => $"Pitch_{sku[0]}";
}
