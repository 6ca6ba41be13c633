namespace Tarrowfell.Hero;

/// <summary>An item's statistics and prices. The bag is saved with these fields, in this order.</summary>
public sealed class Info
{
    public const int TopGrade = 4;

    /// <summary>The grade, 0 to <see cref="TopGrade"/>.</summary>
    public int color;
    public int levelUpgrade;
    public float hp;
    public int attack;
    public int armor;
    public float crit;

    /// <summary>The price of the first upgrade; the n-th costs n times as much.</summary>
    public int coinCost;
    public int priceSell;

    /// <summary>The hero level needed to equip the item.</summary>
    public int levelWear;
    public string? name;
    public int priceBuy;

    /// <summary>The price of the next upgrade.</summary>
    public int priceUpgrade;

    /// <summary>The item's <see cref="SpecialKind"/>.</summary>
    public int numberSpecial;
    public int percentSpecial;

    public static Info Create(
        int color,
        int levelUpgrade,
        float hp,
        int attack,
        int armor,
        float crit,
        int coinCost,
        int priceSell,
        int levelWear,
        int priceUpgrade,
        int priceBuy,
        string? name,
        int numberSpecial,
        int percentSpecial
    ) =>
        new()
        {
            color = color,
            levelUpgrade = levelUpgrade,
            hp = hp,
            attack = attack,
            armor = armor,
            crit = crit,
            coinCost = coinCost,
            priceSell = priceSell,
            levelWear = levelWear,
            priceUpgrade = priceUpgrade,
            priceBuy = priceBuy,
            name = name,
            numberSpecial = numberSpecial,
            percentSpecial = percentSpecial,
        };

    public Info Copy() => (Info)MemberwiseClone();
}
