namespace Tarrowfell.Engine;

public enum ImageFit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>Keeps its shape and covers the rectangle, losing its edges.</summary>
    Cover,

    Stretch,
}

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A picture in a widget. A sprite with slice borders always stretches between them.</summary>
public sealed class Image(Sprite? sprite) : Drawable, IMeasured
{
    public Sprite? Sprite { get; set; } = sprite;

    public ImageFit Fit { get; set; }

    public bool Additive { get; set; }

    /// <summary>The part that is drawn, 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMethod FillMethod { get; set; }

    public override void Draw(in DrawContext context)
    {
        var area = this.Widget.Bounds;
        if (Sprite is null || FillAmount <= 0 || area.IsEmpty)
            return;
        var share =
            FillMethod == FillMethod.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        if (Sprite.Slice != default)
        {
            context.DrawSliced(Sprite, Rect.Between(area.Min, area.PointAt(share)), 1, Color, Additive);
            return;
        }

        var uv = Rect.Unit;
        var ratio = area.Size / Sprite.Size;
        if (Fit == ImageFit.Contain)
            area = Rect.Around(area.Center, Sprite.Size * MathF.Min(ratio.X, ratio.Y));
        else if (Fit == ImageFit.Cover)
            uv = Rect.Around(uv.Center, ratio / MathF.Max(ratio.X, ratio.Y));

        if (FillMethod == FillMethod.Radial && FillAmount < 1)
            DrawSector(context, Sprite, area, uv);
        else
        {
            var shown = Rect.Between(uv.PointAt(new(0, 1 - share.Y)), uv.PointAt(new(share.X, 1)));
            context.Draw(Sprite, Rect.Between(area.Min, area.PointAt(share)), shown, Color, Additive);
        }
    }

    Vector2 IMeasured.Measure(float maxWidth)
    {
        var widget = this.Widget;
        if (
            Sprite is null
            || Sprite.Slice != default
            || Fit == ImageFit.Stretch
            || widget.FillsX
            || widget.FillsY
        )
            return Vector2.Zero;
        return Sprite.Size * (widget.Width / Sprite.Size.X ?? widget.Height / Sprite.Size.Y ?? 1);
    }

    // One triangle an eighth of a turn, so that each ends on a side or a corner of the picture.
    private void DrawSector(in DrawContext context, Sprite picture, Rect area, Rect uv)
    {
        var center = Corner(Vector2.Zero);
        for (var eighth = 0; eighth < FillAmount * 8; eighth++)
        {
            var to = Edge(MathF.Min(eighth + 1, FillAmount * 8));
            context.Draw(picture, center, Edge(eighth), to, to, Additive);
        }

        Vertex Edge(float eighths)
        {
            var direction = Geometry.Direction(90 - eighths * 45);
            return Corner(direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y))));
        }

        Vertex Corner(Vector2 offset) =>
            new(area.Center + area.Size * offset, uv.Center + uv.Size * offset.WithY(-offset.Y), Color);
    }
}
