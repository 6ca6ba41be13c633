namespace Tarrowfell.Battle;

/// <summary>The bow hero's points and effect, on the root of the character template.</summary>
public sealed class BowPlayer : Component
{
    /// <summary>Where plain arrows start.</summary>
    public required Node attackBow { get; init; }

    public Node? skillBow { get; init; }
    public Node? attack { get; init; }
    public Node? Special { get; init; }

    /// <summary>The effect shown during the speed-up.</summary>
    public required SkeletonView skeletonAnimation { get; init; }
}
