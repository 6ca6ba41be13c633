namespace Tarrowfell.Battle;

// PENDING: battle
public sealed class BossController : Foe
{
    public void returnDamage(int damage) { }
}
