namespace Tarrowfell.Engine;

/// <summary>A box or a circle lying in the world.</summary>
internal readonly record struct Outline(Vector2 Center, Vector2 Half, float Radians, bool IsRound)
{
    private const float Thinnest = 0.02f;

    public Rect Bounds => Rect.Around(Center, 2 * new Vector2(Reach(Vector2.UnitX), Reach(Vector2.UnitY)));

    /// <summary>The width of its narrowest crossing.</summary>
    public float Thickness => 2 * MathF.Min(Half.X, Half.Y);

    private Vector2 Across => Radians == 0 ? Vector2.UnitX : new(MathF.Cos(Radians), MathF.Sin(Radians));

    private Vector2 Along => new(-Across.Y, Across.X);

    // A box looks the same after half a turn, so a mirrored one counts as unturned.
    public static Outline Box(Vector2 center, Vector2 size, float radians) =>
        new(
            center,
            Vector2.Max(size, new Vector2(Thinnest)) / 2,
            MathF.IEEERemainder(radians, MathF.PI),
            false
        );

    public static Outline Circle(Vector2 center, float radius) =>
        new(center, new(MathF.Max(radius, Thinnest)), 0, true);

    public Outline Moved(Vector2 offset) => this with { Center = Center + offset };

    public bool Resembles(in Outline other) =>
        Vector2.Distance(Center, other.Center)
            + Vector2.Distance(Half, other.Half)
            + MathF.Abs(Radians - other.Radians)
        < 0.001f;

    public bool Overlaps(in Outline other)
    {
        if (other.IsRound)
            return DistanceTo(other.Center) <= other.Half.X;
        if (IsRound)
            return other.Overlaps(this);
        foreach (var axis in (ReadOnlySpan<Vector2>)[Across, Along, other.Across, other.Along])
            if (MathF.Abs(Vector2.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis))
                return false;
        return true;
    }

    /// <summary>The share of the way from one point to another at which a line meets the outline.</summary>
    public float? Cast(Vector2 from, Vector2 to) =>
        DistanceTo(from) <= 0 ? 0 : AetherShapes.Cast(this, from, to);

    private float DistanceTo(Vector2 point)
    {
        var offset = point - Center;
        if (IsRound)
            return offset.Length() - Half.X;
        var local = Vector2.Abs(new Vector2(Vector2.Dot(offset, Across), Vector2.Dot(offset, Along)));
        return Vector2.Max(local - Half, Vector2.Zero).Length();
    }

    private float Reach(Vector2 axis) =>
        IsRound
            ? Half.X
            : Half.X * MathF.Abs(Vector2.Dot(Across, axis)) + Half.Y * MathF.Abs(Vector2.Dot(Along, axis));
}
