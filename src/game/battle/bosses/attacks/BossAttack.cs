namespace Tarrowfell.Battle;

/// <summary>One of a boss's attacks: stretches of ground that are marked as it winds up and struck as it lets go.</summary>
public sealed record BossAttack
{
    /// <summary>How much farther than its usual reach the boss starts this attack.</summary>
    public float BonusReach { get; init; }

    public required Aim Aim { get; init; }

    /// <summary>The centres of the stretches, in the order they are struck; positive is the way the boss faces.</summary>
    public required IReadOnlyList<float> Offsets { get; init; }

    public required float Width { get; init; }

    /// <summary>Seconds from one stretch to the next.</summary>
    public float Interval { get; init; }

    /// <summary>Seconds from the clip's "hit" to the first strike, which a missile spends in the air.</summary>
    public float Delay { get; init; }

    /// <summary>The share of the boss's damage that each stretch deals; 0 only marks the clip's own "blow".</summary>
    public float Damage { get; init; } = 1;

    /// <summary>Played on each stretch as it is struck.</summary>
    public required string Effect { get; init; }

    /// <summary>Heard with each strike.</summary>
    public required string Sound { get; init; }

    /// <summary>Played from the rig's bone "muzzle" at the clip's "hit".</summary>
    public string? MuzzleEffect { get; init; }

    public Missile? Missile { get; init; }

    public bool Shakes { get; init; }
}

/// <summary>What an attack's offsets are measured from.</summary>
public enum Aim
{
    /// <summary>The boss, even as it turns or is pushed: the reach of a weapon.</summary>
    Weapon,

    /// <summary>Where the boss stood when it began.</summary>
    Ground,

    /// <summary>Where the hero stood when it began.</summary>
    Hero,

    /// <summary>Where the hero stands as each stretch is marked.</summary>
    Pursuit,
}

/// <summary>Something thrown at a stretch of ground, from a bone of the rig or from the sky.</summary>
/// <param name="Sprite">Drawn pointing right.</param>
/// <param name="Sky">Where it appears, from its target; null for the bone.</param>
/// <param name="Bone">The bone that it leaves.</param>
/// <param name="Arc">How far it rises above the straight way.</param>
/// <param name="Spin">Degrees a second; without any it points the way it flies.</param>
public sealed record Missile(
    Sprite Sprite,
    Vector2? Sky = null,
    string Bone = BossAttacks.Muzzle,
    float Arc = 0,
    float Spin = 0
);
