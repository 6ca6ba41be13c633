namespace Tarrowfell.Engine;

/// <summary>Builds copies of an object tree. <paramref name="Kind"/> is the component that its root is known by.</summary>
public sealed record Template(string Path, Func<Node> Build, Type? Kind = null)
{
    /// <summary>Builds a copy under a parent, at a world position if one is given. It wakes there.</summary>
    public Node Spawn(Node parent, Vector2? position = null)
    {
        var node = Build();
        if (position is { } world)
            node.LocalPosition = parent.ToLocal(world);
        return parent.AddChild(node);
    }
}

/// <summary>Registers a static method that returns a new node, or its main component, under a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Registers every <see cref="Template"/> that a static method returns, such as one a row of a table.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateSetAttribute : Attribute;
