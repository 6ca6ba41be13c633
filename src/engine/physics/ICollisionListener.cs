namespace Tarrowfell.Engine;

/// <summary>Hears of two solids meeting, on the collider's node and on its body's.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collider other);
}
