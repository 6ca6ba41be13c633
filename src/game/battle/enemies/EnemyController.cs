/*
 * Drives a common enemy from two sides: FixedUpdate decides whether to chase, wait or start an
 * attack, and the skeleton's events decide when a blow lands and when the enemy is free again. Act
 * only starts the attack clip; the clip's event calls ActiveSkill, which harms the hero or fires,
 * and the clip's end reaches OnActionEnd, which restarts the wait. SetDataEnemy must run before
 * the enemy fights, as its damage comes from there.
 */
namespace Tarrowfell.Battle;

/// <summary>A common enemy: it chases the hero, waits its turn, and strikes or shoots on its clip's "hit" event.</summary>
public sealed partial class EnemyController : Foe
{
    public const int ShooterKind = 8;
    public const int LifeStealerKind = 20;

    /// <summary>The kinds below this one have a single attack.</summary>
    private const int FirstKindWithTwoAttacks = 3;
    private const int HurtClip = 1;
    private const float AttackInterval = 2;

    private bool ishurt;

    /// <summary>The last clip that plays once has reached its end.</summary>
    private bool isComplete = true;

    public required int typeOfEnemy { get; init; }

    public required SkeletonView skeletonAnimationHead { get; init; }

    /// <summary>The shooter's bullet.</summary>
    public Template? BulletOfSatan1 { get; init; }

    /// <summary>
    /// Zero until SetDataEnemy has run; bullets carry a copy of it.
    /// </summary>
    public int damageEnemy { get; private set; }

    public override SkeletonView Skeleton => skeletonAnimationHead;

    private protected override float minTimeIdle => 0.1f;

    private protected override int LastAttackClip => 5;

    public void SetDataEnemy(int dmg, int health)
    {
        // The casts drop the fraction: a rate of 1.5 on a damage of 5 gives 7.
        damageEnemy = (int)(dmgRate * dmg);
        HealthMaxEnemy = currentHealthMax = (int)(hpRate * health);
        // A reach of 4 ends between 3.2 and 4.8, which stays beyond its waiting distance of 3.
        // Each call varies what the last one left, so repeated calls add up.
        distanceAttack += Rng.Between(-distanceAttack / 5, distanceAttack / 5);
    }

    protected override void Start()
    {
        // A speed of 2 ends between 1.1 and 2.3, so that a crowd spreads out.
        speed *= Rng.Between(0.55f, 1.15f);
        base.Start();
    }

    protected override void FixedUpdate()
    {
        // Comes first because Act and the hit event both rely on a current distance, and it goes
        // on while the battle is stopped.
        TrackTarget();
        if (ConfigManager.Instance.Stop)
            Halt();
        else if (!isdeath && _target is not null)
            Act();
    }

    private protected override void OnActionEnd(string clip)
    {
        // A hurt reaction leaves the clock alone, so hitting an enemy does not make it wait anew
        // for its attack.
        if (clip != AnimationName[HurtClip])
            currentTime = 0;
        (isComplete, ishurt) = (true, false);
        // A draw of 0 or 1 picks the first attack and 2 the second, which PlayAttack finds at clip
        // 3 or 4.
        countAttack = typeOfEnemy < FirstKindWithTwoAttacks || Rng.Between(0, 2) < 2 ? 0 : 1;
    }

    private protected override void ActiveSkill(TrackEntry entry, ClipEvent clipEvent)
    {
        if (!clipEvent.Name.Equals("hit", StringComparison.OrdinalIgnoreCase))
            return;
        // The distance is checked again as the blow lands, so a hero who has stepped out of reach
        // is missed. A shot needs no such check, since the bullet must do its own travelling.
        if (typeOfEnemy == ShooterKind)
            Shoot();
        else if (distance < distanceAttack)
            playerController?.GetHitEnemy(damageEnemy, Node, false);
    }

    // The idle cuts a hurt reaction short, so its end would never come to free the enemy after a revive.
    private void Halt()
    {
        PlayIdle();
        (isComplete, ishurt, isAttacking) = (true, false, false);
    }

    private void Act()
    {
        currentTime += SceneClock.FixedDelta;
        var isFree = !ishurt && isComplete;
        if (isFree && MayChase)
            Chase();

        // With a reach of 4 and a waiting distance of 3, an enemy at 3.5 attacks once two seconds
        // have passed. Before that it falls through to the last step, which clears the flags, and
        // so it keeps closing in; at 2.9 it stands idle instead.
        if (isFree && distance < distanceAttack)
        {
            isattack = true;
            if (currentTime > AttackInterval)
            {
                Attack();
                return;
            }
            if (!IsAttackPlaying && currentTime < AttackInterval && distance < distanceAttackNone)
            {
                (isAttacking, lastTimeIdle) = (true, Time.Now);
                PlayIdle();
                return;
            }
        }

        // Lets the enemy run again when the hero draws away, but not in the middle of an attack
        // clip.
        if (!IsAttackPlaying && distance >= distanceAttackNone)
            isattack = isAttacking = false;
    }

    private void Attack()
    {
        isAttacking = true;
        if (typeOfEnemy == ShooterKind)
            FlipX(TowardTarget > 0);
        // The clock stays above the interval until the clip ends, so this may be reached on many
        // steps in a row; Play leaves a clip that is already running untouched.
        PlayAttack();
    }

    private void Shoot()
    {
        if (BulletOfSatan1 is null)
            return;
        // One sign serves the offset, the push and the mirroring: with the hero to the left, the
        // bullet starts 0.8 to the left, is pushed by -300 and is flipped.
        var side = TowardTarget;
        var bullet = BulletOfSatan1.Spawn(BattleRoot.Node, Node.Position + new Vector2(0.8f * side, 1.1f));
        bullet.Get<RigidBody>().AddForce(new Vector2(300 * side, 0));
        bullet.LocalScale = new Vector2(side, 1);
        var projectile = bullet.Get<ProjectileController>();
        (projectile.damage, projectile.targetShoot) = (damageEnemy, Node);
    }
}
