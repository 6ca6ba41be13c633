namespace Tarrowfell.Battle;

// Which of the level's enemies carry an item.
public sealed partial class Level
{
    /// <summary>Percent of newest levels on which items drop.</summary>
    public required float LevelDropChance { get; init; }

    /// <summary>Percent of that chance left on a replayed level.</summary>
    public required float LevelDropChanceAgain { get; init; }

    /// <summary>The carriers' places in the level's spawn order, from 1; a 0 marks nobody.</summary>
    public IReadOnlyList<int> ListEnemyDropItem { get; private set; } = [];

    /// <summary>Three places among the enemies, spread out; the upper bounds are excluded.</summary>
    private static int[] PickCarriers(int enemies)
    {
        var first = Draw(0, enemies);
        if (first < enemies / 2)
        {
            var later = Draw(first + 1, enemies);
            var leavesMoreAfter = later - first - 1 < (enemies - first - 1) / 2;
            return [first, later, leavesMoreAfter ? Draw(later + 1, enemies) : Draw(first + 1, later)];
        }
        var earlier = Draw(0, first);
        return [first, earlier, earlier < (first + 1) / 2 ? Draw(earlier + 1, first) : Draw(0, earlier)];

        static int Draw(int from, int below) => Rng.Between(from, below - 1);
    }

    private void CanDropItem()
    {
        if (Config.cfDropItem == 0)
            return;
        var chance =
            Manager.stage >= GameRes.GetLevel(Level_type.Normal)
                ? LevelDropChance
                : LevelDropChanceAgain * LevelDropChance / 100;
        var count = Rng.Between(0, 99) <= chance ? Rng.Between(1, 3) : 0;
        Config.CountItemDrop = Config.currentCountItemDrop = count;
        ListEnemyDropItem = PickCarriers(levelData.listWave.Sum(wave => wave.listEnemy.Count))[..count];
    }
}
