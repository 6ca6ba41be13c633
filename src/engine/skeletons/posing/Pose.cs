/*
 * Computes a figure's pose from a track entry. Compute blends the clips' channel values, places
 * the bones in index order, then sorts the sprites by depth; the other methods read the outcome,
 * so it must run first. The arrays are sized for one rig, and the sway states carry over from one
 * call to the next.
 */
namespace Tarrowfell.Engine;

/// <summary>Where every bone of one figure is, in the rig's space: art units, y down.</summary>
internal sealed class Pose(Rig rig)
{
    private readonly float[] values = new float[rig.Rest.Length];
    private readonly float[] incoming = new float[rig.Rest.Length];
    private readonly SwayState[] sways = new SwayState[rig.Bones.Count];

    public Matrix3x2[] Transforms { get; } = new Matrix3x2[rig.Bones.Count];

    /// <summary>Each bone's opacity, multiplied by its ancestors'.</summary>
    public float[] Alphas { get; } = new float[rig.Bones.Count];

    /// <summary>The bones that carry sprites, from back to front.</summary>
    public int[] DrawOrder { get; } =
    [.. Enumerable.Range(0, rig.Bones.Count).Where(i => rig.Bones[i].Sprites.Count > 0)];

    /// <summary>
    /// The fraction is cut off, so 2.9 shows frame 2. Call it only for bones with sprites, as in
    /// DrawOrder: with none the upper bound is -1 and Clamp throws.
    /// </summary>
    public int FrameOf(int bone) =>
        Math.Clamp((int)Value(bone, Channel.Frame), 0, rig.Bones[bone].Sprites.Count - 1);

    /// <summary>Radians by which a bone's cloth bends from its root to its hem.</summary>
    public float CurlOf(int bone) => float.DegreesToRadians(Value(bone, Channel.Curl)) + SwingOf(bone);

    public float SwingOf(int bone) => sways[bone].Swing;

    public void Compute(TrackEntry? entry, Drift drift)
    {
        Blend(entry);
        for (int i = 0; i < rig.Bones.Count; i++)
            Place(i, rig.Bones[i], drift);
        SortByDepth();
    }

    private float Value(int bone, Channel channel) => values[Channels.Of(bone, channel)];

    private void Blend(TrackEntry? entry)
    {
        // A mix duration of zero ends here too, so the division below never meets it. A null entry
        // leaves the rest pose.
        if (entry?.MixingFrom is null || entry.MixTime >= entry.MixDuration)
        {
            rig.Rest.CopyTo(values, 0);
            entry?.Clip.Sample(entry.AnimationTime, values);
            return;
        }
        // The oldest entry is written first and newer ones are laid over it. One incoming buffer
        // serves all levels, as it is filled only after the recursion returns.
        Blend(entry.MixingFrom);
        rig.Rest.CopyTo(incoming, 0);
        entry.Clip.Sample(entry.AnimationTime, incoming);
        float weight = entry.MixTime / entry.MixDuration;
        for (int i = 0; i < values.Length; i++)
        {
            float change = incoming[i] - values[i];
            // Turns the short way round: from 350 to 10 the change of -340 becomes 20, so half
            // weight gives 360, not 180.
            if (Channels.KindOf(i) == Channel.Rotation)
                change = MathF.IEEERemainder(change, 360);
            values[i] += Channels.Jumps(i) ? change : change * weight;
        }
    }

    private void Place(int index, Bone bone, Drift drift)
    {
        // Transforms fills in index order, so a parent or limb target must come before this bone,
        // or its matrix from the previous call is used.
        var parent = bone.Parent < 0 ? Matrix3x2.Identity : Transforms[bone.Parent];
        if (bone.Limb is { } limb && Matrix3x2.Invert(parent, out var toParent))
            limb.Solve(values, Transforms[limb.Target] * toParent);

        var own =
            Matrix3x2.CreateScale(Value(index, Channel.ScaleX), Value(index, Channel.ScaleY))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Value(index, Channel.Rotation)));
        own.Translation = new Vector2(Value(index, Channel.X), Value(index, Channel.Y));
        var placed = own * parent;
        // Multiplying on the left turns the bone about its own origin, and its children inherit
        // the swing through Transforms.
        if (bone.Sway is { } sway)
            placed =
                Matrix3x2.CreateRotation(sways[index].Step(sway, bone.Generation, placed, drift)) * placed;

        Transforms[index] = placed;
        Alphas[index] =
            Math.Clamp(Value(index, Channel.Alpha), 0, 1) * (bone.Parent < 0 ? 1 : Alphas[bone.Parent]);
    }

    // An insertion sort: the order hardly ever changes between frames.
    private void SortByDepth()
    {
        for (int i = 1; i < DrawOrder.Length; i++)
        for (int j = i; j > 0 && IsBehind(DrawOrder[j], DrawOrder[j - 1]); j--)
            (DrawOrder[j], DrawOrder[j - 1]) = (DrawOrder[j - 1], DrawOrder[j]);
    }

    /// <summary>
    /// Equal depths fall back to the bone index, so the order does not depend on earlier frames.
    /// </summary>
    private bool IsBehind(int bone, int other) =>
        (Value(bone, Channel.Depth), bone).CompareTo((Value(other, Channel.Depth), other)) < 0;
}
