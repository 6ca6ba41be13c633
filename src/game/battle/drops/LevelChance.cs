namespace Tarrowfell.Battle;

/// <summary>The chances of item models 0, 1, 2 and so on, for the stages up to <paramref name="Level"/>.</summary>
public sealed record LevelChance(int Level, DropChance[] dropChances)
{
    /// <summary>Draws a model from the stage's row, or from the last row beyond the table.</summary>
    public static int Roll(IReadOnlyList<LevelChance> table, int stage)
    {
        if (table.Count == 0)
            return 0;
        var chances = table.FirstOrDefault(row => row.Level >= stage, table[^1]).dropChances;
        var roll = Rng.Between(0, 99);
        return Math.Max(0, Array.FindIndex(chances, entry => roll <= entry.chance));
    }
}

/// <summary>The chance in percent that a model is at most this one.</summary>
public readonly record struct DropChance(float chance)
{
    /// <summary>Below every roll, the lowest of which is 0.</summary>
    public static DropChance Never => new(-1);
}
