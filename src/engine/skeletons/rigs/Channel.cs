namespace Tarrowfell.Engine;

/// <summary>One animatable value of a bone. A pose holds <see cref="Count"/> floats for each bone, in this order.</summary>
internal enum Channel
{
    X,
    Y,
    Rotation,

    /// <summary>Degrees by which cloth bends from its root to its hem.</summary>
    Curl,
    ScaleX,
    ScaleY,
    Alpha,

    /// <summary>How firmly the bone reaches for its IK target, from 0 to 1.</summary>
    Reach,

    /// <summary>Which of the bone's sprites shows. This channel and the next jump instead of blending.</summary>
    Frame,
    Depth,
    Count,
}

/// <summary>Where a channel lives in a pose's array of floats.</summary>
internal static class Channels
{
    public const int PerBone = (int)Channel.Count;

    public static int Of(int bone, Channel channel) => bone * PerBone + (int)channel;

    public static Channel KindOf(int index) => (Channel)(index % PerBone);

    public static bool Jumps(int index) => KindOf(index) >= Channel.Frame;
}
