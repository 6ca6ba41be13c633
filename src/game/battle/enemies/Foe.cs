namespace Tarrowfell.Battle;

// PENDING: battle
public abstract class Foe : Component
{
    public void Hit_Player(int damage, int wayMove) { }
}
