/*
 * Runs a frame of the scene. Step moves the clock, starts waiting components, takes as many fixed
 * steps as the clock grants, then runs updates, routines, tweens and late updates. Enlist feeds
 * the start queue and the call lists; DestroyLater only queues a node, so it stays in the tree
 * until the late updates are over.
 */
namespace Tarrowfell.Engine;

public sealed partial class Scene
{
    private readonly CallList fixedUpdates;
    private readonly CallList updates;
    private readonly CallList lateUpdates;
    private readonly Queue<Component> starting = new();
    private readonly Queue<Node> doomed = new();
    private readonly HashSet<Node> interpolated = [];
    private readonly List<(Node Node, Vector2 Position)> beforeStep = [];

    internal void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        StartNew();
        while (Clock.BeginFixedStep())
            FixedStep();
        updates.CallAll();
        Scheduler.Step();
        Tweens.Step();
        StartNew();
        lateUpdates.CallAll();
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();

        // Whatever was made during the frame starts before it is first drawn.
        StartNew();
    }

    /// <summary>Lays out every canvas. Each frame ends with this; call it to read a new widget's place sooner.</summary>
    public void Layout()
    {
        // Counting by index lets a canvas be added during a layout, where foreach would throw.
        for (var i = 0; i < Canvases.Count; i++)
            Run.Log.Guard(Canvases[i], static canvas => canvas.Layout());
    }

    internal void Enlist(Component component)
    {
        if (!component.HasStarted)
            starting.Enqueue(component);
        fixedUpdates.Offer(component);
        updates.Offer(component);
        lateUpdates.Offer(component);
    }

    internal void DestroyLater(Node node) => doomed.Enqueue(node);

    internal void Interpolate(Node node)
    {
        // A stale step would draw the node away from its place until the next fixed step.
        node.LastStep = Vector2.Zero;
        interpolated.Add(node);
    }

    private void StartNew()
    {
        while (starting.TryDequeue(out var component))
            component.StartIfDue();
    }

    private void FixedStep()
    {
        interpolated.RemoveWhere(static node => !node.ActiveInScene || !node.Interpolated);
        foreach (var node in interpolated)
            beforeStep.Add((node, node.LocalPosition));

        fixedUpdates.CallAll();
        for (var i = 0; i < systems.Count; i++)
            Run.Log.Guard(systems[i], static system => system.FixedStep(SceneClock.FixedDelta));

        // DrawnLocalMatrix takes back the part of this step that has not elapsed: a move from 2 to
        // 3 at StepFraction 0.25 draws at 3 - 1 * 0.75 = 2.25.
        foreach (var (node, position) in beforeStep)
            node.LastStep = node.LocalPosition - position;
        beforeStep.Clear();
    }
}
