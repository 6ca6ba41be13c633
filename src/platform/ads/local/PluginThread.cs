namespace Tarrowfell.Platform;

/// <summary>Makes a plugin's reports on worker threads, one after the other in the order they were given.</summary>
internal sealed class PluginThread
{
    private readonly System.Collections.Concurrent.ConcurrentQueue<Action> reports = new();
    private readonly Lock reporting = new();

    public void Run(Action report)
    {
        reports.Enqueue(report);
        BackgroundWork.Run(RunOldest);
    }

    private void RunOldest()
    {
        lock (reporting)
            if (reports.TryDequeue(out var report))
                report();
    }
}
