namespace Tarrowfell.Engine;

/// <summary>Small additions to the vector and matrix types. Angles are degrees, counter-clockwise.</summary>
public static class Geometry
{
    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);

    public static Vector2 Direction(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 MoveTowards(this Vector2 from, Vector2 to, float step)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    /// <summary>One step of a critically damped spring, which comes near its goal in about <paramref name="smoothTime"/>.</summary>
    public static Vector2 SmoothDamp(
        Vector2 from,
        Vector2 goal,
        ref Vector2 velocity,
        float smoothTime,
        float seconds
    )
    {
        var stiffness = 2 / smoothTime;
        var decay = MathF.Exp(-stiffness * seconds);
        var gap = from - goal;
        var drift = (velocity + stiffness * gap) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return goal + (gap + drift) * decay;
    }

    /// <summary>Scales, then rotates, then moves.</summary>
    public static Matrix3x2 Place(Vector2 position, float degrees, Vector2 scale)
    {
        var turn = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new(
            turn.X * scale.X,
            turn.Y * scale.X,
            -turn.Y * scale.Y,
            turn.X * scale.Y,
            position.X,
            position.Y
        );
    }

    public static Vector2 Apply(this in Matrix3x2 matrix, Vector2 point) => Vector2.Transform(point, matrix);

    /// <summary>The inverse; a collapsed matrix gives one that only undoes its move.</summary>
    public static Matrix3x2 Inverse(this in Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse)
            ? inverse
            : Matrix3x2.CreateTranslation(-matrix.Translation);
}
