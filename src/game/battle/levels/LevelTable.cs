namespace Tarrowfell.Battle;

/// <summary>What changes from level to level besides the waves: content/tables/levels.json.</summary>
/// <param name="LevelDropChance">Percent of newest levels on which enemies drop items.</param>
/// <param name="LevelDropChanceAgain">Percent of that chance left on a replayed level.</param>
/// <param name="GradeThresholds">Cumulative percentages of a dropped item's grades.</param>
/// <param name="EarlyGradeThresholds">The more generous ones of the first stages.</param>
/// <param name="BossStrength">Rising by stage; stages between two rows get values in between.</param>
/// <param name="Backgrounds">Rows of "last campaign level,backdrop index".</param>
/// <param name="ItemModels">Rising by stage.</param>
public sealed record LevelTable(
    float LevelDropChance,
    float LevelDropChanceAgain,
    float[] GradeThresholds,
    float[] EarlyGradeThresholds,
    LevelTable.StrengthRow[] BossStrength,
    string[] Backgrounds,
    LevelTable.ModelRow[] ItemModels
)
{
    public static LevelTable Current => Assets.Table<LevelTable>("levels");

    /// <summary>A boss's strength on a stage. It follows the enemies', so retuning them retunes the boss.</summary>
    public EnemyStats BossAt(int stage)
    {
        var below = BossStrength.LastOrDefault(row => row.Stage <= stage, BossStrength[0]);
        var above = BossStrength.FirstOrDefault(row => row.Stage >= stage, BossStrength[^1]);
        var share = above == below ? 0 : (float)(stage - below.Stage) / (above.Stage - below.Stage);
        var enemy = LevelManager.Instance.FirstEnemyOf(stage);
        return new EnemyStats(
            (int)(enemy.damage * float.Lerp(below.Damage, above.Damage, share)),
            (int)(enemy.health * float.Lerp(below.Health, above.Health, share))
        );
    }

    /// <summary>The lowest item model that drops on a stage.</summary>
    public int FirstModelAt(int stage) =>
        ItemModels.FirstOrDefault(row => row.UpToStage >= stage, ItemModels[^1]).FirstModel;

    /// <summary>A boss's health and damage, in multiples of its level's first enemy.</summary>
    public sealed record StrengthRow(int Stage, float Health, float Damage);

    /// <summary>The models that drop up to a stage: cumulative percentages from the first of them on.</summary>
    public sealed record ModelRow(int UpToStage, int FirstModel, float[] Thresholds)
    {
        public LevelChance ToChances() =>
            new(
                UpToStage,
                [
                    .. Enumerable.Repeat(DropChance.Never, FirstModel),
                    .. Thresholds.Select(top => new DropChance(top)),
                ]
            );
    }
}
