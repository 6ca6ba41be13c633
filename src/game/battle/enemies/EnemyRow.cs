namespace Tarrowfell.Battle;

/// <summary>One enemy of content/tables/enemies.json, where the first 18 are common and the rest elites.</summary>
/// <param name="Name">Its rig is "enemies/" and its template "Enemy/" followed by this.</param>
/// <param name="Kind">Below 3 it has one attack; 8 shoots; 20 is healed by the harm it does.</param>
/// <param name="Size">The box that attacks must touch.</param>
/// <param name="Speed">World units a second.</param>
/// <param name="Pace">The speed that its run clip is drawn for.</param>
/// <param name="Reach">The distance from which it attacks.</param>
/// <param name="Damage">Multiplies the wave's damage.</param>
/// <param name="Health">Multiplies the wave's health.</param>
/// <param name="Bullet">What a shooter fires.</param>
/// <param name="Aura">The effect that marks an elite.</param>
public sealed record EnemyRow(
    string Name,
    int Kind,
    Vector2 Size,
    float Speed,
    float Pace,
    float Reach,
    float Damage,
    float Health,
    EnemyBullet? Bullet = null,
    string? Aura = null
);
