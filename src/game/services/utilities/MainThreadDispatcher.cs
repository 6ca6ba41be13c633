/*
 * Any thread may call Enqueue, which queues a start under a lock; Update drains the queue on the
 * main thread and starts each entry as a routine.
 */
namespace Tarrowfell.Services;

/// <summary>Carries work from any thread to the main thread, where it starts in order in the next frame.</summary>
public sealed class MainThreadDispatcher : Component
{
    private readonly Queue<Action> _executionQueue = new();

    public static MainThreadDispatcher Instance() =>
        PerRun.Find<MainThreadDispatcher>()
        ?? throw new InvalidOperationException(
            "No MainThreadDispatcher was found in the scene. Add the dispatcher's template to it."
        );

    public static bool Exists() => PerRun.Find<MainThreadDispatcher>() is not null;

    public void Enqueue(IEnumerable<Wait> routine)
    {
        lock (_executionQueue)
            _executionQueue.Enqueue(() => StartRoutine(routine));
    }

    public void Enqueue(Action action) => Enqueue(ActionWrapper(action));

    protected override void Awake() => PerRun.TrySet(this);

    protected override void Update()
    {
        // The lock is re-entrant, so an entry that enqueues more while it starts does not block
        // itself, and the loop takes the addition in the same pass. Other threads wait until the
        // queue is empty.
        lock (_executionQueue)
            while (_executionQueue.TryDequeue(out var start))
                start();
    }

    private static IEnumerable<Wait> ActionWrapper(Action action)
    {
        // An iterator's body does not run when it is called, so the action waits until the routine
        // is advanced and does not run on the enqueuing thread.
        action();
        yield return Wait.NextFrame;
    }
}
