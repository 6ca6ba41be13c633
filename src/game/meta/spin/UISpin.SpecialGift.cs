namespace Tarrowfell.Meta;

public sealed partial class UISpin
{
    private const int SpecialPiece = 0;

    private static readonly GiftTier[] GiftTiers =
    [
        new(FromLevel: 30, Grade: 3, FirstModel: 1, LastModel: 2),
        new(FromLevel: 15, Grade: 2, FirstModel: 0, LastModel: 1),
        new(FromLevel: int.MinValue, Grade: 1, FirstModel: 0, LastModel: 0),
    ];

    /// <summary>The special gift's picture, by grade.</summary>
    public required Sprite[] ic_SpecialGift;

    /// <summary>The same picture, large, beside the wheel.</summary>
    public required Image showcase;

    /// <summary>Draws a piece of gear that suits the campaign level, and shows its grade on the wheel.</summary>
    public RewardItem SetSpecialGift()
    {
        var level = GameRes.GetLevel(Level_type.Normal);
        var tier = GiftTiers.First(tier => level >= tier.FromLevel);
        var model = Rng.Between(tier.FirstModel, tier.LastModel);
        var slot =
            IsTutorialSpin && tier == GiftTiers[^1]
                ? ItemSlot.Armor
                : Rng.Between(ItemSlot.Weapon, ItemSlot.Legs);

        var piece = pickerWheel.wheelPieces[SpecialPiece];
        (piece.rewardType, piece.Amount) = (RES_type.Item, 1);
        pickerWheel.SetIcon(SpecialPiece, showcase.Sprite = ic_SpecialGift[tier.Grade]);
        return new ItemCode(1, slot, model, tier.Grade).ToReward();
    }

    private sealed record GiftTier(int FromLevel, int Grade, int FirstModel, int LastModel);
}
