namespace Tarrowfell.Battle;

/// <summary>The collision layers of a battle, and which of them meet.</summary>
public static class Layers
{
    public const string Default = "Default";
    public const string Ground = "Ground";

    /// <summary>The walls at the level's two ends.</summary>
    public const string End = "End";
    public const string Hero = "Hero";

    /// <summary>The hero's trigger that collects pickups.</summary>
    public const string Collector = "Collector";

    /// <summary>Enemies and bosses. They pass the level's ends, since a boss walks in from beyond them.</summary>
    public const string Enemy = "Enemy";
    public const string HeroAttack = "HeroAttack";
    public const string EnemyAttack = "EnemyAttack";
    public const string Pickup = "Pickup";

    public static readonly LayerMatrix Matrix = new(
        (Hero, Ground),
        (Hero, End),
        (Enemy, Ground),
        (Pickup, Ground),
        (Pickup, End),
        (Pickup, Collector),
        (HeroAttack, Enemy),
        (HeroAttack, Ground),
        (EnemyAttack, Hero)
    );
}
