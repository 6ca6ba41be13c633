namespace Tarrowfell.Engine;

/// <summary>Makes a bone of cloth or hair trail behind its figure's motion and stir in the wind.</summary>
internal sealed record Sway
{
    /// <summary>The loose end of the bone, in its own space.</summary>
    public float X { get; init; }
    public float Y { get; init; }

    /// <summary>Pull back to the keyed direction, per second squared.</summary>
    public float Stiffness { get; init; } = 140;

    /// <summary>Air resistance, per second: more trails further and settles sooner.</summary>
    public float Drag { get; init; } = 13;

    /// <summary>The furthest that the bone swings from its keyed direction, in degrees.</summary>
    public float Limit { get; init; } = 35;

    /// <summary>Degrees of idle flutter.</summary>
    public float Wind { get; init; } = 3;

    /// <summary>The bone's sprite, which hangs down from its pivot, bends and ripples instead of swinging stiffly.</summary>
    public bool Cloth { get; init; }

    /// <summary>Radians of ripple at the hem: cloth flaps harder the further it is dragged.</summary>
    public float Ripple(float swing) => float.DegreesToRadians(Wind) * 2 + MathF.Abs(swing) * 0.6f;
}

/// <summary>The loose end of one swaying bone, as a damped spring in the rig's space.</summary>
internal struct SwayState
{
    private const float LongestStep = 1 / 60f;
    private const float GustsPerSecond = 0.8f;
    private const float GustLagPerBone = 0.9f;

    private Vector2 tip;
    private Vector2 velocity;
    private bool started;

    /// <summary>Radians by which the loose end trails its keyed direction.</summary>
    public float Swing { get; private set; }

    /// <summary>Moves the loose end on and returns the radians to add to the bone's rotation.</summary>
    public float Step(Sway sway, int depth, Matrix3x2 bone, Drift drift)
    {
        var loose = new Vector2(sway.X, sway.Y);
        var keyed = Vector2.Transform(loose, bone);
        tip = started ? tip - drift.Travel : keyed;
        started = true;
        for (float left = drift.Seconds; left > 0; left -= LongestStep)
        {
            float step = Math.Min(left, LongestStep);
            velocity += ((keyed - tip) * sway.Stiffness - velocity * sway.Drag) * step;
            tip += velocity * step;
        }
        if (!Matrix3x2.Invert(bone, out var toBone))
            return 0;

        var trailing = Vector2.Transform(tip, toBone);
        float limit = float.DegreesToRadians(sway.Limit);
        float swing = MathF.Atan2(loose.X * trailing.Y - loose.Y * trailing.X, Vector2.Dot(loose, trailing));
        Swing = Math.Clamp(swing, -limit, limit);
        tip = Vector2.Transform(loose, Matrix3x2.CreateRotation(Swing) * bone);

        float gust = MathF.Sin(MathF.Tau * GustsPerSecond * drift.Clock - depth * GustLagPerBone);
        return (sway.Cloth ? Swing / 2 : Swing) + float.DegreesToRadians(sway.Wind) * gust;
    }
}

/// <summary>What happened to a figure since it was last posed: time passed, and distance moved in the rig's space.</summary>
internal readonly record struct Drift(float Seconds, Vector2 Travel, float Clock);
