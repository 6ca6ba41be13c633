namespace Tarrowfell.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float FlashShare = 0.6f;

    // One "in" curve a family, in the enumeration's order; "out" and "in-out" are its mirror images.
    private static readonly Func<float, float>[] Families =
    [
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => t * t * t * t * t,
        t => MathF.Pow(2, 10 * t - 10),
        t => 1 - MathF.Sqrt(1 - t * t),
        t => t * t * (2.70158f * t - 1.70158f),
        t => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        t => 1 - Bounce(1 - t),
    ];

    /// <summary>The curve's value at a time from 0 to 1: exactly 0 at the start and 1 at the end.</summary>
    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.Linear => t,
            Ease.Flash => MathF.Min(1, t / FlashShare),
            Ease.Step => 0,
            _ => Mirrored(ease - Ease.InSine, t),
        };

    private static float Mirrored(int index, float t)
    {
        var curve = Families[index / 3];
        return (index % 3) switch
        {
            0 => curve(t),
            1 => 1 - curve(1 - t),
            _ => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2,
        };
    }

    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peak, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - peak) * (x - peak) + floor;
    }
}
