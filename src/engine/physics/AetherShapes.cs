using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using Aether = nkast.Aether.Physics2D.Common;

namespace Tarrowfell.Engine;

/// <summary>Translates our geometry for the physics library.</summary>
internal static class AetherShapes
{
    public static Aether.Vector2 ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this Aether.Vector2 vector) => new(vector.X, vector.Y);

    /// <summary>The shape has no density, which leaves a dynamic body with mass 1.</summary>
    public static Shape ToShape(this Outline outline) =>
        outline.IsRound
            ? new CircleShape(outline.Half.X, 0) { Position = outline.Center.ToAether() }
            : new PolygonShape(
                Aether.PolygonTools.CreateRectangle(
                    outline.Half.X,
                    outline.Half.Y,
                    outline.Center.ToAether(),
                    outline.Radians
                ),
                0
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
