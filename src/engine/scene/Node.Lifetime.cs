namespace Tarrowfell.Engine;

public sealed partial class Node
{
    private bool dying;

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (Scene is null)
            DestroyNow();
        else
            Scene.DestroyLater(this);
    }

    /// <summary>Destroys the node after some seconds of game time.</summary>
    public void Destroy(float delay) =>
        (Scene ?? Scene.Game).Scheduler.After(this, delay, Destroy, nameof(Destroy));

    public void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        RefreshActivity();
        Dismantle();
        Parent?.children.Remove(this);
    }

    internal static Node RootOf(Scene scene) => new("Scene") { Scene = scene, ActiveInScene = true };

    private void Dismantle()
    {
        if (IsDestroyed)
            return;
        dying = true;
        foreach (var child in children.ToArray())
            child.Dismantle();
        foreach (var component in components.ToArray())
            component.Dismantle();
        IsDestroyed = true;

        // Or one stale reference to a coin would keep its whole battle in memory.
        children.Clear();
    }

    // The whole tree changes state before any callback runs, so a waking component finds its siblings active.
    private void RefreshActivity()
    {
        List<Component>? changed = null;
        Propagate(ref changed);
        if (changed is null)
            return;
        foreach (var component in changed)
            component.SyncState();
    }

    private void Propagate(ref List<Component>? changed)
    {
        var scene = Parent is null ? Scene : Parent.Scene;
        var active = Active && !dying && (Parent?.ActiveInScene ?? Scene is not null);
        if (scene == Scene && active == ActiveInScene)
            return;
        Scene = scene;
        if (active != ActiveInScene)
        {
            ActiveInScene = active;
            (changed ??= []).AddRange(components);
            if (active && Interpolated)
                scene!.Interpolate(this);
        }
        foreach (var child in children)
            child.Propagate(ref changed);
    }
}
