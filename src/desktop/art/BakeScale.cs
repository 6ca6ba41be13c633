namespace Tarrowfell.Desktop;

/// <summary>The few scales that art is baked at, so that dragging a window's edge seldom rebakes.</summary>
public static class BakeScale
{
    private const float ReferenceHeight = 720;

    /// <summary>Art may be stretched by this much before the softness shows.</summary>
    private const float Tolerance = 1.07f;

    /// <summary>The scales that art is baked at.</summary>
    public static readonly IReadOnlyList<float> Steps = [1, 1.25f, 1.5f, 2, 3];

    public static float For(int windowHeight) =>
        Steps.FirstOrDefault(step => step * Tolerance >= windowHeight / ReferenceHeight, Steps[^1]);
}
