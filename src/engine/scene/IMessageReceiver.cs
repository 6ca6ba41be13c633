namespace Tarrowfell.Engine;

/// <summary>A component that takes messages sent to its node by name (<see cref="Scene.SendMessage"/>).</summary>
public interface IMessageReceiver
{
    /// <returns>Whether the component knows the method.</returns>
    bool Receive(string method, string argument);
}
