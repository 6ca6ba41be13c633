namespace Tarrowfell.Battle;

/// <summary>One enemy of content/tables/enemies.json, where the first 18 are common and the rest elites.</summary>
/// <param name="Kind">Below 3 it has one attack; 8 shoots; 20 is healed by the harm it does.</param>
/// <param name="Bullet">What a shooter fires.</param>
/// <param name="Aura">The effect that marks an elite.</param>
public sealed record EnemyRow(int Kind, EnemyBullet? Bullet = null, string? Aura = null) : FoeRow;
