/*
 * Hands each animation event to the inherited Skill, which picks hit object and point.
 */
namespace Tarrowfell.Battle;

/// <summary>The warrior's weapon.</summary>
public sealed class WariorAttack : SubSkillAttack
{
    public void SkillAssasin(int index, int number, int knockback, int damage, bool move = false) =>
        Skill(index, number, knockback, damage, move);
}
