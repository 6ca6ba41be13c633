namespace Tarrowfell.Battle;

/// <summary>The generated waves of one level.</summary>
public sealed record LevelData(List<LevelData.WaveData> listWave)
{
    /// <summary>One wave: its enemies in spawn order, and the mix of kinds they are drawn from.</summary>
    public sealed record WaveData(List<EnemyStats> listEnemy)
    {
        public List<TypeSpawn> typeSpawns { get; set; } = [];
    }

    /// <summary>A roll of 0 to 99 below <paramref name="rate"/> gives this kind: 0 common, 1 elite.</summary>
    public sealed record TypeSpawn(int rate, int type);
}

/// <summary>One enemy's strength before its template's rates.</summary>
public readonly record struct EnemyStats(int damage, int health);
