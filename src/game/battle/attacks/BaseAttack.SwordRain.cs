/*
 * Drops a row of swords ahead of the hero. SkillSword3 starts the Rain routine, which spawns the
 * swords one by one, gives each its damage and a delayed fall, and hands it to Land when the fall
 * completes. Land turns the sword into a hit and plays the bursts.
 */
namespace Tarrowfell.Battle;

// A row of swords that fall one after another.
public partial class BaseAttack
{
    private const float FallHeight = 5.5f;

    /// <summary>The falling sword; its collider starts switched off.</summary>
    public Template? projectile1 { get; init; }

    public Node? spawnPos1 { get; init; }
    public int bulletNum1 { get; init; } = 1;
    public float firstDelay1 { get; init; } = 0.25f;

    /// <summary>Seconds between swords, and that each hangs before it falls.</summary>
    public float delay1 { get; init; } = 0.25f;

    public float distanBtwArrow1 { get; init; } = 1;
    public float twDuration { get; init; } = 0.15f;
    public Ease easeMove { get; init; } = Ease.Flash;

    /// <summary>The bursts at the hero's feet when a sword lands.</summary>
    public IReadOnlyList<Template> FxExplosion { get; init; } = [];

    public void SkillSword3()
    {
        // Facing is read once here, so the row keeps its direction even if the hero turns during
        // the rain.
        if (projectile1 is not null && spawnPos1 is not null)
            StartRoutine(Rain(projectile1, spawnPos1, player.Facing));
    }

    public void SpawnFXExplossion()
    {
        foreach (var burst in FxExplosion)
            burst.Spawn(Node.Parent!, Node.Position + new Vector2(0, 0.5f));
    }

    private IEnumerable<Wait> Rain(Template template, Node start, int dir)
    {
        yield return Wait.Seconds(firstDelay1);
        for (var i = 0; i < bulletNum1; i++)
        {
            var place = start.Position + new Vector2(distanBtwArrow1 * i * dir, 0);
            var sword = template.Spawn(BattleRoot.Node, place).Get<ProjectileController>();
            // The cast precedes the division, so both steps drop fractions: 11 damage gives 19.8,
            // then 19, then 3.
            sword.damage = (int)(player.damagePlayer * 1.8f) / 6;
            sword
                .Node.MoveYTo(place.Y - FallHeight, twDuration)
                .Eased(easeMove)
                .Delayed(delay1)
                .OnComplete(() => Land(sword));
            // This wait runs alongside the sword's own: with the defaults a sword lands 0.4
            // seconds after it appears, when the next is already hanging.
            yield return Wait.Seconds(delay1);
        }
    }

    private void Land(ProjectileController sword)
    {
        player.ShakeCamera(strong: true);
        sword.Node.Get<Collider>().Enabled = true;
        sword.SpawnFXExplossion2();
        SpawnFXExplossion();
    }
}
