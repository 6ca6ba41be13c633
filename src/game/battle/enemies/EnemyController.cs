namespace Tarrowfell.Battle;

// PENDING: battle
public sealed class EnemyController : Foe
{
    public int typeOfEnemy;

    public void LifeSteal(float health) { }

    public void ReturnDamage(int damage) { }
}
