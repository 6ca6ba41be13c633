using System.Runtime.CompilerServices;

namespace Tarrowfell.Engine;

public abstract partial class Component
{
    /// <summary>A routine belongs to the generation in which it started, and ends with it.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs a routine to its first wait at once. It ends when the node is deactivated or destroyed, and on an
    /// inactive node it never starts.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Scene.Scheduler.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>
    /// Calls back after some seconds of game time, even if the node is deactivated meanwhile. A call to
    /// <c>Foo</c> is named "Foo" unless another name is given.
    /// </summary>
    public void After(
        float seconds,
        Action call,
        [CallerArgumentExpression(nameof(call))] string name = ""
    ) => Scene.Scheduler.After(this, seconds, call, name);

    /// <summary>Like <see cref="After"/>, then again at every interval until cancelled.</summary>
    public void Repeat(
        float firstAfter,
        float interval,
        Action call,
        [CallerArgumentExpression(nameof(call))] string name = ""
    ) => Scene.Scheduler.After(this, firstAfter, call, name, interval);

    /// <summary>Cancels this component's delayed calls of that name, or all of them.</summary>
    public void CancelCalls(string? name = null) => Scene.Scheduler.Cancel(this, name);

    public bool IsCallPending(string name) => Scene.Scheduler.IsPending(this, name);
}
