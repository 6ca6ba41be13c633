namespace Tarrowfell.Engine;

/// <summary>A round collider. Scaled unevenly, it takes the larger scale.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Outline Place(Vector2 center, Vector2 scale, float radians) =>
        Outline.Circle(center, Radius * MathF.Max(scale.X, scale.Y));
}
