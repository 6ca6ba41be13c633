namespace Tarrowfell.Battle;

/// <summary>
/// Enemies walk through one another and the hero. So that each can still be seen, one that crowds another is drawn
/// a little farther from the hero than it stands.
/// </summary>
public sealed class ElbowRoom : Component
{
    private const float FromHero = 1.4f;
    private const float FromNeighbour = 0.75f;
    private const float MostShift = 0.6f;
    private const float Speed = 1.5f;

    private Foe foe = null!;

    /// <summary>Holds all that is drawn of the enemy.</summary>
    public required Node Looks { get; init; }

    protected override void Awake() => foe = Node.Get<Foe>();

    protected override void Update()
    {
        if (foe.isdeath || foe._target is null)
            return;
        var shift = Math.Clamp(NearestFreeDistance() - foe.distance, 0, MostShift);
        Looks.LocalPosition = Looks.LocalPosition.MoveTowards(
            new Vector2(-foe.TowardTarget * shift, 0),
            Speed * Time.Delta
        );
    }

    private float NearestFreeDistance()
    {
        var nearest = FromHero;
        foreach (var node in ConfigManager.Instance.AllEnemy)
            if (node.Find<ElbowRoom>() is { IsLive: true } other && StandsBefore(other.foe))
                nearest = MathF.Max(
                    nearest,
                    other.foe.distance + MathF.Abs(other.Looks.LocalPosition.X) + FromNeighbour
                );
        return nearest;
    }

    private bool StandsBefore(Foe other) =>
        other is { isdeath: false, _target: not null }
        && other.TowardTarget == foe.TowardTarget
        && other.distance < foe.distance;
}
