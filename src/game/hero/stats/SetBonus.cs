namespace Tarrowfell.Hero;

/// <summary>All that an armour set gives for some number of worn pieces. The last three are in percent.</summary>
public sealed record SetBonus(
    int Health = 0,
    int Attack = 0,
    int Armor = 0,
    int Crit = 0,
    int Coin = 0,
    int Lifesteal = 0
)
{
    public const int FewestPieces = 2;
    public const int FullSet = 4;

    private static readonly SetBonus None = new();

    public static int SetCount => Rows.Length;

    // A row a set: the whole bonus for two, three and four pieces.
    private static SetBonus[][] Rows => Assets.Table<SetBonus[][]>("set-bonuses");

    public static SetBonus For(int set, int pieces) =>
        pieces < FewestPieces ? None : Rows[set][pieces - FewestPieces];
}
