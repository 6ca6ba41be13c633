/*
 * Passes skill and event numbers to the inherited Skill, which ignores skills outside
 * PosSubSkill's range.
 */
namespace Tarrowfell.Battle;

/// <summary>The sword master's katana.</summary>
public sealed class SwordMasterAttack : SubSkillAttack
{
    public void Skill3SwordMaster(int index, int number, int knockback, int damage, bool move = false) =>
        Skill(index, number, knockback, damage, move);
}
