namespace Tarrowfell.Battle;

// Generates a level's waves. The arithmetic is single precision, and its order decides the last digit.
public sealed partial class LevelManager
{
    /// <summary>Elites appear on the levels after this one.</summary>
    private const int LastLevelWithoutElites = 3;

    public LevelData GenerateLevel(int level, int diff)
    {
        var rate =
            StrengthRate(level)
            * (ELevelDiff)diff switch
            {
                ELevelDiff.HARD => 1.5f,
                ELevelDiff.NORMAL => 1.2f,
                _ => 1,
            };
        var data = new LevelData([]);
        foreach (var (index, enemies) in ConfigManager.Instance.DataInstace[level].Index())
        {
            var wave = new LevelData.WaveData(EnemyStatsInWave(enemies.Length, index, level, rate));
            GenEnemyRate(level, wave);
            data.listWave.Add(wave);
        }
        return data;
    }

    /// <summary>Each wave is stronger than the last, and within a wave each enemy is tougher.</summary>
    public List<EnemyStats> EnemyStatsInWave(int enemyWave, int wave, int level, float bonusRate)
    {
        var (baseDamage, baseHealth, healthStep) = (enemyBaseDmg, enemyBaseHp, enemyHpWaveMultiple);
        var damage =
            baseDamage
            + (int)(enemyDmgLevelMultiple * (baseDamage * (level - 1)))
            + (int)(enemyDmgWaveMultiple * wave * baseDamage);
        var health =
            baseHealth
            + (int)(enemyHpLevelMultiple * (level - 1) * baseHealth)
            + (int)(healthStep * wave * baseHealth);
        return
        [
            .. Enumerable
                .Range(0, enemyWave)
                .Select(i => new EnemyStats(
                    (int)(damage * bonusRate),
                    (int)((healthStep * i * health + health) * bonusRate)
                )),
        ];
    }

    public void GenEnemyRate(int level, LevelData.WaveData w) =>
        w.typeSpawns = level > LastLevelWithoutElites ? [new(10, 0), new(55, 1)] : [new(100, 0)];

    /// <summary>The first enemy of a level: the yardstick for its boss.</summary>
    public EnemyStats FirstEnemyOf(int level) => EnemyStatsInWave(1, 0, level, StrengthRate(level))[0];

    private static float StrengthRate(int level) =>
        level switch
        {
            < 10 => 0.9f,
            < 20 => 1.15f,
            < 30 => 1.3f,
            < 50 => 1.45f,
            < 75 => 1.6f,
            < 100 => 1.8f,
            _ => 2,
        };
}
