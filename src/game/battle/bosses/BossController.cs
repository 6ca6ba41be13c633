/*
 * Drives a boss through its entrance, chase and attacks. Start scales the stage's numbers and
 * plays the entrance, except in boss mode, where SetDataBossMode supplies the numbers instead.
 * Each fixed step then advances currentTime, refreshes the target, chases, and attacks once the
 * hero is in reach and the interval has passed. When an action ends, OnActionEnd resets the timer
 * and picks the next attack with its reach; BossAttacks reads the same countAttack to know which
 * ground to mark.
 */
namespace Tarrowfell.Battle;

/// <summary>A boss: after its entrance it chases the hero and picks one attack after another. Hits never stagger it.</summary>
public sealed partial class BossController : Foe
{
    /// <summary>The kind whose attack event is itself the blow; the others harm through other parts of their templates.</summary>
    public const int StrikerKind = 28;

    private const float AttackInterval = 1;

    private Routine? cor_Intro;

    public required int typeOfBoss { get; init; }

    public required SkeletonView skeletonAnimationBoss { get; init; }

    public float attackRange { get; init; } = 2;

    /// <summary>In boss mode, the reach of the first blow.</summary>
    public float attackRangeNone { get; init; } = 2;

    /// <summary>Extra reach by attack.</summary>
    public required IReadOnlyList<float> bonusAttackRange { get; init; }

    public int MaxAttack { get; init; } = 3;

    public required string attackEventName { get; init; }

    public required string animIntroName { get; init; }

    /// <summary>Shows the boss's multiple in boss mode.</summary>
    public required WorldText txtLevel { get; init; }

    public required int damageBoss { get; set; }

    /// <summary>
    /// While true, it holds back the chase, the attacks and the striker's blow.
    /// </summary>
    public bool playIntro { get; private set; }

    public override SkeletonView Skeleton => skeletonAnimationBoss;

    private protected override float minTimeIdle => 0.15f;

    private protected override int LastAttackClip => 9;

    /// <summary>Scales the boss to the hero, times the wave's number.</summary>
    public void SetDataBossMode(int _multiple)
    {
        // With a hero of 90 damage and 1000 full health, a multiple of 2 gives the boss 60 damage
        // and 800 health. A multiple below 1 counts as 1.
        var hero =
            PlayerController.Instance ?? throw new InvalidOperationException("Boss mode needs a hero.");
        var multiple = Math.Max(_multiple, 1);
        randomAmountCoin = true;
        damageBoss = (int)(hero.damagePlayer * multiple / 3f);
        HealthMaxBoss = currentHealthBoss = hero.currentHealthMaxPlayer * multiple / 2.5f;
        (distanceAttack, distanceAttackNone) = (attackRange, attackRangeNone);
        txtLevel.Text = $"{multiple}";
        if (LevelManager.Instance.stage < LevelManager.MaxLevel)
            isBigBoss = false;
    }

    protected override void Start()
    {
        base.Start();
        txtLevel.SetActive(ConfigManager.Instance.isModeBoss);
        if (ConfigManager.Instance.isModeBoss)
            return;
        SetDataBoss();
        PlayIntro();
    }

    protected override void FixedUpdate()
    {
        // Counted before the early returns, so the timer also runs during the entrance and while
        // the battle is stopped.
        currentTime += SceneClock.FixedDelta;
        TrackTarget();
        if (isdeath || playIntro || _target is null)
            return;
        if (ConfigManager.Instance.Stop)
        {
            // Or it would run on the spot.
            if (!isAttacking)
                PlayIdle();
            return;
        }

        if (MayChase)
            Chase();
        // Here isattack means that the hero is in reach, while isAttacking means that a swing has
        // begun. Beyond reach, isattack is cleared only when no attack clip is playing, so a swing
        // is not cut short by a hero who steps back.
        if (distance < distanceAttack)
        {
            isattack = true;
            FlipX(TowardTarget > 0);
            BossAttack();
        }
        else if (!IsAttackPlaying && distance >= distanceAttackNone)
            isattack = false;
    }

    private protected override void OnActionEnd(string clip)
    {
        currentTime = 0;
        countAttack = Rng.Index(MaxAttack);
        // The next attack decides how near the boss must come: a range of 2 with a bonus of 1.5
        // gives 3.5.
        distanceAttack = distanceAttackNone = attackRange + bonusAttackRange[countAttack];
    }

    private protected override void ActiveSkill(TrackEntry entry, ClipEvent clipEvent)
    {
        if (
            playIntro
            || typeOfBoss != StrikerKind
            || !clipEvent.Name.Equals(attackEventName, StringComparison.OrdinalIgnoreCase)
        )
            return;
        CameraFollow.Instance?.Shake(strong: true);
        // Reach is tested at the moment of the event, so a hero who has left it feels the shake
        // but takes no harm.
        if (distance < distanceAttackNone)
            playerController?.GetHitEnemy(damageBoss, Node, true);
    }

    private void SetDataBoss()
    {
        // Multiplies the base values in place, so it may run only once per boss; a second call
        // would apply the rates again.
        damageBoss = (int)(dmgRate * damageBoss);
        HealthMaxBoss = currentHealthBoss = (int)(HealthMaxBoss * hpRate);
        // Varies the first reach by up to a fifth, so a range of 2 gives 1.6 to 2.4. It lasts
        // until OnActionEnd sets the next one.
        distanceAttack = distanceAttackNone = attackRange + Rng.Between(-attackRange / 5, attackRange / 5);
    }

    private void BossAttack()
    {
        // PlayAttack is called on each step while the timer stays above the interval, not just
        // once per swing.
        if (currentTime > AttackInterval)
        {
            (isAttacking, lastTimeIdle) = (true, Time.Now);
            PlayAttack();
        }
        else if (currentTime < AttackInterval)
        {
            isAttacking = false;
            PlayIdle();
        }
    }

    private void PlayIntro()
    {
        FlipX(Node.Position.X < PlayerController.Instance?.Node.Position.X);
        cor_Intro?.Stop();
        cor_Intro = StartRoutine(IE_PlayIntro(2));
    }

    private IEnumerable<Wait> IE_PlayIntro(float _firstDelay)
    {
        playIntro = true;
        yield return Wait.Seconds(_firstDelay);
        var length = Skeleton.SetAnimation(animIntroName, loop: false).AnimationEnd;
        yield return Wait.Seconds(length);
        PlayIdle(loop: false);
        var onCamera = CameraFollow.Instance?.introBossDuration ?? 0;
        // Waits out the rest of the camera's stay: 3.5 seconds less a delay of 2 and a clip of 1
        // leaves 0.5. A longer clip, or no camera, leaves 0.1.
        yield return Wait.Seconds(MathF.Max(0.1f, onCamera - _firstDelay - length));
        playIntro = false;
    }
}
