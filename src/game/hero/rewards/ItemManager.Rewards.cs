namespace Tarrowfell.Hero;

public sealed partial class ItemManager
{
    /// <summary>Packs some items into the amount of a reward of kind <see cref="RES_type.Item"/>.</summary>
    public static int GetAmountItem(int amountGift, int typesItemDrop, int levelItem, int numbercolor) =>
        new ItemCode(amountGift, typesItemDrop, levelItem, numbercolor).Packed;

    public static void parseAmountItem(
        int amount,
        out int amountGift,
        out int typesItemDrop,
        out int levelItem,
        out int numbercolor
    ) => (amountGift, typesItemDrop, levelItem, numbercolor) = ItemCode.Unpack(amount);

    /// <summary>The list as it is shown, with pictures and counts in place of item codes. Grants nothing.</summary>
    public static RewardItem[] ParseData(params RewardItem[] giftData) => [.. giftData.Select(ForDisplay)];

    /// <summary>Packed items as a new entry with their picture and count; any other entry as it is.</summary>
    public static RewardItem ForDisplay(RewardItem gift)
    {
        var code = ItemCode.Unpack(gift.itemAmount);
        if (gift.itemType != RES_type.Item || gift.Gear is not null || code.Template is not { } template)
            return gift;
        return new RewardItem(GetSpriteItem(template), RES_type.Item, code.Count)
        {
            IconBG = Instance.itemBgBox[code.Grade],
            glowGift = Instance.colorGlowItem[code.Grade],
            Gear = code,
        };
    }

    /// <summary>Grants rewards: items go to the bag, characters are unlocked, and the rest are resources.</summary>
    /// <param name="isShowPopup">Lists the rewards in the reward popup.</param>
    /// <param name="isShowX2">The popup offers the same again for an ad.</param>
    /// <param name="where">The source, for the resource log.</param>
    /// <param name="hidePopupCb">Never called.</param>
    /// <param name="giftData">Left as it is, so a table's own rows may be passed.</param>
    public void ReceiveGift(
        bool isShowPopup,
        bool isShowX2,
        string where,
        Action? hidePopupCb,
        params RewardItem[] giftData
    )
    {
        foreach (var gift in giftData)
        {
            if (gift.itemType == RES_type.Item)
                GrantItems(ItemCode.Unpack(gift.itemAmount));
            else if (gift.itemType is >= RES_type.Character_0 and <= RES_type.Character_11)
                Characters.Grant(gift.itemType - RES_type.Character_0);
            else
                GameRes.AddRes(gift.itemType, gift.itemAmount, where);
        }
        if (isShowPopup)
            PopupManager.ShowPopup<UIGiftPopup>(overlay: true).ShowGift(isShowX2, ParseData(giftData));
    }

    public Sprite? GetIcon(RES_type itemType) => allGift.Single(gift => gift.itemType == itemType).icon;

    private static void GrantItems(ItemCode code)
    {
        if (code.Template is null)
            return;
        for (var i = 0; i < code.Count; i++)
            AddToBag(code.Slot, code.Model, code.Grade);
        InventoryData.Save();
    }
}
