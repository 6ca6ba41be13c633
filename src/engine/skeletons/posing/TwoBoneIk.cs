namespace Tarrowfell.Engine;

/// <summary>Bends a limb of two bones so that the bone at its end stands on a target and turns as the target does.</summary>
internal sealed record TwoBoneIk(int Upper, int Lower, int End, int Target, int Bend)
{
    /// <summary>Rewrites the limb's rotations. <paramref name="target"/> is in the space of the upper bone's parent.</summary>
    public void Solve(Span<float> pose, Matrix3x2 target)
    {
        float weight = pose[Channels.Of(End, Channel.Reach)];
        if (weight <= 0)
            return;
        Vector2 first = Offset(pose, Lower);
        Vector2 second = Offset(pose, End);
        Vector2 toTarget = target.Translation - Offset(pose, Upper);

        float cosine =
            (toTarget.LengthSquared() - first.LengthSquared() - second.LengthSquared())
            / (2 * first.Length() * second.Length());
        float fold = Bend * MathF.Acos(Math.Clamp(cosine, -1, 1));
        float lower = fold + Heading(first) - Heading(second);
        float upper =
            Heading(toTarget) - Heading(first + Vector2.Transform(second, Matrix3x2.CreateRotation(lower)));
        float end = Heading(new Vector2(target.M11, target.M12)) - upper - lower;

        Turn(ref pose[Channels.Of(Upper, Channel.Rotation)], upper, weight);
        Turn(ref pose[Channels.Of(Lower, Channel.Rotation)], lower, weight);
        Turn(ref pose[Channels.Of(End, Channel.Rotation)], end, weight);
    }

    private static Vector2 Offset(Span<float> pose, int bone) =>
        new(pose[Channels.Of(bone, Channel.X)], pose[Channels.Of(bone, Channel.Y)]);

    private static float Heading(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);

    private static void Turn(ref float degrees, float toRadians, float weight) =>
        degrees += MathF.IEEERemainder(float.RadiansToDegrees(toRadians) - degrees, 360) * weight;
}
