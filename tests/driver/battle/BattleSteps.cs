namespace Tarrowfell.Driver;

public enum BattleMode
{
    Campaign,
    Survival,
    Boss,
}

/// <summary>Starts battles without the way through the menus, and sets up scenes in them.</summary>
public static class BattleSteps
{
    /// <summary>Starts a battle as a play button would, for a player who is through the tutorial.</summary>
    public static Level StartBattle(
        this GameDriver game,
        int stage = 1,
        BattleMode mode = BattleMode.Campaign,
        ELevelDiff diff = ELevelDiff.EASY
    )
    {
        PrefsUtil.TutorialStep = TutorialSteps.Done;
        game.PastSplash();
        Bounded.While(PopupManager.Instance.SequenceHidePopup, most: 100);
        (LevelManager.Instance.stage, LevelManager.Instance.diff) = (stage, diff);
        ConfigManager.Instance.isSurvival = mode == BattleMode.Survival;
        ConfigManager.Instance.isModeBoss = mode == BattleMode.Boss;
        InfoPlayerData.Instance.SetInfoPlayer();
        GameManager.Instance.LoadGame();
        game.Frame();
        return GameManager.Instance.gameRoot.Get<Level>();
    }

    /// <summary>A campaign battle in which no wave comes, and which is never won.</summary>
    public static Level StartEmptyBattle(this GameDriver game, int stage = 1)
    {
        var level = game.StartBattle(stage);
        level.CancelCalls();
        return level;
    }

    /// <summary>Puts an enemy on the field, and plays until it has found the hero.</summary>
    public static EnemyController SpawnEnemy(
        this GameDriver game,
        string name,
        float x,
        int damage = 40,
        int health = 400
    ) => game.Spawn<EnemyController>(name, x, enemy => enemy.SetDataEnemy(damage, health));

    /// <inheritdoc cref="SpawnEnemy"/>
    public static BossController SpawnBoss(this GameDriver game, string name, float x) =>
        game.Spawn<BossController>(name, x, _ => { });

    /// <summary>Strikes every living foe dead.</summary>
    public static void SlayFoes(this GameDriver game)
    {
        foreach (var foe in game.Live<Foe>().Where(foe => !foe.isdeath).ToList())
            foe.Hit_Player(int.MaxValue / 2, HitKind.Reflected);
    }

    /// <summary>Slays each wave as it comes, and returns the victory popup.</summary>
    public static SystemWin WinBattle(this GameDriver game)
    {
        for (var seconds = 0; LevelManager.Instance.IsUndecided && seconds < 120; seconds++)
        {
            game.SlayFoes();
            for (var i = 0; i < 10; i++)
                game.Frame(0.1f);
        }
        return game.WaitFor<SystemWin>();
    }

    /// <summary>Strikes the hero dead, and plays until the popup that follows is up.</summary>
    public static T SlayHero<T>(this GameDriver game)
        where T : BasePopup
    {
        var hero = PlayerController.Instance!;
        game.PlayUntil(() => !hero.isInviolable);
        hero.GetHitEnemy(int.MaxValue / 2, hero.Node, false);
        return game.WaitFor<T>();
    }

    private static T Spawn<T>(this GameDriver game, string name, float x, Action<T> setUp)
        where T : Foe
    {
        var node = Templates
            .Load($"{Foe.Folder}/{name}")
            .Spawn(GameManager.Instance.gameRoot, new Vector2(x, Arena.GroundY));
        ConfigManager.Instance.AllEnemy.Add(node);
        var foe = node.Get<T>();
        setUp(foe);
        game.PlayUntil(() => foe._target is not null);
        return foe;
    }
}
