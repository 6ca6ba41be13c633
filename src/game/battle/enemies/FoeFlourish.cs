/*
 * Adds effects, sounds and camera shakes to a foe by listening to it. Start finds the Foe on the
 * same node and subscribes to its clip events and its death; after that OnClipEvent answers the
 * events by name, Update fits the run clip to the foe's speed, and Die ends the aura. Bosses get
 * effects of their own for their fall and death.
 */
namespace Tarrowfell.Battle;

/// <summary>What a foe does only for show: its arrival, its aura, its stride, a boss's roar, its fall and its death.</summary>
public sealed class FoeFlourish : Component
{
    private const float ArrivalSeconds = 0.35f;

    /// <summary>
    /// Set in Start; IsBoss and Accent cannot be used before that.
    /// </summary>
    private Foe foe = null!;
    private ParticleEmitter? aura;

    /// <summary>The speed at which the run clip's feet keep to the ground.</summary>
    public required float Pace { get; init; }

    /// <summary>The effect that surrounds it while it lives.</summary>
    public string? Aura { get; init; }

    private bool IsBoss => foe is BossController;

    private Color Accent => foe.Skeleton.Rig.Accent;

    protected override void Start()
    {
        foe = Node.Get<Foe>();
        foe.Skeleton.Event += OnClipEvent;
        foe.EnemyKilled += (_, _) => Die();
        if (Aura is not null)
            aura = Node.AddChild(FoeEffects.Create(Aura, Accent, DrawOrder.Shadows)).Get<ParticleEmitter>();

        FoeEffects.Play("arrival", Accent, Node.Position);
        // Hidden first, so that the fade begins from nothing. This is the figure's own node, so
        // the shadow and the health bar do not fade with it.
        foe.Skeleton.Node.Alpha = 0;
        foe.Skeleton.Node.FadeTo(1, ArrivalSeconds);
    }

    /// <summary>
    /// A foe of speed 3 whose clip is drawn for 2 runs it at 1.5. The speed is read on each frame
    /// because the controller varies it at its start; other clips keep their normal rate, and with
    /// it the timing of their hits.
    /// </summary>
    protected override void Update() =>
        foe.Skeleton.TimeScale = foe.Skeleton.AnimationName == "Run" ? foe.speed / Pace : 1;

    private static void Quake(string sound)
    {
        AudioController.Instance.SoundFoe(sound);
        CameraFollow.Instance?.Shake(strong: true);
    }

    private void OnClipEvent(TrackEntry entry, ClipEvent clipEvent)
    {
        switch (clipEvent.Name)
        {
            // Only common enemies sound here; a boss's hit matches no case.
            case "hit" when foe is EnemyController enemy:
                AudioController.Instance.SoundFoe(
                    enemy.typeOfEnemy == EnemyController.ShooterKind ? "shot" : "swipe"
                );
                break;
            case "roar":
                Node.AddChild(FoeEffects.Create("roar", Accent, DrawOrder.Shadows));
                Quake("roar");
                break;
            case "fall":
                // Placed at ground height, since the body may still be in the air.
                FoeEffects.Play(IsBoss ? "boss-fall" : "fall", Accent, Node.Position.WithY(Arena.GroundY));
                if (IsBoss)
                    Quake("slam");
                break;
        }
    }

    private void Die()
    {
        aura?.Stop();
        // A child of the foe's node, so it follows a body that is thrown.
        Node.AddChild(FoeEffects.Create(IsBoss ? "boss-death" : "death", Accent));
    }
}
