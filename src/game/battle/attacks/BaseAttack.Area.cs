namespace Tarrowfell.Battle;

// Strikes that need no hit object: they reach every foe within a distance.
public partial class BaseAttack
{
    public void AttackNone(int wayattack, int damage) =>
        StrikeArea(
            player.Node.Position,
            player.distanceCanAttackAll,
            bothSides: false,
            wayattack,
            bossWay: 1,
            damage
        );

    public void SkillNone(float distanceCanAttack, int way, int damage) =>
        StrikeArea(Node.Position, distanceCanAttack, bothSides: false, way, bossWay: 2, damage);

    public void AttackNone2Phia(float distanceCanAttack, int way, int damage) =>
        StrikeArea(Node.Position, distanceCanAttack, bothSides: true, way, bossWay: 2, damage);

    private void StrikeArea(Vector2 from, float reach, bool bothSides, int way, int bossWay, int damage)
    {
        var rolled = (int)Rng.Between(0.8f * damage, damage);
        var foes = ConfigManager.Instance.AllEnemy;
        // A blow may take a foe off the list, so its length is read anew.
        for (var i = 0; i < foes.Count; i++)
        {
            if (foes[i] is not { IsDestroyed: false } foe)
                continue;
            player.distance = Vector2.Distance(from, foe.Position);
            var isAhead = (foe.Position.X >= from.X) == player.isright;
            if (player.distance < reach && (bothSides || isAhead))
                foe.Find<Foe>()?.Hit_Player(rolled, foe.Tag == Tags.Enemy ? way : bossWay);
        }
    }
}
