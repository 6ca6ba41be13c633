namespace Tarrowfell.Driver;

/// <summary>A battle without waves, in which a test places what the hero is to meet.</summary>
public static class PracticeSteps
{
    private const int TargetHealth = 1_000_000;

    /// <summary>Starts a battle whose waves never come, and lets the hero find its feet.</summary>
    public static PlayerController EnterPractice(
        this GameDriver game,
        int heroId = 7,
        int stage = 1,
        BattleMode mode = BattleMode.Campaign
    )
    {
        PrefsUtil.idWeapon = heroId;
        var level = game.StartBattle(stage, mode);
        level.CancelCalls();
        level.Enabled = false;
        foreach (var boss in ConfigManager.Instance.AllEnemy)
            boss.DestroyNow();
        ConfigManager.Instance.AllEnemy.Clear();
        game.Play(0.2f);
        return PlayerController.Instance!;
    }

    /// <summary>Places an enemy that stands still, never strikes and takes a very long beating.</summary>
    public static EnemyController AddTarget(this GameDriver game, float x, string name = "bone-soldier")
    {
        var enemy = game.SpawnEnemy(name, x, damage: 0, TargetHealth);
        enemy.speed = enemy.distanceAttack = enemy.distanceAttackNone = 0;
        return enemy;
    }

    public static int DamageTaken(this EnemyController enemy) =>
        (int)(enemy.currentHealthMax - enemy.HealthMaxEnemy);
}
