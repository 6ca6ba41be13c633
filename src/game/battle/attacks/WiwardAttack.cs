/*
 * Exposes the inherited Skill under OnSkill, with hits staying unpushed unless move is set.
 */
namespace Tarrowfell.Battle;

/// <summary>The wizard's weapon.</summary>
public sealed class WiwardAttack : SubSkillAttack
{
    public void OnSkill(int index, int number, int knockback, int damage, bool move = false) =>
        Skill(index, number, knockback, damage, move);
}
