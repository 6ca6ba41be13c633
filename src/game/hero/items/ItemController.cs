namespace Tarrowfell.Hero;

/// <summary>One piece of gear, owned or in the catalogue. The bag is saved with these fields, in this order.</summary>
public sealed class ItemController
{
    /// <summary>Unique among owned items; 0 in the catalogue.</summary>
    public int ItemID;

    /// <summary>The model within the slot.</summary>
    public int levelID;

    /// <summary>The <see cref="ItemSlot"/>.</summary>
    public int typeOfItem;

    /// <summary>1 while the item is equipped.</summary>
    public int isUse;

    /// <summary>The item's index in the bag.</summary>
    public int posList;
    public Info Information = new();
    public int soldOut;

    /// <summary>Health before any upgrade.</summary>
    public float currentHP;

    /// <summary>Attack before any upgrade.</summary>
    public int currentATK;

    /// <summary>Armour before any upgrade.</summary>
    public int currentarmor;

    public static ItemController Create(
        int itemId,
        int levelID,
        int typeOfItem,
        Info Information,
        int isUse,
        int posList,
        int soldOut,
        float currentHP,
        int currentATK,
        int currentarmor
    ) =>
        new()
        {
            ItemID = itemId,
            levelID = levelID,
            typeOfItem = typeOfItem,
            Information = Information,
            isUse = isUse,
            posList = posList,
            soldOut = soldOut,
            currentHP = currentHP,
            currentATK = currentATK,
            currentarmor = currentarmor,
        };

    /// <summary>Makes an item with the next free id.</summary>
    public static ItemController Create(
        int levelID,
        int typeOfItem,
        Info Information,
        int isUse,
        int posList,
        int soldOut,
        float currentHP,
        int currentATK,
        int currentarmor
    ) =>
        Create(
            ++InfoPlayerData.Instance.CountList,
            levelID,
            typeOfItem,
            Information,
            isUse,
            posList,
            soldOut,
            currentHP,
            currentATK,
            currentarmor
        );

    /// <summary>Whether the other item has the same slot, model and grade.</summary>
    public bool Compare(ItemController item) =>
        item.Information.color == Information.color
        && item.levelID == levelID
        && item.typeOfItem == typeOfItem;

    /// <summary>Whether the other item is stronger in at least one respect, upgrades aside.</summary>
    public bool CompareLessPower(ItemController item) =>
        item.currentHP > currentHP
        || item.currentATK > currentATK
        || item.currentarmor > currentarmor
        || item.Information.crit > Information.crit;

    /// <summary>A copy with statistics of its own.</summary>
    public ItemController Copy()
    {
        var copy = (ItemController)MemberwiseClone();
        copy.Information = Information.Copy();
        return copy;
    }
}
