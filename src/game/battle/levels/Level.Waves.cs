namespace Tarrowfell.Battle;

// The waves of the three modes.
public sealed partial class Level
{
    private const float WaveInterval = 2.5f;
    private const float SpawnInterval = 0.02f;
    private const float BossDistance = 15;
    private const int MostBosses = 11;

    /// <summary>The enemy templates before this index are the common kind, the rest elites.</summary>
    private const int FirstElite = 18;

    private readonly Dictionary<Template, NodePool> pool = [];
    private Template[] allEnemy = [];
    private Template[] allBoss = [];
    private LevelData levelData = new([]);

    /// <summary>Where the last foe appeared.</summary>
    private Vector2 PosInstance;

    /// <summary>Waves of the current stage that have been spawned.</summary>
    public int countWave { get; private set; }

    public int countWaveSurvival { get; private set; }

    public int countWaveBossMode { get; private set; }

    private static int WavesOfStage => Config.DataInstace[Manager.stage].Length;

    public static int GetRandomTypeEnemy(IEnumerable<LevelData.TypeSpawn> typeSpawns)
    {
        var roll = Rng.Between(0, 99);
        return typeSpawns.FirstOrDefault(row => roll < row.rate)?.type ?? 0;
    }

    /// <summary>No foe is left; a dead one counts until it has faded.</summary>
    private static bool checkListEnemyDie() => Config.AllEnemy.Count == 0;

    // The chosen difficulty decides stars and rewards, not strength.
    private void GenerateWaves() => levelData = Manager.GenerateLevel(Manager.stage, (int)ELevelDiff.EASY);

    /// <summary>Starts the next wave if the field is clear, and keeps trying while the stage has waves left.</summary>
    private void InstanceEnemy()
    {
        if (Config.isModeBoss)
        {
            if (checkListEnemyDie())
                StartWave(countWaveBossMode, SpawnBossMode());
            return;
        }
        if (countWave >= WavesOfStage || !Manager.IsUndecided)
            return;
        CancelCalls(nameof(InstanceEnemy));
        After(WaveInterval, InstanceEnemy);
        if (checkListEnemyDie())
            StartWave((Config.isSurvival ? countWaveSurvival : countWave) + 1, SpawnEnemy());
    }

    private void StartWave(int number, IEnumerable<Wait> spawning)
    {
        UIInGame.Instance?.SetWave(number);
        StartRoutine(spawning);
    }

    private void CheckWinStage()
    {
        if (Config.isSurvival)
        {
            NextStage();
            countWaveSurvival++;
            UIInGame.Instance?.SetWave(countWaveSurvival + 1);
            InstanceEnemy();
        }
        else if (Config.isModeBoss)
        {
            countWaveBossMode++;
            InstanceEnemy();
        }
        else
            Manager.OnGameComplete();
    }

    // A restart goes on from the stage reached, so survival can come to the end of any wave table.
    private void NextStage() =>
        (Manager.stage, countWave) = (Math.Min(Manager.stage + 1, Config.DataInstace.Length - 1), 0);

    private IEnumerable<Wait> SpawnEnemy()
    {
        // Survival keeps the waves it began with until a stage needs more of them.
        if (Config.isSurvival && countWave == levelData.listWave.Count)
        {
            NextStage();
            GenerateWaves();
        }

        if (Manager.stage % LevelManager.RangeBoss == 0 && countWave == levelData.listWave.Count - 1)
            SpawnStageBoss();
        else
        {
            var wave = levelData.listWave[countWave];
            var place = levelData.listWave.Take(countWave).Sum(earlier => earlier.listEnemy.Count);
            foreach (var stats in wave.listEnemy)
            {
                var isElite = GetRandomTypeEnemy(wave.typeSpawns) == 1;
                PosInstance = Arena.RandomSpawnPoint();
                if (
                    Spawn(Rng.Pick(isElite ? allEnemy[FirstElite..] : allEnemy[..FirstElite]))
                        .Find<EnemyController>() is
                    { } enemy
                )
                {
                    enemy.SetDataEnemy(stats.damage, stats.health);
                    enemy.canDrop = Config.cfDropItem == 1 && ListEnemyDropItem.Contains(place + 1);
                }
                place++;
                yield return Wait.Seconds(SpawnInterval);
            }
        }
        countWave++;
        countWaveSurvival++;
    }

    private void SpawnStageBoss()
    {
        var heroX = PlayerController.Instance?.Node.Position.X ?? 0;
        PosInstance.X =
            PosInstance.X > heroX
                ? MathF.Max(PosInstance.X, heroX + BossDistance)
                : MathF.Min(PosInstance.X, heroX - BossDistance);
        var boss = Spawn(Rng.Pick(allBoss));
        CameraFollow.Instance?.IntroBoss(boss);
    }

    private IEnumerable<Wait> SpawnBossMode()
    {
        var wave = countWaveBossMode;
        for (var i = 0; i < Math.Min(wave, MostBosses); i++)
        {
            PosInstance = Arena.RandomSpawnPoint();
            Spawn(Rng.Pick(allBoss)).Get<BossController>().SetDataBossMode(wave);
            yield return Wait.Seconds(SpawnInterval);
        }
    }

    private Node Spawn(Template template)
    {
        if (!pool.TryGetValue(template, out var copies))
            pool[template] = copies = new NodePool(template.Build);
        var foe = copies.Take(Node, PosInstance);
        Config.AllEnemy.Add(foe);
        return foe;
    }
}
