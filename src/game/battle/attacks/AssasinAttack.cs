namespace Tarrowfell.Battle;

/// <summary>The weapon of the assassin and of the giant.</summary>
public sealed class AssasinAttack : SubSkillAttack
{
    public void SkillAssasin(int index, int number, int knockback, int damage, bool move = false) =>
        Skill(index, number, knockback, damage, move);
}
