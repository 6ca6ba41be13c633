namespace Tarrowfell.Battle;

/// <summary>A weapon with the sword storm: waves of flying swords, during which the hero cannot be hurt.</summary>
public sealed class SwordAttack : BaseAttack
{
    private const float Scatter = 0.25f;
    private const float SwordSpeed = 25;

    /// <summary>Every sword made so far, the one thrown longest ago first.</summary>
    private readonly Queue<ProjectileController> ListProjectile = [];

    public float spinDuration { get; init; } = 0.7f;

    /// <summary>Seconds between waves.</summary>
    public float timeBtw { get; init; } = 0.01f;

    public required Node startPoint { get; init; }

    /// <summary>One sword flies for each point and wave, toward the point's local position.</summary>
    public required IReadOnlyList<Node> pointSpawn { get; init; }

    public required Template projectile { get; init; }

    /// <summary>The number of waves.</summary>
    public int swordNum => (int)(spinDuration / timeBtw);

    public void Skill1Sword(int damage, int knockback) => StartRoutine(Storm(damage, knockback));

    private IEnumerable<Wait> Storm(int damage, int knockback)
    {
        player.isInviolable = true;
        for (var wave = 0; wave < swordNum; wave++)
        {
            yield return Wait.Seconds(timeBtw);
            SpawnSword(damage, knockback);
        }
        yield return Wait.Seconds(spinDuration);
        player.isInviolable = false;
    }

    private void SpawnSword(int damage, int knockback)
    {
        foreach (var point in pointSpawn)
        {
            var sword = TakeSword();
            sword.Node.Position = startPoint.Position;
            sword.Node.LocalScale = new Vector2(player.Facing, 1);
            sword.SetActive(true);
            sword.InitProjectile(damage, knockback, false);
            var scatter = new Vector2(Rng.Between(-Scatter, Scatter), Rng.Between(-Scatter, Scatter));
            sword.Move(point.LocalPosition + scatter, SwordSpeed);
            sword.FaceFlight();
        }
    }

    private ProjectileController TakeSword()
    {
        var sword =
            ListProjectile.TryPeek(out var oldest) && !oldest.Node.Active
                ? ListProjectile.Dequeue()
                : projectile.Spawn(BattleRoot.Node, startPoint.Position).Get<ProjectileController>();
        ListProjectile.Enqueue(sword);
        return sword;
    }
}
