namespace Tarrowfell.Hero;

/// <summary>The random bonus that every new item carries. Only weapons roll <see cref="Lifesteal"/>.</summary>
public enum SpecialKind
{
    Health,
    Damage,
    Crit,
    Armor,
    ReturnDamage,
    CoinDrop,
    Exp,
    Lifesteal,
}
