namespace Tarrowfell.Engine;

/// <summary>The game scene's physics: its layer matrix and its queries, which see colliders where they are now.</summary>
public static class Physics
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    public static LayerMatrix Layers
    {
        get => World.Layers;
        set => World.Layers = value;
    }

    /// <summary>How many bodies and colliders are live.</summary>
    public static int Population => World.Population;

    private static PhysicsWorld World => PhysicsWorld.Of(Scene.Game);

    /// <summary>The nearest collider of a layer along a ray. One that the ray starts in is met at once.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float length, string layer)
    {
        RayHit? nearest = null;
        var end = origin + Vector2.Normalize(direction) * length;
        foreach (var collider in World.Colliders)
            if (collider.Node.Layer == layer && collider.Measure().Cast(origin, end) is { } fraction)
                if (nearest is null || fraction * length < nearest.Value.Distance)
                    nearest = new RayHit(collider, Vector2.Lerp(origin, end, fraction), fraction * length);
        return nearest;
    }

    /// <summary>The first collider of a layer that overlaps an upright box.</summary>
    public static Collider? OverlapBox(Vector2 center, Vector2 size, string layer)
    {
        var box = Outline.Box(center, size, 0);
        foreach (var collider in World.Colliders)
            if (collider.Node.Layer == layer && collider.Measure().Overlaps(box))
                return collider;
        return null;
    }
}
