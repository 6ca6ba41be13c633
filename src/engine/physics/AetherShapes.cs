using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using Aether = nkast.Aether.Physics2D.Common;

namespace Tarrowfell.Engine;

/// <summary>Translates our geometry for the physics library.</summary>
internal static class AetherShapes
{
    /// <summary>
    /// Forces never see it. But the library finds no centre for a shape without density, and may then push a
    /// body out through the wrong side of a box.
    /// </summary>
    private const float Density = 1;

    public static Aether.Vector2 ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this Aether.Vector2 vector) => new(vector.X, vector.Y);

    public static Shape ToShape(this Outline outline) =>
        outline.IsRound
            ? new CircleShape(outline.Half.X, Density) { Position = outline.Center.ToAether() }
            : new PolygonShape(
                Aether.PolygonTools.CreateRectangle(
                    outline.Half.X,
                    outline.Half.Y,
                    outline.Center.ToAether(),
                    outline.Radians
                ),
                Density
            );

    public static float? Cast(Outline outline, Vector2 from, Vector2 to)
    {
        var ray = new RayCastInput
        {
            Point1 = from.ToAether(),
            Point2 = to.ToAether(),
            MaxFraction = 1,
        };
        var world = Aether.Transform.Identity;
        return outline.ToShape().RayCast(out var hit, ref ray, ref world, 0) ? hit.Fraction : null;
    }
}
