namespace Tarrowfell.Engine;

/// <summary>Hears of touches that involve a trigger, on the collider's node and on its body's.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}
