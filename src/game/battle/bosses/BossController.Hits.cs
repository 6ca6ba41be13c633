/*
 * Takes damage off the boss and runs its death. A hit lowers the health and redraws the bar before
 * it looks at isdeath, so a hit on a dead boss still shows on the bar but cannot start Die and its
 * loot again. Die stops the entrance, starts the coins and items as separate routines and
 * schedules the fade, which repeats itself until the node is clear and then leaves the battle.
 */
namespace Tarrowfell.Battle;

// Taking hits, and dying.
public sealed partial class BossController
{
    private const int HoardItems = 4;
    private const float ItemHeight = 0.8f;

    public required HealthBar healthClipBoss { get; init; }

    public Template gem { get; init; } = Templates.Load(CoinGamePlay.GemPath);

    /// <summary>The remaining health; on the template, the base health.</summary>
    public required float HealthMaxBoss { get; set; }

    /// <summary>The full health.</summary>
    public float currentHealthBoss { get; private set; }

    /// <summary>Leaves a hoard of items in place of the usual roll.</summary>
    public bool isBigBoss { get; set; }

    public bool randomAmountCoin { get; set; }

    public override void Hit_Player(int damage, int wayMove)
    {
        // Only a true roll doubles the blow: 40 becomes 80.
        currentDmg = RollCrit(wayMove, bonusWhileFlagged: 100) is true ? damage * 2 : damage;
        HealthMaxBoss -= currentDmg;
        healthClipBoss.Show(HealthMaxBoss, currentHealthBoss);
        if (isdeath)
            return;

        if (_target is not null)
            ShowHit(wayMove, splashHeight: 1.2f, splashSeconds: 0.8f, numberHeight: 2.5f);
        if (HealthMaxBoss <= 0)
            Die();
        else if (wayMove == HitKind.Slide && _target is not null)
            SlideAway(_target);
    }

    /// <summary>
    /// The floor is applied before the crit roll in Hit_Player: 12 counts as 50, while 80 stays 80.
    /// </summary>
    public void returnDamage(int currentDame) => Hit_Player(Math.Max(currentDame, 50), HitKind.Reflected);

    private void Die()
    {
        MarkDead();
        QuestManager.AddAchievementProgress(AchievementType.KillBoss, 1, true);

        // A boss slain during its entrance must not get up to finish it.
        cor_Intro?.Stop();
        PlayDeath();

        StartRoutine(InstanceCoinDrop(!isBigBoss && randomAmountCoin));
        // A big boss drops its hoard in either mode. Others drop items for certain outside boss
        // mode, but in it only on a roll of 30 or less.
        if (isBigBoss)
            StartRoutine(InstanceItemSLL());
        else if (!ConfigManager.Instance.isModeBoss || Rng.Between(0, 99) <= 30)
            StartRoutine(InstanceItem());

        if (_target is not null)
            ThrowBody();
        After(0, rb2D.Remove);
        After(2.5f, changeColor);
        RaiseKilled();
    }

    private IEnumerable<Wait> InstanceCoinDrop(bool _randomAmount) =>
        ConfigManager.Instance.isModeBoss
            ? Shower(gem, Rng.Between(5, 8), height: 0.5f)
            : Shower(coin, _randomAmount ? Rng.Between(15, 24) : 20, height: 0.5f);

    private IEnumerable<Wait> InstanceItem()
    {
        // A nonzero cfDropItem fixes the count at one instead of rolling it.
        for (var left = ConfigManager.Instance.cfDropItem != 0 ? 1 : Rng.Between(1, 2); left > 0; left--)
        {
            TossItem(ItemHeight).InitItem(RandomSlot(), getLevelItem());
            yield return Wait.Seconds(LootInterval);
        }
    }

    /// <summary>The hoard, whose model and grade are the drop template's.</summary>
    private IEnumerable<Wait> InstanceItemSLL()
    {
        for (var i = 0; i < HoardItems; i++)
        {
            TossItem(ItemHeight).typesItemDrop = RandomSlot();
            yield return Wait.Seconds(LootInterval);
        }
    }

    /// <summary>One step of the fade.</summary>
    private void changeColor()
    {
        // Steps of 0.05 every 0.1 seconds clear a full alpha in about two seconds; the floor at 0
        // ends the repetition.
        Node.Alpha = MathF.Max(0, Node.Alpha - 0.05f);
        if (Node.Alpha > 0)
            After(0.1f, changeColor);
        else
            LeaveBattle();
    }
}
