namespace Tarrowfell.Engine;

/// <summary>A line through points of its node's space, solid or dashed.</summary>
public sealed class Polyline : Drawable
{
    public IReadOnlyList<Vector2> Points { get; set; } = [];

    public float Thickness { get; set; } = 4;

    /// <summary>Stretched along each stroke.</summary>
    public Sprite Sprite { get; set; } = "ui/shapes/stroke";

    /// <summary>The length of a dash and of the gap after it; null for a solid line.</summary>
    public (float Dash, float Gap)? Dashes { get; set; }

    public override void Draw(in DrawContext context)
    {
        var travelled = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            var step = Points[i] - Points[i - 1];
            var length = step.Length();
            var along = context.Within(Geometry.Place(Points[i - 1], step.Angle(), Vector2.One));
            var (dash, gap) = Dashes ?? (length, length + 1);
            for (
                var start = Dashes is null ? 0 : -travelled % (dash + gap);
                start < length;
                start += dash + gap
            )
            {
                var (from, to) = (MathF.Max(0, start), MathF.Min(length, start + dash));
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
}
