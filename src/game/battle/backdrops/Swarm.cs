namespace Tarrowfell.Battle;

/// <summary>
/// Stars, fireflies, snow or birds. Each member's place follows from its number and the time alone, so a swarm
/// keeps no state and is in full flight from the first frame.
/// </summary>
/// <param name="Count">Members in one period of the layer.</param>
/// <param name="Height">The band above the layer's pivot that they keep to.</param>
/// <param name="Tint">Their colour.</param>
/// <param name="Rise">Pixels a second upward; a member that leaves the band enters it again.</param>
/// <param name="Sway">How far they wander from their course.</param>
/// <param name="Twinkle">How fast they dim and brighten, in radians a second.</param>
/// <param name="Flap">How fast they beat their wings or tumble, in radians a second.</param>
/// <param name="Size">Their mean scale.</param>
public sealed record Swarm(
    int Count,
    float Height,
    Color Tint,
    float Rise = 0,
    float Sway = 0,
    float Twinkle = 0,
    float Flap = 0,
    float Size = 1
)
{
    /// <summary>The part of the band, at its top and its bottom, in which rising members fade.</summary>
    private const float FadeZone = 0.12f;

    internal void Paint(in DrawContext context, BackdropLayer layer, Rect view, float seconds, Color color)
    {
        for (var member = 0; member < Count; member++)
        {
            var vigour = 0.6f + 0.8f * Chance(member, 0);
            var (age, phase) = (seconds * vigour, MathF.Tau * Chance(member, 1));
            var level = Chance(member, 2) + Rise * age / Height;
            level -= MathF.Floor(level);

            var course = new Vector2((member + Chance(member, 3)) / Count * layer.Period, level * Height);
            var wander = new Vector2(MathF.Sin(age * 0.7f + phase), MathF.Cos(age * 0.9f + phase * 2)) * Sway;
            var scale = new Vector2(1, Flap > 0 ? MathF.Sin(age * Flap + phase) : 1) * Size * vigour;
            var area = layer.AreaAt(course + wander, scale);
            var tint = (Tint * color).Faded(Brightness(level, age * Twinkle + phase));

            var (first, last) = layer.CopiesIn(view, area);
            for (var copy = first; copy <= last; copy++)
                context.Draw(layer.Sprite, area with { X = area.X + copy * layer.Period }, Rect.Unit, tint);
        }
    }

    /// <summary>A fixed number from 0 to 1 for each member and trait.</summary>
    private static float Chance(int member, int trait)
    {
        var bits = (uint)(member * 4 + trait + 1) * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        return ((bits ^ bits >> 13) & 0xFFFF) / 65536f;
    }

    private float Brightness(float level, float twinkleAngle) =>
        (Twinkle > 0 ? 0.6f + 0.4f * MathF.Sin(twinkleAngle) : 1)
        * (Rise == 0 ? 1 : MathF.Min(1, MathF.Min(level, 1 - level) / FadeZone));
}
