namespace Tarrowfell.Battle;

// The parts of taking a hit and dying that enemies and bosses share.
public abstract partial class Foe
{
    // The sword storm lands sixty hits a second on each foe, far more than can be seen or read.
    private readonly Allowance shownHits = new(burst: 6, perSecond: 4);
    private TextmeshBlood? latestNumber;

    /// <summary>Hits come too fast for each to be shown: they add to the latest number, and have no effects of their own.</summary>
    public bool IsSwamped => shownHits.IsSpent;

    /// <summary>The hit splash.</summary>
    public required Template blood { get; init; }

    public Template systemBlood { get; init; } = Templates.Load(TextmeshBlood.DamagePath);

    public required Node barHealth { get; init; }

    /// <summary>The damage of the last hit, after any critical doubling.</summary>
    public int currentDmg { get; private protected set; }

    /// <summary>Takes a hit from the hero; <paramref name="wayMove"/> is a <see cref="HitKind"/>, or a bullet's own push.</summary>
    public abstract void Hit_Player(int damage, int wayMove);

    /// <summary>Whether a hit is critical; null when it is of a kind that cannot be, or there is no chance.</summary>
    private protected static bool? RollCrit(int wayMove, int bonusWhileFlagged)
    {
        var increaseCrit = ConfigManager.Instance.isCrit ? bonusWhileFlagged : 0;
        var chance = InfoPlayerData.Instance.CritPlayer + increaseCrit;
        return wayMove == HitKind.Plain && chance > 0 ? 100 - chance <= Rng.Between(0, 99) : null;
    }

    /// <summary>What follows a hit on a living foe: the hero's life steal, the splash, and the number, which is returned.</summary>
    private protected TextmeshBlood ShowHit(
        int wayMove,
        float splashHeight,
        float splashSeconds,
        float numberHeight
    )
    {
        if (InfoPlayerData.Instance.BonusLifesteal > 0)
            playerController?.LifeSteal();
        if (wayMove != HitKind.Reflected)
        {
            AudioController.Instance.SoundBlood();
            UIInGame.Instance?.InstanceCombo();
        }
        if (!shownHits.TryUse() && latestNumber is { IsDestroyed: false })
        {
            latestNumber.Add(-currentDmg);
            return latestNumber;
        }

        Skeleton.Flash();
        if (wayMove != HitKind.Reflected)
            SpawnAbove(blood, splashHeight).Destroy(splashSeconds);
        latestNumber = SpawnAbove(systemBlood, numberHeight).Get<TextmeshBlood>();
        latestNumber.Blood = -currentDmg;
        return latestNumber;
    }

    private protected void SlideAway(Node hero) =>
        Node.MoveXTo(hero.Position.X - 6 * TowardTarget, 0.55f).Eased(Ease.Linear);

    private protected void MarkDead()
    {
        isdeath = true;
        barHealth.SetActive(false);
    }

    private protected void PlayDeath() => Skeleton.SetAnimation(AnimationName[^1], loop: false);

    private protected void ThrowBody() =>
        rb2D.AddForce(new Vector2(-TowardTarget, 1) * 100 * Rng.Between(0.7f, 2.5f));

    private protected void RaiseKilled() => EnemyKilled?.Invoke(this, EventArgs.Empty);

    private Node SpawnAbove(Template template, float height) =>
        template.Spawn(BattleRoot.Node, Node.Position + new Vector2(0, height));
}
