using System.Collections.Concurrent;

namespace Tarrowfell.Engine;

/// <summary>
/// The run's work on other threads. The game never waits for it; a driver that plays faster than real time
/// calls <see cref="Finish"/> between frames, so that answers arrive on the same frame in every run.
/// </summary>
public sealed class BackgroundWork
{
    private readonly ConcurrentDictionary<Task, bool> running = new();

    public static Task Run(Action work)
    {
        var log = GameRun.Current.Log;
        return Track(Task.Run(() => log.Guard(work)));
    }

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<Task<T>> work) => Track(Task.Run(work));

    /// <returns>False when some work was still running after <paramref name="patience"/>.</returns>
    public static bool Finish(TimeSpan patience)
    {
        var running = PerRun.State<BackgroundWork>().running;
        return running.IsEmpty || Task.WhenAll(running.Keys).Wait(patience);
    }

    private static TTask Track<TTask>(TTask task)
        where TTask : Task
    {
        var running = PerRun.State<BackgroundWork>().running;
        running[task] = true;
        task.ContinueWith(
            done => running.TryRemove(done, out _),
            TaskContinuationOptions.ExecuteSynchronously
        );
        return task;
    }
}
