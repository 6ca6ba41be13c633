/*
 * Listens to the events of the boss's clips and lays danger zones for the attack that countAttack
 * names. On "warn" it works out the time left until the blow and starts a routine that places one
 * zone per offset. From then on each zone runs its own fuse and strikes by itself.
 */
namespace Tarrowfell.Battle;

/// <summary>Turns a boss's attack clips into harm: "warn" marks the ground, and the marks go off from "hit" on.</summary>
public sealed class BossAttacks : Component
{
    /// <summary>The bone at a boss's mouth or casting hand.</summary>
    public const string Muzzle = "muzzle";

    public required BossController Boss { get; init; }

    public required IReadOnlyList<BossAttack> Attacks { get; init; }

    public Color Accent => Boss.Skeleton.Rig.Accent;

    /// <summary>1 when the boss faces right, else -1.</summary>
    public int Facing => Boss.Skeleton.FlipX ? 1 : -1;

    private float HeroX => (Boss._target ?? Node).Position.X;

    public Vector2 PlaceOf(string bone) =>
        Boss.Skeleton.Node.ToWorld(Boss.Skeleton.BoneMatrix(bone).Translation);

    protected override void Start() => Boss.Skeleton.Event += OnClipEvent;

    private void OnClipEvent(TrackEntry entry, ClipEvent clipEvent)
    {
        var attack = Attacks[Boss.countAttack];
        if (clipEvent.Name == "warn")
        {
            // The fuse runs from now to the clip's "hit" plus the delay: a hit at 1.2, a warning
            // at 0.5 and a delay of 0.3 give 1 second. A clip that warns must also have a "hit",
            // or First throws.
            var hit = Boss.Skeleton.Rig.GetClip(entry.Name).Events.First(other => other.Name == "hit");
            StartRoutine(MarkGround(attack, hit.Time - entry.TrackTime + attack.Delay));
        }
        else if (clipEvent.Name == "hit" && attack.MuzzleEffect is { } effect)
            Boss.Skeleton.Node.AddChild(
                FoeEffects
                    .Create(effect, Accent)
                    .Having(new BoneFollower { Skeleton = Boss.Skeleton, Bone = Muzzle })
            );
    }

    private IEnumerable<Wait> MarkGround(BossAttack attack, float fuse)
    {
        // Taken once, before the first wait, so later zones ignore a turn or a step. Pursuit reads
        // the hero afresh below, and Weapon zones move themselves.
        var (x, facing) = (attack.Aim == Aim.Hero ? HeroX : Node.Position.X, Facing);
        foreach (var offset in attack.Offsets)
        {
            var zone = new DangerZone
            {
                Owner = this,
                Attack = attack,
                Offset = offset,
                Fuse = fuse,
            };
            BattleRoot.Node.AddChild(new Node("Danger zone").Having(zone));
            zone.Place(attack.Aim == Aim.Pursuit ? HeroX : x, facing);
            yield return Wait.Seconds(attack.Interval);
        }
    }
}
