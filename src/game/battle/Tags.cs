namespace Tarrowfell.Battle;

/// <summary>What the objects of a battle are known by when they touch.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Boss = "Boss";
    public const string Platform = "Platform";

    /// <summary>Coins and gems alike.</summary>
    public const string Coin = "Coin";
    public const string Item = "Item";
    public const string Jewel = "Jewel";
}
