namespace Tarrowfell.Engine;

/// <summary>What a <see cref="Drawable"/> draws with. Points are in its node's space, y up.</summary>
/// <param name="List">The frame's list.</param>
/// <param name="Transform">From the node's space to pixels.</param>
/// <param name="View">From world space (under a canvas, interface space) to pixels.</param>
/// <param name="Alpha">The opacity that the node and those above it give.</param>
/// <param name="Clip">The pixels that may be touched.</param>
public readonly record struct DrawContext(
    DrawList List,
    Matrix3x2 Transform,
    Matrix3x2 View,
    float Alpha,
    Rect Clip
)
{
    /// <summary>The same context for points given in world space.</summary>
    public DrawContext InWorld => this with { Transform = View };

    /// <summary>The same context for points given in a space within the node's.</summary>
    public DrawContext Within(in Matrix3x2 local) => this with { Transform = local * Transform };

    /// <summary>A sprite at its size in world units, with its pivot at the origin of <paramref name="place"/>.</summary>
    public void Draw(
        Sprite sprite,
        in Matrix3x2 place,
        Color color,
        bool additive = false,
        float flash = 0
    ) => Within(place).Draw(sprite, sprite.WorldBounds, Rect.Unit, color, additive, flash);

    /// <summary>The part <paramref name="uv"/> of a sprite (y down), stretched over an area.</summary>
    public void Draw(Sprite sprite, Rect area, Rect uv, Color color, bool additive = false, float flash = 0)
    {
        if (color.A * Alpha <= 0)
            return;
        var (a, b) = (Transform.Apply(new(area.X, area.Max.Y)), Transform.Apply(area.Max));
        var (c, d) = (Transform.Apply(new(area.Max.X, area.Y)), Transform.Apply(area.Min));
        if (!IsSeen(a, b, c, d))
            return;
        color = color.Faded(Alpha);
        List.Add(
            new Quad(
                sprite,
                new Vertex(a, uv.Min, color),
                new Vertex(b, new(uv.Max.X, uv.Y), color),
                new Vertex(c, uv.Max, color),
                new Vertex(d, new(uv.X, uv.Max.Y), color),
                additive,
                flash
            ),
            Clip
        );
    }

    /// <summary>Any four corners; two equal ones make a triangle.</summary>
    public void Draw(
        Sprite sprite,
        Vertex a,
        Vertex b,
        Vertex c,
        Vertex d,
        bool additive = false,
        float flash = 0
    )
    {
        (a, b, c, d) = (ToPixels(a), ToPixels(b), ToPixels(c), ToPixels(d));
        if (IsSeen(a.Position, b.Position, c.Position, d.Position))
            List.Add(new Quad(sprite, a, b, c, d, additive, flash), Clip);
    }

    /// <summary>
    /// A sprite stretched over an area while its borders keep their size, <paramref name="unitsPerPixel"/>
    /// to each art pixel. Borders that would not fit shrink together.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect area, float unitsPerPixel, Color color, bool additive = false)
    {
        if (area.IsEmpty)
            return;
        var (slice, size) = (sprite.Slice, sprite.Size);
        var k = MathF.Min(unitsPerPixel, MathF.Min(area.Width / slice.Total.X, area.Height / slice.Total.Y));
        ReadOnlySpan<float> xs = [area.X, area.X + slice.Left * k, area.Max.X - slice.Right * k, area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - slice.Top * k, area.Y + slice.Bottom * k, area.Y];
        ReadOnlySpan<float> us = [0, slice.Left / size.X, 1 - slice.Right / size.X, 1];
        ReadOnlySpan<float> vs = [0, slice.Top / size.Y, 1 - slice.Bottom / size.Y, 1];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var cell = Rect.Between(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row]));
            var uv = Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1]));
            if (!cell.IsEmpty)
                Draw(sprite, cell, uv, color, additive);
        }
    }

    // The native forms skip the care for NaN and signed zero, which cost more than the rest of a quad.
    private bool IsSeen(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var min = Vector2.MinNative(Vector2.MinNative(a, b), Vector2.MinNative(c, d));
        var max = Vector2.MaxNative(Vector2.MaxNative(a, b), Vector2.MaxNative(c, d));
        return Clip.Overlaps(Rect.Between(min, max));
    }

    private Vertex ToPixels(in Vertex vertex) =>
        new(Transform.Apply(vertex.Position), vertex.Uv, vertex.Color.Faded(Alpha));
}
