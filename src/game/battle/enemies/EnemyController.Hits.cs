/*
 * Carries an enemy from a blow to its removal. Hit_Player rolls the critical, lowers the health,
 * shows the number and then either starts a flinch or calls Die, which counts the kill, drops loot
 * and fades the body out. Reflected damage takes the same path, and SetHealth keeps the health bar
 * in step with each change. The hit kind, wayMove, decides the look of a hit as well as its push.
 */
namespace Tarrowfell.Battle;

// Taking hits, and dying.
public sealed partial class EnemyController
{
    private const int ShowerCoins = 10;
    private const float LootHeight = 1;

    /// <summary>The last critical roll succeeded. Hits that cannot be critical leave it alone.</summary>
    private bool isCritttt;

    public required HealthBar clipHealthBar { get; init; }

    /// <summary>The remaining health.</summary>
    public float HealthMaxEnemy { get; private set; }

    /// <summary>The full health.</summary>
    public float currentHealthMax { get; private set; }

    /// <summary>The level's drop plan has given this enemy an item.</summary>
    public bool canDrop { get; set; }

    public override void Hit_Player(int damage, int wayMove)
    {
        // Null means that this kind of hit cannot be critical: the flag keeps its value and the
        // damage is not doubled. On true, 30 becomes 60.
        var crit = RollCrit(wayMove, bonusWhileFlagged: 40);
        isCritttt = crit ?? isCritttt;
        currentDmg = crit is true ? damage * 2 : damage;
        SetHealth(HealthMaxEnemy - currentDmg);
        if (isdeath)
            return;

        // A hit for nothing shows no number, yet it still makes a living enemy flinch below.
        if (_target is not null && currentDmg > 0)
        {
            var number = ShowHit(wayMove, splashHeight: 0.7f, splashSeconds: 0.7f, numberHeight: 1.5f);
            number.isCrit = isCritttt;
            if (wayMove != HitKind.Plain)
                number.numberColor = 1;
        }
        if (HealthMaxEnemy <= 0)
            Die();
        else if (_target is not null)
            Flinch(_target, wayMove);
    }

    /// <summary>
    /// Costs at least 5 before any critical, even when 0 is passed. Its kind has no knock-back
    /// force, but the hurt clip still plays.
    /// </summary>
    public void ReturnDamage(int currentDame) => Hit_Player(Math.Max(currentDame, 5), HitKind.Reflected);

    public void LifeSteal(float health) => SetHealth(MathF.Min(HealthMaxEnemy + health, currentHealthMax));

    /// <summary>
    /// The switch binds tighter than the product, so the force is the kind's own number times its
    /// arm: a heavy hit pushes with 100 times HitKind.Heavy.
    /// </summary>
    private static int KnockBackForce(int wayMove) =>
        wayMove
        * wayMove switch
        {
            <= HitKind.Reflected => 0,
            HitKind.Plain => 60,
            HitKind.Strong => 80,
            HitKind.Heavy => 100,
            _ => 50,
        };

    private void SetHealth(float health)
    {
        HealthMaxEnemy = health;
        clipHealthBar.Show(health, currentHealthMax);
    }

    /// <summary>
    /// Needs the hero, since the push is directed away from the target.
    /// </summary>
    private void Flinch(Node hero, int wayMove)
    {
        (ishurt, isComplete) = (true, false);
        Skeleton.SetAnimation(AnimationName[HurtClip], loop: false);
        if (wayMove == HitKind.Slide)
            SlideAway(hero);
        else
            rb2D.AddForce(new Vector2(-TowardTarget * KnockBackForce(wayMove), 0));
    }

    private void Die()
    {
        QuestManager.AddAchievementProgress(AchievementType.KillEnemy, 1, true);
        QuestManager.AddDailyQuestProgress(DailyQuestType.KillEnemy, 1);
        QuestManager.AddWeeklyQuestProgress(WeeklyQuestType.KillEnemy, 1);
        ishurt = false;
        MarkDead();
        DropLoot();
        // With no hero to be thrown from, the enemy fades at once; otherwise the death clip and
        // the throw get a second before the fade.
        if (_target is null)
            FadeOut();
        else
        {
            PlayDeath();
            ThrowBody();
            After(1, FadeOut);
        }
        // Comes after DropLoot, so handlers see the drop counter already updated.
        RaiseKilled();
    }

    private void DropLoot()
    {
        var config = ConfigManager.Instance;
        // One roll serves both drops. Below 15 of 120, one in eight, spills coins; without a drop
        // plan, 90 and above, one in four, gives an item while CountItemDrop is at most 2. The
        // ranges do not meet, so an unplanned enemy never gives both.
        var luck = Rng.Between(0f, 120f);
        if (luck < 15)
            SpillCoins();

        if (config.cfDropItem == 0)
        {
            if (luck < 90 || config.CountItemDrop > 2)
                return;
            config.CountItemDrop++;
            DropItem();
        }
        else if (canDrop && config.currentCountItemDrop >= 1)
        {
            config.CountItemDrop--;
            DropItem();
        }
        else if (canDrop)
            SpillCoins();
    }

    private void SpillCoins() => StartRoutine(Shower(coin, ShowerCoins, LootHeight));

    // The tutorial goes on to equip a pair of boots.
    private void DropItem() =>
        TossItem(LootHeight)
            .InitItem(
                PrefsUtil.TutorialStep == TutorialSteps.OpenEquipment ? ItemSlot.Legs : RandomSlot(),
                getLevelItem()
            );

    /// <summary>
    /// LeaveBattle waits for the end of the one-second fade.
    /// </summary>
    private void FadeOut() => Node.FadeTo(0, 1).OnComplete(LeaveBattle);
}
