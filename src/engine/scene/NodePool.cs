namespace Tarrowfell.Engine;

/// <summary>Reuses the nodes of one template. A destroyed node simply leaves the pool.</summary>
public sealed class NodePool(Func<Node> create)
{
    private readonly Stack<Node> free = new();

    /// <summary>An active node at a world position, reused if one is free.</summary>
    public Node Take(Node parent, Vector2 position)
    {
        var node = TakeFree() ?? create();
        node.SetActive(false);
        node.SetParent(parent);
        node.Position = position;
        node.SetActive(true);
        return node;
    }

    public void Return(Node node)
    {
        if (!node.Active)
            return;
        node.SetActive(false);
        free.Push(node);
    }

    private Node? TakeFree()
    {
        while (free.TryPop(out var node))
            if (!node.IsDestroyed)
                return node;
        return null;
    }
}
