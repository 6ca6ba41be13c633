/*
 * Pins the numbers from which levels are built: enemy strength, the share of elites, the wave and
 * boss tables, and the saved record of passed levels. The tests call LevelManager and read
 * LevelTable directly, without a battle; the driver is there to bring up the managers they need.
 * The progress test also restarts the game, to compare what was saved with what is loaded.
 */
namespace Tarrowfell.Tests.Battle;

public class LevelGenerationTests
{
    /// <summary>
    /// The length of the health list is also the number of enemies asked for. Damage is the same
    /// throughout a wave, while health rises with place: 360, 406, 453.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.9f, 36, new[] { 360, 406, 453 })]
    [InlineData(7, 2, 0.9f, 53, new[] { 604, 683, 762, 840 })]
    [InlineData(100, 4, 2f, 436, new[] { 6760, 7638 })]
    public void Enemies_grow_with_level_wave_and_place(
        int level,
        int wave,
        float rate,
        int damage,
        int[] health
    )
    {
        using var game = new GameDriver();

        var enemies = LevelManager.Instance.EnemyStatsInWave(health.Length, wave, level, rate);

        Assert.Equal(health.Select(each => new EnemyStats(damage, each)), enemies);
    }

    [Theory]
    [InlineData(9, ELevelDiff.EASY, 900)]
    [InlineData(10, ELevelDiff.EASY, 1150)]
    [InlineData(49, ELevelDiff.EASY, 1450)]
    [InlineData(99, ELevelDiff.EASY, 1800)]
    [InlineData(100, ELevelDiff.NORMAL, 2400)]
    [InlineData(600, ELevelDiff.HARD, 3000)]
    public void Tuned_strength_is_scaled_by_level_band_and_difficulty(int level, ELevelDiff diff, int health)
    {
        // With a base of 1000 and no growth per level, the health shows the factor alone: 900 is
        // 0.9 at level 9, and 1150 is 1.15 at level 10.
        using var game = new GameDriver();
        (LevelManager.Instance.enemyBaseHp, LevelManager.Instance.enemyHpLevelMultiple) = (1000, 0);

        var data = LevelManager.Instance.GenerateLevel(level, (int)diff);

        Assert.Equal(health, data.listWave[0].listEnemy[0].health);
    }

    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(4, 400, 500)]
    public void Elites_join_from_level_four(int level, int least, int most)
    {
        using var game = new GameDriver();
        var mix = LevelManager.Instance.GenerateLevel(level, (int)ELevelDiff.EASY).listWave[0].typeSpawns;

        // Adds up 1000 random draws. At level 3 the sum must be exactly 0; at level 4 it may fall
        // anywhere from 400 to 500, which leaves room for chance.
        Assert.InRange(Enumerable.Range(0, 1000).Sum(_ => Level.GetRandomTypeEnemy(mix)), least, most);
    }

    [Fact]
    public void The_tables_cover_the_campaign_and_survival_beyond_it()
    {
        using var game = new GameDriver();
        var (waves, table) = (ConfigManager.Instance.DataInstace, LevelTable.Current);

        Assert.True(waves.Length > LevelManager.MaxLevel + 30);
        Assert.All(waves, stage => Assert.True(stage.Length >= 2 && stage.All(wave => wave.Length > 0)));
        Assert.Equal(LevelManager.MaxLevel, int.Parse(table.Backgrounds[^1].Split(',')[0]));
        // The second column counts from zero and the templates from one, so a row with 0 there
        // needs BG1.
        Assert.All(
            table.Backgrounds,
            row => Assert.NotNull(Templates.Find($"BG{int.Parse(row.Split(',')[1]) + 1}"))
        );
        // Thresholds must not fall from one to the next, though equal neighbours are allowed, and
        // must end at 100.
        Assert.All(
            table
                .ItemModels.Select(row => row.Thresholds)
                .Append(table.GradeThresholds)
                .Append(table.EarlyGradeThresholds),
            thresholds => Assert.True(thresholds[^1] == 100 && thresholds.SequenceEqual(thresholds.Order()))
        );
        // Takes the boss of each fourth level, 4, 8, 12 and on, then pairs neighbours: both health
        // and damage must rise strictly.
        var bosses = Enumerable
            .Range(1, waves.Length / 4)
            .Select(number => table.BossAt(4 * number))
            .ToList();
        Assert.All(
            bosses.Zip(bosses.Skip(1)),
            pair =>
                Assert.True(pair.Second.health > pair.First.health && pair.Second.damage > pair.First.damage)
        );
    }

    [Fact]
    public void Older_progress_counts_as_passed_on_easy_and_only_better_passes_are_kept()
    {
        using var game = new GameDriver(
            new DriverOptions { Prepare = () => GameRes.SetLevel(Level_type.Normal, 5) }
        );
        // The first frame fills in the record. Index 0 is unused, and with level 5 reached, levels
        // 1 to 4 each get a 1.
        game.Frame();
        Assert.Equal("01111", Prefs.GetString("diff_pass_level"));

        // The 3 for level 3 stays when a 2 follows, and level 5 gets its first entry. The sum is 1
        // + 1 + 3 + 1 + 2 = 8.
        LevelManager.Instance.SetDiffPassedLevel(3, 3);
        LevelManager.Instance.SetDiffPassedLevel(3, 2);
        LevelManager.Instance.SetDiffPassedLevel(5, 2);
        Assert.Equal(8, LevelManager.Instance.SumStar(0, LevelManager.MaxLevel));

        game.Restart();
        game.Frame();
        Assert.Equal("011312", Prefs.GetString("diff_pass_level"));
        Assert.Equal(8, LevelManager.Instance.SumStar(0, LevelManager.MaxLevel));
        // Levels 3 to 5 give 3 + 1 + 2 = 6; levels without an entry add nothing.
        Assert.Equal(6, LevelManager.Instance.SumStar(3, 8));
    }
}
