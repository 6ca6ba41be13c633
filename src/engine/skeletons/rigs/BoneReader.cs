/*
 * Orders a rig's bones by dependency, then builds two parallel results from that one order: the
 * bones and the flat rest pose. The constructor visits each name in the source, and Visit appends
 * a bone only after its parent and, for the upper bone of a limb, after the limb's IK target. Both
 * read methods walk the finished order, so a bone's position there is its index in each result,
 * and parents, limbs and pose channels can refer to bones by number.
 */
namespace Tarrowfell.Engine;

/// <summary>Turns a rig file's bones into a list in which each comes after all that its place depends on.</summary>
internal sealed class BoneReader
{
    private readonly RigSource source;
    private readonly List<string> order = [];

    public BoneReader(RigSource source)
    {
        this.source = source;
        foreach (string name in source.Bones.Keys)
            Visit(name, []);
    }

    public Bone[] ReadBones() =>
        [.. order.Select(name => Rig.Explain($"bone \"{name}\"", () => ReadBone(name)))];

    /// <summary>
    /// Joins PerBone floats for each bone in the order that ReadBones uses, which is what
    /// Channels.Of relies on: the rotation of bone 2 is at 2 * 10 + 2 = 22.
    /// </summary>
    public float[] ReadRestPose() =>
        [.. order.SelectMany(name => Rig.Explain($"bone \"{name}\"", () => RestOf(name)))];

    /// <summary>
    /// Null means that no name was given or that the bone's entry is null, which removes it. A name
    /// with no entry at all throws.
    /// </summary>
    private BoneSource? Find(string? name) =>
        name is null ? null
        : source.Bones.TryGetValue(name, out var bone) ? bone
        : throw new FormatException($"there is no bone \"{name}\"");

    /// <summary>The bone two generations down that bends this one to reach its target.</summary>
    private string? LimbEndOf(string upper) =>
        source
            .Bones.FirstOrDefault(end => end.Value?.Ik is not null && Find(end.Value.Parent)?.Parent == upper)
            .Key;

    /// <summary>False for a bone that was removed, or that hangs from one.</summary>
    private bool Visit(string name, string[] waiting)
    {
        if (order.Contains(name))
            return true;
        // The waiting names are only the chain that led here, copied at each call, so siblings
        // sharing a parent are no loop, but a target that hangs from its own limb's upper bone is.
        if (waiting.Contains(name))
            throw new FormatException($"the bone \"{name}\" depends on itself");
        if (Find(name) is not { } bone || (bone.Parent is { } parent && !Visit(parent, [.. waiting, name])))
            return false;
        // A removed parent silently takes its children with it, but a removed target fails, since
        // the limb would have nothing to reach for.
        if (Find(LimbEndOf(name))?.Ik is { } target && !Visit(target, [.. waiting, name]))
            throw new FormatException($"the IK target \"{target}\" was removed");
        order.Add(name);
        return true;
    }

    private Bone ReadBone(string name)
    {
        var bone = Find(name)!;
        // A root has generation 0, so 2 is the first with both a lower and an upper bone above it.
        if (bone.Ik is not null && GenerationOf(bone) < 2)
            throw new FormatException("\"ik\" needs a parent and a grandparent");
        return new Bone(name)
        {
            Sprites =
            [
                .. RigSource
                    .Words(bone.Sprite)
                    .Select(sprite =>
                        Sprite.Load(sprite.Contains('/') ? sprite : $"{source.Sheet}/{sprite}")
                    ),
            ],
            Parent = IndexOf(bone.Parent),
            Generation = GenerationOf(bone),
            Tint =
                bone.Tint is null ? Color.White
                : source.Colors.TryGetValue(bone.Tint, out var named) ? named
                : Color.Hex(bone.Tint),
            IsAccent = bone.Tint == "accent",
            Additive = bone.Additive,
            Sway = bone.Sway,
            Limb =
                LimbEndOf(name) is { } end && Find(end) is { } tip
                    ? new TwoBoneIk(
                        IndexOf(name),
                        IndexOf(tip.Parent),
                        IndexOf(end),
                        IndexOf(tip.Ik),
                        tip.Bend
                    )
                    : null,
        };
    }

    private int IndexOf(string? name) => name is null ? -1 : order.IndexOf(name);

    private int GenerationOf(BoneSource bone) =>
        Find(bone.Parent) is { } parent ? GenerationOf(parent) + 1 : 0;

    private float[] RestOf(string name)
    {
        var bone = Find(name)!;
        var rest = new float[Channels.PerBone];
        foreach (var channel in (Channel[])[Channel.ScaleX, Channel.ScaleY, Channel.Alpha, Channel.Reach])
            rest[(int)channel] = 1;
        rest[(int)Channel.Depth] = bone.Z;
        // Terms overwrite the defaults directly, without Terms.Apply, and the last one wins: "s2
        // sx3" rests at 3 by 2, and a "z" term beats Z.
        foreach (var (letter, value) in Terms.Parse(bone.At))
        foreach (var channel in Terms.ChannelsOf(letter))
            rest[(int)channel] = value;
        return rest;
    }
}
