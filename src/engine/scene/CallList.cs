/*
 * Offer admits a component whose type overrides the method, and CallAll calls those that are live
 * and started, then drops the ones no longer live. One disabled and enabled again before that
 * clean-up keeps its place, as the set still holds it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarrowfell.Engine;

/// <summary>The live components that override one per-frame method, in the order they were enabled.</summary>
internal sealed class CallList(LogBook log, string method, Action<Component> call)
{
    private static readonly ConcurrentDictionary<(Type Type, string Method), bool> Overrides = new();

    private readonly List<Component> components = [];
    private readonly HashSet<Component> listed = [];

    public void Offer(Component component)
    {
        if (Overrides.GetOrAdd((component.GetType(), method), IsOverridden) && listed.Add(component))
            components.Add(component);
    }

    public void CallAll()
    {
        // The count is taken beforehand, so a component enabled by one of these calls waits for
        // the next round.
        for (int i = 0, count = components.Count; i < count; i++)
            if (components[i] is { IsLive: true, HasStarted: true } component)
                log.Guard(component, call);

        // Closes the gaps in place and keeps the order: A, dead B, C becomes A, C.
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive)
                components[kept++] = components[i];
            else
                listed.Remove(components[i]);
        }
        components.RemoveRange(kept, components.Count - kept);
    }

    private static bool IsOverridden((Type Type, string Method) key) =>
        key.Type.GetMethod(
            key.Method,
            BindingFlags.Instance | BindingFlags.NonPublic,
            Type.EmptyTypes
        )?.DeclaringType != typeof(Component);
}
