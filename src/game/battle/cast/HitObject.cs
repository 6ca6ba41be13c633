namespace Tarrowfell.Battle;

/// <summary>One of a hero's hit objects: where it hurts, for how long, and what is seen of it.</summary>
public sealed record HitObject
{
    /// <summary>No effect is seen for longer than this after its blow has ended.</summary>
    private const float Afterglow = 0.4f;

    /// <summary>The centre of the hit box.</summary>
    public required Vector2 At { get; init; }

    public required Vector2 Size { get; init; }

    /// <summary>One of <see cref="BulletKinds"/>; any but a blow gives its own knock-back in place of the event's.</summary>
    public int Kind { get; init; } = BulletKinds.Blow;

    /// <summary>How long it hurts.</summary>
    public float Seconds { get; init; } = 0.1f;

    /// <summary>A name of <see cref="HeroEffects"/>; a plain swing needs none, as its arc is part of the clip.</summary>
    public string? Effect { get; init; }

    /// <summary>Where the effect plays, if not at the centre of the hit box.</summary>
    public Vector2? EffectAt { get; init; }

    public float EffectScale { get; init; } = 1;

    /// <summary>The hero's event pushes it, so it needs a body.</summary>
    public bool Flies { get; init; }

    public float Drag { get; init; }

    /// <summary>In a sub-skill table, how many events in a row release it.</summary>
    public int Repeat { get; init; } = 1;

    public Template ToTemplate(Color accent) => new("HitObject", () => Build(accent));

    private Node Build(Color accent)
    {
        var sparks = HeroEffects.Sparks(accent);
        var node = new Node("HitObject") { Layer = Layers.HeroAttack, Order = DrawOrder.Effects };
        if (Effect is not null)
            node.AddChild(HeroEffects.Particles(Effect, accent, (EffectAt ?? At) - At, EffectScale));
        if (Flies)
            node.Add(new RigidBody { GravityScale = 0, Drag = Drag });
        var box = node.Add(new BoxCollider { Size = Size, IsTrigger = true });
        return node.Having(new HitWindow(box, Seconds))
            .Having(
                new ProjectileController
                {
                    typeOFBullet = Kind,
                    lifeTime = Seconds + Afterglow,
                    // The burst shows at the object's centre, which in a wide area is nowhere near the foe.
                    FxExplosion2 = Kind == BulletKinds.Blow && (Effect is null || Flies) ? sparks : null,
                    // A shot of any other kind bursts with the main burst, where it strikes a foe or the ground.
                    FxExplosion = Kind != BulletKinds.Blow && Flies ? [sparks] : [],
                }
            );
    }

    /// <summary>Ends the harm while the effect plays on.</summary>
    private sealed class HitWindow(Collider box, float seconds) : Component
    {
        protected override void Start() => After(seconds, box.Remove);
    }
}
