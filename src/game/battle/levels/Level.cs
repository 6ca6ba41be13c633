/*
 * Carries a battle from scene start to clean-up. Awake starts a random music clip, Start clears
 * what the last battle left, builds the waves and schedules the first, and Update watches for the
 * moment the win check is due. The result itself is kept by LevelManager, whose IsUndecided gates
 * that check.
 */
namespace Tarrowfell.Battle;

/// <summary>Runs one battle from the battle root: scenery, music, waves and the end of each.</summary>
public sealed partial class Level : Component
{
    private const float FirstWaveDelay = 2;

    /// <summary>Without a row for the campaign level, one of this many backdrops is picked at random.</summary>
    private const int RandomBackgrounds = 4;

    private static readonly string[] BGName = ["BG1", "BG2", "BG3", "BG4", "BG5", "BG6"];

    private int randomMusic;

    public required Node posInstanceBG { get; init; }

    /// <summary>Rows of "last campaign level,backdrop index".</summary>
    public required IReadOnlyList<string> Bgconfig { get; init; }

    public required IReadOnlyList<Node> adMixPoint { get; init; }

    public required IReadOnlyList<SoundClip> AudioClipClip { get; init; }

    public required SoundSource BGMusic_GamePlay { get; init; }

    public required IReadOnlyList<LevelChance> levelChance { get; init; }

    private static ConfigManager Config => ConfigManager.Instance;

    private static LevelManager Manager => LevelManager.Instance;

    protected override void Awake()
    {
        Config.isMSGamePlay = true;
        randomMusic = Rng.Cosmetic.Next(AudioClipClip.Count);
        BGMusic_GamePlay.Mute = !PrefsUtil.Music;
        BGMusic_GamePlay.Clip = AudioClipClip[randomMusic];
        BGMusic_GamePlay.Play();
    }

    protected override void Start()
    {
        ResetBattleState();
        allEnemy = FoeTemplates<EnemyController>();
        allBoss = FoeTemplates<BossController>();
        GenerateWaves();
        After(FirstWaveDelay, InstanceEnemy);
        InstaceBackground();
        CanDropItem();
        foreach (var point in adMixPoint)
            AdCanvasHelper.GenAd(AdCanvasSize.Size6x5, point.Position, Vector2.Zero, null, 0, false);
        AdCanvasHelper.InitClick(Camera.Main is not null, 100, "");
    }

    protected override void Update()
    {
        // Read anew on each update, so switching music off or on during the battle takes effect
        // while the clip plays on.
        BGMusic_GamePlay.Mute = !PrefsUtil.Music;
        // Outside boss mode an empty field counts only once countWave has reached WavesOfStage;
        // otherwise the pause between two waves would pass for a win.
        if (Manager.IsUndecided && checkListEnemyDie() && (Config.isModeBoss || countWave == WavesOfStage))
            CheckWinStage();
    }

    protected override void OnDestroy()
    {
        AdCanvasHelper.FreeAll();
        Config.AllEnemy.Clear();

        // The battle may be left during the slow motion of a death.
        Time.Scale = 1;
    }

    private static void ResetBattleState()
    {
        Time.Scale = 1;
        // Renews the revive offer and clears IsTimeUp, which would otherwise keep IsUndecided
        // false after a battle that ran out of time. It leaves gameState alone.
        Manager.BeginBattle();
        Config.AllEnemy.Clear();
        // Stop is still set if the last battle ended by time-out or was left after the hero's
        // death.
        Config.Stop = Config.isCrit = false;
        Config.numberCombo = Config.coinDropfollowStage = Config.gemDropfollowStage = 0;
        InventoryData.ItemDropsInGamePlay.Clear();
    }

    /// <summary>
    /// Compares exact types, so a template whose kind merely derives from T is left out.
    /// </summary>
    private static Template[] FoeTemplates<T>()
        where T : Foe => [.. Templates.InFolder(Foe.Folder).Where(template => template.Kind == typeof(T))];

    private void InstaceBackground() => Templates.Load(BGName[BackgroundIndex()]).Spawn(posInstanceBG);

    private int BackgroundIndex()
    {
        // The first row whose level is not below the campaign level wins, so rows must rise by
        // level. With "10,2" and "20,4", level 10 gives 2 and level 11 gives 4, which is BG5. A
        // row without exactly two parts is skipped.
        foreach (var row in Bgconfig)
            if (
                row.Split(',') is [var minLevel, var bgIndex]
                && int.Parse(minLevel) >= GameRes.GetLevel(Level_type.Normal)
            )
                return int.Parse(bgIndex);
        if (Bgconfig.Count == 0)
            return 0;
        var index = Rng.Index(RandomBackgrounds);
        return index < Bgconfig.Count ? index : Rng.Index(RandomBackgrounds);
    }
}
