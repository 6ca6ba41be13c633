namespace Tarrowfell.Engine;

/// <summary>A joint of a rig, and the sprite that it carries.</summary>
public sealed record Bone(string Name)
{
    /// <summary>The frames that the bone can show; none for a bare joint.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    /// <summary>The parent's index, or -1 at the rig's origin.</summary>
    internal int Parent { get; init; }

    /// <summary>How many ancestors the bone has.</summary>
    internal int Generation { get; init; }

    internal Color Tint { get; init; }

    internal bool IsAccent { get; init; }

    internal bool Additive { get; init; }

    internal Sway? Sway { get; init; }

    /// <summary>The limb whose upper bone this is.</summary>
    internal TwoBoneIk? Limb { get; init; }
}
