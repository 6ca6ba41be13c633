namespace Tarrowfell.Battle;

/// <summary>The measures of the battlefield, in world units.</summary>
public static class Arena
{
    /// <summary>Where feet stand. Every figure's origin is between its feet.</summary>
    public const float GroundY = -2.05f;

    /// <summary>The camera shows nothing beyond the ends while it follows the hero.</summary>
    public const float LeftEnd = -13.5f;

    /// <inheritdoc cref="LeftEnd"/>
    public const float RightEnd = 27;

    /// <summary>The hero, common enemies and pickups stay between the walls.</summary>
    public const float LeftWall = -12.5f;

    /// <inheritdoc cref="LeftWall"/>
    public const float RightWall = 26;

    /// <summary>A random place on the ground for a foe to appear.</summary>
    public static Vector2 RandomSpawnPoint() => new(Rng.Between(-11f, 24f), GroundY);
}
