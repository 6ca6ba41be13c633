namespace Tarrowfell.Battle;

/// <summary>One boss of content/tables/bosses.json.</summary>
/// <param name="Name">Its rig is "bosses/" and its template "Enemy/" followed by this.</param>
/// <param name="Kind">With 28, a clip's "blow" event hurts a hero anywhere within reach.</param>
/// <param name="Size">The box that attacks must touch.</param>
/// <param name="Speed">World units a second.</param>
/// <param name="Pace">The speed that its run clip is drawn for.</param>
/// <param name="Reach">The distance from which it attacks.</param>
/// <param name="Damage">Multiplies the stage's boss damage.</param>
/// <param name="Health">Multiplies the stage's boss health.</param>
/// <param name="Attacks">What its clips "Attack_1" to "Attack_3" do.</param>
/// <param name="IsBig">It leaves a hoard of items.</param>
public sealed record BossRow(
    string Name,
    int Kind,
    Vector2 Size,
    float Speed,
    float Pace,
    float Reach,
    float Damage,
    float Health,
    BossAttack[] Attacks,
    bool IsBig = false
);
