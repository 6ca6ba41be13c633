using System.Runtime.InteropServices;

namespace Tarrowfell.Engine;

/// <summary>
/// A scene object: a named place in the tree that carries components. A new node is outside every scene, so a
/// template can build and wire a whole tree before anything wakes.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public string Layer { get; set; } = "Default";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The scene that the node is in; null until it, or a node above it, is added to one.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>The node is in a scene, and it and every node above it are switched on.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children; a later child draws on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>The children, for the walks that every frame makes; the tree must not change meanwhile.</summary>
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Puts some of the children first, in the order given; the others follow in the order they had.</summary>
    public void OrderChildren(IEnumerable<Node> first)
    {
        Node[] ordered = [.. first.Where(child => child.Parent == this).Union(children)];
        children.Clear();
        children.AddRange(ordered);
    }

    public void SetActive(bool active)
    {
        if (Active == active)
            return;
        Active = active;
        RefreshActivity();
    }

    /// <summary>Adds a child, which keeps its local position, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds the component's node as a child and returns the component.</summary>
    public T AddChild<T>(T child)
        where T : Component
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Adds children and returns this node, for nested declarations.</summary>
    public Node With(params ReadOnlySpan<Node> newChildren)
    {
        foreach (var child in newChildren)
            child.SetParent(this);
        return this;
    }

    public void SetParent(Node parent, bool keepPosition = false)
    {
        if (IsDestroyed || parent.IsDestroyed)
            throw new InvalidOperationException(
                $"Cannot put {Name} under {parent.Name}: one of them is destroyed."
            );
        var position = keepPosition ? Position : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepPosition)
            Position = position;
        RefreshActivity();
    }

    /// <summary>The first node of that name below this one, active or not.</summary>
    public Node? FindNode(string nodeName) =>
        Descendants().Skip(1).FirstOrDefault(node => node.Name == nodeName);

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";
}
