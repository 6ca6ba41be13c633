namespace Tarrowfell.Battle;

/// <summary>Draws a living backdrop over its widget, scaled to the widget's height.</summary>
public sealed class BackdropPicture : Drawable
{
    private float seconds;

    /// <summary>The name of the backdrop, "BG1" to "BG6".</summary>
    public required string Place { get; set; }

    public BackdropPicture() => IsScenery = true;

    public override void Draw(in DrawContext context)
    {
        if (Node.Widget is not { Bounds: { IsEmpty: false } bounds })
            return;
        var origin = bounds.PointAt(new Vector2(0.5f, Backdrop.GroundFraction));
        var scenery = context.Within(
            Geometry.Place(origin, 0, new Vector2(bounds.Height / Viewport.DesignHeight))
        ) with
        {
            Clip = context.Clip.Intersect(bounds.Transformed(context.Transform)),
        };
        foreach (var layer in Backdrop.All[Place].Layers)
            layer.Paint(scenery, seconds, Color);
    }

    protected override void Update() => seconds += Time.RealDelta;
}
