namespace Tarrowfell.Battle;

/// <summary>What a hero fights with: one file of content/tables/heroes. Places are world units from the feet, facing right.</summary>
public sealed record HeroKit
{
    public required Rig Rig { get; init; }

    public required HeroWeapon Weapon { get; init; }

    /// <summary>The combo's hit objects by number; null for a number that the hero's events never ask for.</summary>
    public required IReadOnlyList<HitObject?> Attacks { get; init; }

    /// <summary>The skills' hit objects, numbered likewise. The numbers are the events' own, not those of the buttons.</summary>
    public IReadOnlyList<HitObject?> Skills { get; init; } = [];

    /// <summary>For each skill button, the hit object of each event.</summary>
    public IReadOnlyList<IReadOnlyList<HitObject>> SubSkills { get; init; } = [];

    /// <summary>For each skill button, what its tap conjures.</summary>
    public required IReadOnlyList<Spell> Spells { get; init; }

    public static HeroKit Of(int id) => Assets.Table<HeroKit>($"heroes/{id}");
}

/// <summary>Which attack component a hero carries.</summary>
public enum HeroWeapon
{
    Normal,
    Sword,
    Warrior,
    Assassin,
    Spear,
    Claw,
    Bow,
    SwordMaster,
}

/// <summary>An effect that a tap starts, timed so that it lands with the skill's blow.</summary>
public sealed record Spell(Rig Rig, Vector2 At = default, float Delay = 0)
{
    public Template ToTemplate(Color accent) =>
        new(Rig.Path, () => HeroEffects.Figure(Rig, accent, DrawOrder.Effects, loop: false).Node);
}
