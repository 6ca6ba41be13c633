namespace Tarrowfell.Battle;

/// <summary>What the table rows of enemies and bosses share.</summary>
public abstract record FoeRow
{
    /// <summary>Names its rig, and its template in the folder "Enemy".</summary>
    public required string Name { get; init; }

    /// <summary>The box that attacks must touch.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>From the top of the box to the health bar, which must clear horns and wings.</summary>
    public float Headroom { get; init; } = 0.3f;

    /// <summary>World units a second.</summary>
    public required float Speed { get; init; }

    /// <summary>The speed that its run clip is drawn for.</summary>
    public required float Pace { get; init; }

    /// <summary>The distance from which it attacks.</summary>
    public required float Reach { get; init; }

    /// <summary>Multiplies the damage that the stage gives it.</summary>
    public required float Damage { get; init; }

    /// <summary>Multiplies the health that the stage gives it.</summary>
    public required float Health { get; init; }
}
