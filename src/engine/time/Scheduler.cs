/*
 * Keeps delayed calls and routines in two lists and advances both in Step, calls first. Actions
 * and routines may add to or cancel from these lists while Step walks them, so cancelling only
 * marks an entry and removal comes after each walk. Failures in actions and in closing routines go
 * through the log's Guard.
 */
namespace Tarrowfell.Engine;

/// <summary>A scene's delayed calls and routines. Components reach it through their own methods.</summary>
public sealed class Scheduler
{
    private readonly SceneClock clock;
    private readonly LogBook log;
    private readonly List<DelayedCall> calls = [];
    private readonly List<Routine> routines = [];

    internal Scheduler(SceneClock clock, LogBook log) => (this.clock, this.log) = (clock, log);

    public int PendingCalls => calls.Count(call => call.IsPending);

    public int RunningRoutines => routines.Count(routine => routine.IsRunning);

    internal Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Runs to the first wait before Start returns; one that ends here is still listed, for
        // Step to close.
        routine.ResumeIfDue(clock, log);
        routines.Add(routine);
        return routine;
    }

    internal void After(object owner, float seconds, Action action, string name, float? interval = null) =>
        calls.Add(new DelayedCall(owner, name, action, interval) { Due = clock.Now + seconds });

    internal void Cancel(object owner, string? name)
    {
        foreach (var call in calls)
            if (call.Owner == owner && (name is null || call.Name == name))
                call.Due = null;
    }

    internal bool IsPending(object owner, string name) =>
        calls.Exists(call => call.Owner == owner && call.Name == name && call.IsPending);

    internal void Step()
    {
        // The count is taken beforehand, so calls added by an action wait for the next Step.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (!call.IsPending || call.Due > clock.Now + SceneClock.Tolerance)
                continue;
            // Without an interval the sum is null, which ends the call. A repeat counts from its
            // due time, not from now: due at 2 with interval 0.5 and made at 2.1, it is next due
            // at 2.5. Doing this before the action lets the action cancel its own repeat.
            call.Due += call.Interval;
            log.Guard(call.Action);
        }
        calls.RemoveAll(static call => !call.IsPending);

        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(clock, log);
        // Going backward keeps the remaining indices valid after a removal.
        for (var i = routines.Count - 1; i >= 0; i--)
        {
            if (routines[i] is not { IsRunning: false } ended)
                continue;
            routines.RemoveAt(i);
            log.Guard(ended, static routine => routine.Close());
        }
    }

    private sealed record DelayedCall(object Owner, string Name, Action Action, float? Interval)
    {
        /// <summary>Null once the call is made or cancelled.</summary>
        public double? Due { get; set; }

        public bool IsPending =>
            Due is not null && Owner is not (Component { IsDestroyed: true } or Node { IsDestroyed: true });
    }
}
