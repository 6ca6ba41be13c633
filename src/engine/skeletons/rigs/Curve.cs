namespace Tarrowfell.Engine;

/// <summary>How a channel travels to a key: by an easing, or along a spline through its neighbours.</summary>
internal readonly record struct Approach(Ease Ease, bool Spline = false);

internal readonly record struct CurveKey(float Time, float Value, Approach Approach);

/// <summary>The keys of one channel in one clip. The first key is at time 0.</summary>
internal sealed class Curve(int channel, CurveKey[] keys)
{
    public int Channel => channel;

    public float At(float time)
    {
        int next = 1;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        var from = keys[next - 1];
        if (next == keys.Length || Channels.Jumps(channel))
            return from.Value;

        var to = keys[next];
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (!to.Approach.Spline)
            return float.Lerp(from.Value, to.Value, to.Approach.Ease.Apply(t));

        float smooth = t * t * (3 - 2 * t);
        float bulge = t * (1 - t) * ((1 - t) * Slope(next - 1) - t * Slope(next));
        return float.Lerp(from.Value, to.Value, smooth) + span * bulge;
    }

    /// <summary>The spline's slope at a key: flat at a turning point, so that it never overshoots its keys.</summary>
    private float Slope(int index)
    {
        int last = keys.Length - 1;
        bool atEnd = index == 0 || index == last;
        if (atEnd && keys[0].Value != keys[last].Value)
            return 0;
        float before = Chord(atEnd ? last : index);
        float after = Chord(atEnd ? 1 : index + 1);
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Chord(int to) =>
        (keys[to].Value - keys[to - 1].Value) / (keys[to].Time - keys[to - 1].Time);
}
