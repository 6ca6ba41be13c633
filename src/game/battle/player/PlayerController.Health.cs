namespace Tarrowfell.Battle;

// Taking damage, healing, dying and coming back.
public sealed partial class PlayerController
{
    private const int LeastDamage = 5;
    private const float DeathTimeScale = 0.5f;

    private int armor;

    /// <summary>The share of a hit that gets through the armour.</summary>
    private float rateArmor;

    /// <summary>The damage before any roll.</summary>
    private float randomDamage;

    /// <summary>Divides the damage taken: 2 behind the shield.</summary>
    private int NumberDef = 1;

    public required HealthBar healthClipPlayer { get; init; }

    /// <summary>The health bar as a whole, hidden at death.</summary>
    public Node HPBAR => healthClipPlayer.Node;

    /// <summary>The floating damage number.</summary>
    public required Template systemBlood { get; init; }

    /// <summary>The CURRENT health.</summary>
    public float HealthMaxPlayer { get; private set; }

    /// <summary>The MAXIMUM health.</summary>
    public float currentHealthMaxPlayer { get; private set; }

    public bool isDeath { get; private set; }

    public void GetHitEnemy(int currentdamage, Node? obj, bool isBoss)
    {
        // A shot still in flight when the battle is won or its time is up must not end it again.
        var isOver = LevelManager.Instance.IsWin() || ConfigManager.Instance.Stop;
        if (isInviolable || (isOver && !isDeath))
            return;
        var damage = Math.Max(LeastDamage, (int)(rateArmor * currentdamage / NumberDef));
        SetHealth(HealthMaxPlayer - damage);
        if (isDeath)
            return;
        systemBlood.Spawn(BattleRoot.Node, Node.Position + new Vector2(0, 1.5f)).Get<TextmeshBlood>().Blood =
            -damage;
        skeletonAnimationHead.Flash();
        if (HealthMaxPlayer <= 0)
            Fall();
        else if (obj is { IsDestroyed: false })
            Retaliate(obj, damage, isBoss);
    }

    /// <summary>Heals a little for a hit that landed.</summary>
    public void LifeSteal()
    {
        var gain = (long)damagePlayer * InfoPlayerData.Instance.BonusLifesteal / (IsCasting ? 1200 : 300);
        SetHealth(MathF.Min(currentHealthMaxPlayer, HealthMaxPlayer + gain));
    }

    /// <summary>Rolls the damage anew, between 80% and all of it.</summary>
    public void ChangeDamage() => damagePlayer = (int)Rng.Between(0.8f * randomDamage, randomDamage);

    /// <summary>Gets up again with a share of the full health.</summary>
    public void Revive(float f)
    {
        SetHealth(currentHealthMaxPlayer * f);
        HPBAR.SetActive(true);
        isDeath = false;
        ConfigManager.Instance.Stop = false;
        SetAnim(Idle, true);
    }

    protected override void OnDestroy()
    {
        if (isDeath && Time.Scale == DeathTimeScale)
            Time.Scale = 1;
    }

    private static void Retaliate(Node attacker, int damage, bool isBoss)
    {
        var enemy = attacker.Find<EnemyController>();
        if (enemy?.typeOfEnemy == EnemyController.LifeStealerKind)
            enemy.LifeSteal(damage);
        var percent = InfoPlayerData.Instance.BonusReturnDame;
        if (percent < 1)
            return;
        if (isBoss)
            attacker.Find<BossController>()?.returnDamage(damage * percent / 100);
        else
            enemy?.ReturnDamage(damage * percent / 100);
    }

    private static IEnumerable<Wait> LoseGame()
    {
        ConfigManager.Instance.Stop = true;
        yield return Wait.Seconds(2);
        Time.Scale = 1;
        LevelManager.Instance.OnGameLose();
    }

    private void SetHealth(float health)
    {
        HealthMaxPlayer = health;
        healthClipPlayer.Show(health, currentHealthMaxPlayer);
    }

    private void Fall()
    {
        AudioController.Instance.SoundPlayerdie();
        HPBAR.SetActive(false);
        isDeath = true;
        Time.Scale = DeathTimeScale;
        SetAnim(Die, false);
        StartRoutine(LoseGame());
    }
}
