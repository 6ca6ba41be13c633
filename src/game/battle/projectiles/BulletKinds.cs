namespace Tarrowfell.Battle;

/// <summary>What each <see cref="ProjectileController.typeOFBullet"/> does to what it touches.</summary>
public static class BulletKinds
{
    /// <summary>Hits with the knock-back that the attack gave it.</summary>
    public const int Blow = 98;

    /// <summary>A plain hit that turns to face its flight.</summary>
    public const int Arrow = 99;

    /// <summary>The rule of one of the hero's kinds; null for any other.</summary>
    internal static FoeHit? AgainstFoes(int kind, int knockback) =>
        kind switch
        {
            0 or 4 => new(1, 2, Burst.Main, Ending.Spent),
            1 or 3 or 7 or 9 => new(2, 2, Burst.Main, Ending.None),
            2 or 5 or 6 or 8 => new(3, 2, Burst.Main, Ending.None),
            Blow => new(knockback, knockback, Burst.Second, Ending.Shattered),
            Arrow => new(1, 1, Burst.None, Ending.Shattered),
            _ => null,
        };

    /// <summary>The rule of one of the enemies' and bosses' kinds; null for any other.</summary>
    internal static HeroHit? AgainstHero(int kind) =>
        kind switch
        {
            10 => new(Harm.Enemy, Ending.Spent, Mark.Witch),
            11 or 12 => new(Harm.Enemy, Ending.Spent),
            13 or 15 => new(Harm.Enemy, Ending.Spent, Mark.Satan),
            14 => new(Harm.Enemy, Ending.None),
            20 => new(Harm.Boss, Ending.Spent),
            >= 21 and <= 24 => new(Harm.Boss, Ending.None),
            30 or 34 => new(Harm.None, Ending.Spent),
            _ => null,
        };

    /// <summary>The kind of hit that an enemy and a boss take, the burst shown, and what becomes of the object.</summary>
    internal readonly record struct FoeHit(int EnemyWay, int BossWay, Burst Burst, Ending Ending);

    internal readonly record struct HeroHit(Harm Harm, Ending Ending, Mark Mark = Mark.None);

    internal enum Burst
    {
        None,
        Main,
        Second,
    }

    /// <summary>Whose blow the hero takes it for.</summary>
    internal enum Harm
    {
        None,
        Enemy,
        Boss,
    }

    /// <summary>The effect shown on the hero.</summary>
    internal enum Mark
    {
        None,
        Witch,
        Satan,
    }

    internal enum Ending
    {
        None,

        /// <summary>A reusable object is put away at once; any other goes after its lifetime.</summary>
        Spent,

        /// <summary>The main burst plays, and the object goes after its lifetime.</summary>
        Shattered,
    }
}
