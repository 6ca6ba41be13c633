namespace Tarrowfell.Engine;

/// <summary>A line through points of its node's space, solid or dashed.</summary>
public sealed class Polyline : Drawable
{
    private const int StrokesInCurve = 16;

    /// <summary>Solid strokes overlap by this much, so that no crack opens on the outside of a bend.</summary>
    private const float Overlap = 3;

    public IReadOnlyList<Vector2> Points
    {
        get;
        set => (field, Course) = (value, IsCurved ? Curve(value) : value);
    } = [];

    /// <summary>The line bends smoothly through its points.</summary>
    public bool IsCurved { get; init; }

    /// <summary>The ends of the straight strokes that are drawn.</summary>
    public IReadOnlyList<Vector2> Course { get; private set; } = [];

    public float Thickness { get; set; } = 4;

    /// <summary>Stretched along each stroke.</summary>
    public Sprite Sprite { get; set; } = "ui/shapes/stroke";

    /// <summary>The length of a dash and of the gap after it; null for a solid line.</summary>
    public (float Dash, float Gap)? Dashes { get; set; }

    public override void Draw(in DrawContext context)
    {
        var travelled = 0f;
        for (var i = 1; i < Course.Count; i++)
        {
            var step = Course[i] - Course[i - 1];
            var length = step.Length();
            var along = context.Within(Geometry.Place(Course[i - 1], step.Angle(), Vector2.One));
            var (dash, gap) = Dashes ?? (length, length + 1);
            for (
                var start = Dashes is null ? 0 : -travelled % (dash + gap);
                start < length;
                start += dash + gap
            )
            {
                var (from, to) = (MathF.Max(0, start), MathF.Min(length, start + dash));
                if (IsCurved && Dashes is null)
                    to += Overlap;
                if (to > from)
                    along.Draw(
                        Sprite,
                        new Rect(from, -Thickness / 2, to - from, Thickness),
                        Rect.Unit,
                        Color
                    );
            }
            travelled += length;
        }
    }

    // A Catmull-Rom spline: at each point it runs parallel to the line between that point's neighbours.
    private static List<Vector2> Curve(IReadOnlyList<Vector2> points)
    {
        List<Vector2> course = [.. points.Take(1)];
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var leaving = (to - points[Math.Max(0, i - 2)]) / 2;
            var arriving = (points[Math.Min(points.Count - 1, i + 1)] - from) / 2;
            for (var stroke = 1; stroke <= StrokesInCurve; stroke++)
            {
                var t = (float)stroke / StrokesInCurve;
                var bulge = t * (1 - t) * ((1 - t) * leaving - t * arriving);
                course.Add(Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + bulge);
            }
        }
        return course;
    }
}
