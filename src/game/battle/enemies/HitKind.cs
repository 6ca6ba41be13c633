namespace Tarrowfell.Battle;

/// <summary>The kinds of hit that foes tell apart. Bullets may give higher numbers, which push harder.</summary>
public static class HitKind
{
    /// <summary>Damage that the hero's gear returns: no splash, sound or combo.</summary>
    public const int Reflected = 0;

    /// <summary>The only kind that can be critical.</summary>
    public const int Plain = 1;
    public const int Strong = 2;
    public const int Heavy = 3;

    /// <summary>Slides the foe away from the hero, even a boss.</summary>
    public const int Slide = 4;
}
