namespace Tarrowfell.Engine;

/// <summary>A named moment of a clip.</summary>
public readonly record struct ClipEvent(string Name, float Time);

/// <summary>A keyframed animation of a rig.</summary>
public sealed class Clip
{
    private readonly Curve[] curves;
    private readonly Wave[] waves;

    internal Clip(string name, float duration, float mix, ClipEvent[] events, Curve[] curves, Wave[] waves)
    {
        Name = name;
        Duration = duration;
        Mix = mix;
        Events = events;
        this.curves = curves;
        this.waves = waves;
    }

    public string Name { get; }

    public float Duration { get; }

    /// <summary>Seconds of the cross-fade into this clip.</summary>
    public float Mix { get; }

    /// <summary>The named events, earliest first.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    /// <summary>Writes the clip's values at <paramref name="time"/> over a rest pose.</summary>
    internal void Sample(float time, Span<float> pose)
    {
        foreach (var curve in curves)
            pose[curve.Channel] = curve.At(time);
        foreach (var wave in waves)
            pose[wave.Channel] +=
                wave.Size * MathF.Sin(MathF.Tau * (time / Duration * wave.Cycles - wave.Lag));
    }
}

/// <summary>A sine added to one channel throughout a clip.</summary>
internal readonly record struct Wave(int Channel, float Size, float Cycles, float Lag);
