namespace Tarrowfell.Battle;

/// <summary>One boss of content/tables/bosses.json.</summary>
/// <param name="Kind">With 28, a clip's "blow" event hurts a hero anywhere within reach.</param>
/// <param name="Attacks">What its clips "Attack_1" to "Attack_3" do.</param>
/// <param name="IsBig">It leaves a hoard of items.</param>
public sealed record BossRow(int Kind, BossAttack[] Attacks, bool IsBig = false) : FoeRow;
