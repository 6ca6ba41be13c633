using System.Runtime.InteropServices;

namespace Tarrowfell.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's rectangle when it is part of an interface.</summary>
    public Widget? Widget { get; private set; }

    /// <summary>The components, as <see cref="ChildSpan"/> has the children.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Adds a component and returns it. On an active node it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Widget ??= component as Widget;
        component.SyncState();
        return component;
    }

    /// <summary>Adds a component and returns this node, for nested declarations.</summary>
    public Node Having(Component component)
    {
        Add(component);
        return this;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first match on this node or below it, active or not.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < children.Count; i++)
            match = children[i].FindInChildren<T>();
        return match;
    }

    /// <summary>Every match on this node or below it, active or not, parents first.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        List<T> matches = [];
        Collect(matches);
        return matches;
    }

    internal void Remove(Component component) => components.Remove(component);

    private void Collect<T>(List<T> matches)
    {
        foreach (var component in components)
            if (component is T match)
                matches.Add(match);
        foreach (var child in children)
            child.Collect(matches);
    }
}
