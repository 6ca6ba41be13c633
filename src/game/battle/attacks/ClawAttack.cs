namespace Tarrowfell.Battle;

/// <summary>Claws, whose skills leave the hero invulnerable until the next dash.</summary>
public sealed class ClawAttack : SubSkillAttack
{
    public void Skill1Claw(int index, int number, int knockback, int damage, bool move = false)
    {
        player.isInviolable = true;
        Skill(index, number, knockback, damage, move);
    }
}
