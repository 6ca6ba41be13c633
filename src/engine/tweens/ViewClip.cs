namespace Tarrowfell.Engine;

/// <summary>A named animation of a view: a length, and a function that poses the view at a time from 0 to 1.</summary>
public sealed record ViewClip(string Name, float Length, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The clip that a <see cref="ClipPlayer"/> goes on to when this one ends.</summary>
    public string? Next { get; init; }

    /// <summary>Callbacks by their time in seconds; each fires once a pass, however long the frame.</summary>
    public IReadOnlyList<(float Time, Action Fire)> Events { get; init; } = [];
}
