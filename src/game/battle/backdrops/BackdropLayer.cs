namespace Tarrowfell.Battle;

/// <summary>One depth of a backdrop: a picture, repeated sideways for as far as the view reaches.</summary>
/// <param name="Sprite">The picture.</param>
/// <param name="Parallax">1 moves with the camera, 0 stays with the ground, below 0 is nearer than the fight.</param>
/// <param name="X">Where one copy's pivot is while the camera is at the start.</param>
/// <param name="Y">The pivot's height above the ground line.</param>
/// <param name="Period">From one copy to the next: the picture's width makes a strip, 0 a single copy.</param>
/// <param name="Drift">Pixels a second to the right.</param>
/// <param name="InFront">Drawn over the figures.</param>
/// <param name="Swarm">Makes each copy a scattering of small moving ones.</param>
public sealed record BackdropLayer(
    Sprite Sprite,
    float Parallax,
    float X = 0,
    float Y = 0,
    float Period = 0,
    float Drift = 0,
    bool InFront = false,
    Swarm? Swarm = null
)
{
    /// <summary>Draws the layer as it is after some seconds, into a context whose unit is the art pixel.</summary>
    public void Paint(in DrawContext context, float seconds, Color color)
    {
        var local = context.Within(Matrix3x2.CreateTranslation(X + Drift * seconds, Y));
        var view = local.Clip.Transformed(local.Transform.Inverse());
        if (Swarm is not null)
        {
            Swarm.Paint(local, this, view, seconds, color);
            return;
        }

        var area = AreaAt(Vector2.Zero, Vector2.One);
        var (first, last) = CopiesIn(view, area);
        for (var copy = first; copy <= last; copy++)
            local.Draw(Sprite, area with { X = area.X + copy * Period }, Rect.Unit, color);
    }

    /// <summary>The picture's rectangle with its pivot at a point, y up.</summary>
    internal Rect AreaAt(Vector2 pivot, Vector2 scale)
    {
        var box = Sprite.ViewBox;
        var (corner, size) = (pivot + new Vector2(box.X, -box.Max.Y) * scale, box.Size * scale);
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>The numbers of periods by which an area must be shifted to reach into the view.</summary>
    internal (int First, int Last) CopiesIn(Rect view, Rect area) =>
        Period > 0
            ? (
                (int)MathF.Ceiling((view.X - area.Max.X) / Period),
                (int)MathF.Floor((view.Max.X - area.X) / Period)
            )
            : (0, 0);
}
