namespace Tarrowfell.Meta;

/// <summary>
/// Where the tutorial's speech bubble goes: next to its target, inside the window, never over the target or the
/// hand, and over as little of the view beneath as it can. Of the spots that hide as much, the nearest wins, then
/// the one on the side with the most room.
/// </summary>
public static class BubblePlacement
{
    private const float OverTarget = 1000;
    private const float OverHand = 100;

    /// <summary>How far the bubble may stray to keep one more thing in sight.</summary>
    private const float DistancePerThing = 160;

    private const float OffCentre = 0.01f;
    private const float RoomWeight = 1e-5f;

    private const int Slides = 4;
    private const int Steps = 8;
    private const float Step = 24;

    private static readonly Vector2[] Sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    /// <param name="canvas">The room for the bubble: the window, less its margin.</param>
    /// <param name="content">The texts, buttons and pictures of the view that the bubble would hide, each with what
    /// hiding all of it costs.</param>
    public static Rect Place(
        Rect canvas,
        Rect target,
        Rect hand,
        Vector2 size,
        float gap,
        IReadOnlyList<(Rect Area, float Weight)> content
    )
    {
        var (best, lowest) = (default(Rect), float.MaxValue);
        foreach (var side in Sides)
        {
            var room = Room(canvas, target, side) * RoomWeight;
            for (var slide = -Slides; slide <= Slides; slide++)
            for (var step = 0; step <= Steps; step++)
            {
                var alignment = (float)slide / Slides;
                var spot = Inside(canvas, Beside(target, side, alignment, size, gap + step * Step));
                var cost =
                    Cover(spot, content)
                    + (spot.Overlaps(target) ? OverTarget : 0)
                    + (spot.Overlaps(hand) ? OverHand : 0)
                    + Distance(spot, target) / DistancePerThing
                    + MathF.Abs(alignment) * OffCentre
                    - room;
                if (cost < lowest)
                    (best, lowest) = (spot, cost);
            }
        }
        return best;
    }

    /// <summary>Along the side, the bubble slides from one corner of the target to the other.</summary>
    private static Rect Beside(Rect target, Vector2 side, float alignment, Vector2 size, float gap)
    {
        var along = new Vector2(MathF.Abs(side.Y), MathF.Abs(side.X));
        var slide = alignment * (target.Size + size) / 2 * 0.9f * along;
        var away = side * ((target.Size + size) / 2 + new Vector2(gap));
        return Rect.Around(target.Center + away + slide, size);
    }

    private static Rect Inside(Rect canvas, Rect spot)
    {
        var min = Vector2.Clamp(spot.Min, canvas.Min, Vector2.Max(canvas.Min, canvas.Max - spot.Size));
        return new Rect(min.X, min.Y, spot.Width, spot.Height);
    }

    /// <summary>How many of the things beneath the spot it hides, counting a half-hidden one as a half.</summary>
    public static float Cover(Rect spot, IReadOnlyList<(Rect Area, float Weight)> content)
    {
        var hidden = 0f;
        foreach (var (thing, weight) in content)
            if (spot.Overlaps(thing))
            {
                var overlap = spot.Intersect(thing);
                hidden += weight * overlap.Width * overlap.Height / (thing.Width * thing.Height);
            }
        return hidden;
    }

    private static float Distance(Rect spot, Rect target)
    {
        var apart = Vector2.Max(Vector2.Zero, Vector2.Max(spot.Min - target.Max, target.Min - spot.Max));
        return apart.Length();
    }

    private static float Room(Rect canvas, Rect target, Vector2 side) =>
        side.X > 0 ? canvas.Max.X - target.Max.X
        : side.X < 0 ? target.Min.X - canvas.Min.X
        : side.Y > 0 ? canvas.Max.Y - target.Max.Y
        : target.Min.Y - canvas.Min.Y;
}
