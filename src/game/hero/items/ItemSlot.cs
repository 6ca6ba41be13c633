namespace Tarrowfell.Hero;

/// <summary>The six places where gear is worn. They are plain numbers because saves and reward codes hold them.</summary>
public static class ItemSlot
{
    public const int Weapon = 0;
    public const int Head = 1;
    public const int Armor = 2;
    public const int Gloves = 3;
    public const int Legs = 4;
    public const int Wings = 5;
    public const int Count = 6;

    /// <summary>In these slots an item's model is also its armour set.</summary>
    public static bool IsSetPiece(int slot) => slot is >= Head and <= Legs;
}
