/*
 * Steps through an iterator, one wait at a time. The Scheduler calls ResumeIfDue, which does
 * nothing until the frame, both due times and the condition allow it, then advances once and lets
 * Begin record the next wait. A routine that has ended is closed by the Scheduler.
 */
namespace Tarrowfell.Engine;

/// <summary>A method that resumes on later frames. It belongs to a component and ends with it.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int generation;
    private readonly IEnumerator<Wait> steps;
    private bool stopped;
    private long waitedFrame = -1;
    private double gameDue;
    private double realDue;
    private Func<bool>? condition;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        // Once the owner's generation differs from this one, the routine counts as ended.
        generation = owner.RoutineGeneration;
        // On an inactive owner not even the first step runs.
        stopped = !owner.Node.ActiveInScene;
    }

    public bool IsRunning => !stopped && generation == owner.RoutineGeneration && !owner.IsDestroyed;

    public void Stop() => stopped = true;

    internal void ResumeIfDue(SceneClock clock, LogBook log)
    {
        if (!IsRunning || waitedFrame == clock.FrameCount || clock.Now < gameDue || clock.RealNow < realDue)
            return;
        try
        {
            // A missing condition gives null, which is not false, and so passes.
            if (condition?.Invoke() == false)
                return;
            if (steps.MoveNext())
                Begin(steps.Current, clock);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            log.Exception(exception);
        }
    }

    /// <summary>Runs the <c>finally</c> blocks of a routine that ended early.</summary>
    internal void Close() => steps.Dispose();

    private void Begin(Wait wait, SceneClock clock)
    {
        // A wait without seconds is due at once, so this frame check alone holds it until the next
        // frame.
        waitedFrame = clock.FrameCount;
        gameDue = clock.Now + wait.GameSeconds - SceneClock.Tolerance;
        realDue = clock.RealNow + wait.UnscaledSeconds - SceneClock.Tolerance;
        condition = wait.Condition;
    }
}
