/*
 * Describes areas in both y-up and y-down spaces, so Min is the bottom left in one and the top
 * left in the other. Around, Intersect and Grow build on Between, which does not sort its corners:
 * reversed ones give a negative size, which counts as empty.
 */
namespace Tarrowfell.Engine;

/// <summary>An upright rectangle, given by its least corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>The point at the given fractions of the width and height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) =>
        point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    /// <summary>
    /// Rectangles that lie apart give a negative size: 0 to 2 against 5 to 6 along X yields Width
    /// -3.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// Touching edges do not count, unlike in Contains. Without the IsEmpty checks, a zero-width
    /// rectangle inside another would pass the four comparisons.
    /// </summary>
    public bool Overlaps(Rect other) =>
        X < other.X + other.Width
        && other.X < X + Width
        && Y < other.Y + other.Height
        && other.Y < Y + Height
        && !IsEmpty
        && !other.IsEmpty;

    public Rect Grow(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // The absolute parts of the two transformed sides add up to the size of the bounds. A
        // quarter turn of 4 by 2 gives (0, 4) + (2, 0), so 2 by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width);
        var along = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(matrix.Apply(Center), across + along);
    }
}
