namespace Tarrowfell.Hero;

/// <summary>Which items a grid shows. After <see cref="All"/> comes a page for each slot, in slot order.</summary>
public enum BagPage
{
    None = -1,
    All,
    Weapon,
    Head,
    Armor,
    Gloves,
    Legs,
    Wings,
}
