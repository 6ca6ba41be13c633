namespace Tarrowfell.Battle;

/// <summary>One piece of the spear's shield, which passes in front of the hero and behind.</summary>
public sealed class ShieldEffect : Component
{
    private const int FrontOrder = 20;
    private const int BackOrder = 10;

    public required SkeletonView skeletonAnimation { get; init; }

    /// <summary>The node whose drawing order flips; the hero must be drawn between the two orders.</summary>
    public required Node skeletonParts { get; init; }

    public void Onshield()
    {
        skeletonAnimation.Restart();
        skeletonAnimation.Event -= ActiveSkill;
        skeletonAnimation.Event += ActiveSkill;
    }

    private void ActiveSkill(TrackEntry entry, ClipEvent clipEvent) =>
        skeletonParts.Order = clipEvent.Name == "Front" ? FrontOrder : BackOrder;
}
