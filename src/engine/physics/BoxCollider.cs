/*
 * Scales its size by the node's scale at each measure; Outline.Box keeps thin sides from
 * vanishing.
 */
namespace Tarrowfell.Engine;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override Outline Place(Vector2 center, Vector2 scale, float radians) =>
        Outline.Box(center, Size * scale, radians);
}
