namespace Tarrowfell.Battle;

/// <summary>
/// Bosses of boss mode crowd together, and bosses of one kind carry their bars at one height: each bar that would
/// hide part of a lower one is lifted above it.
/// </summary>
public sealed class BossBarSpacing : Component
{
    /// <summary>A bar with its trim, its skull and its number, in world units.</summary>
    private static readonly Vector2 Slot = new(3.3f, 0.62f);

    private readonly Dictionary<HealthBar, Vector2> rest = [];
    private readonly List<Vector2> placed = [];

    protected override void LateUpdate()
    {
        var bars = ConfigManager
            .Instance.AllEnemy.Select(foe => foe.Find<BossController>())
            .OfType<BossController>()
            .Where(boss => !boss.isdeath && !boss.IsDestroyed)
            .Select(boss => boss.healthClipBoss)
            .ToList();
        foreach (var gone in rest.Keys.Except(bars).ToList())
            rest.Remove(gone);
        placed.Clear();
        foreach (var bar in bars.OrderBy(RestingY))
        {
            // Those placed are in order of height, and each that is met lifts this bar at most once.
            var at = new Vector2(bar.Node.Parent!.Position.X, RestingY(bar));
            foreach (var other in placed)
                if (Overlaps(other, at))
                    at.Y = other.Y + Slot.Y;
            placed.Add(at);
            placed.Sort((a, b) => a.Y.CompareTo(b.Y));
            bar.Node.LocalPosition = rest[bar] + new Vector2(0, at.Y - RestingY(bar));
        }
    }

    private static bool Overlaps(Vector2 a, Vector2 b) =>
        MathF.Abs(a.X - b.X) < Slot.X && MathF.Abs(a.Y - b.Y) < Slot.Y;

    private float RestingY(HealthBar bar)
    {
        if (!rest.TryGetValue(bar, out var local))
            rest[bar] = local = bar.Node.LocalPosition;
        return bar.Node.Parent!.Position.Y + local.Y;
    }
}
