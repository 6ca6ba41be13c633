namespace Tarrowfell.Battle;

/// <summary>One boss of content/tables/bosses.json.</summary>
/// <param name="Name">Its rig is "bosses/" and its template "Enemy/" followed by this.</param>
/// <param name="Kind">With 28 the "hit" event hurts a hero within reach; other kinds need attacks of their own.</param>
/// <param name="Size">The box that attacks must touch.</param>
/// <param name="Speed">World units a second.</param>
/// <param name="Reach">The distance from which it attacks.</param>
/// <param name="BonusReach">Extra reach of each of its three attacks.</param>
/// <param name="Damage">Multiplies the stage's boss damage.</param>
/// <param name="Health">Multiplies the stage's boss health.</param>
/// <param name="IsBig">It leaves a hoard of items.</param>
public sealed record BossRow(
    string Name,
    int Kind,
    Vector2 Size,
    float Speed,
    float Reach,
    float[] BonusReach,
    float Damage,
    float Health,
    bool IsBig = false
);
