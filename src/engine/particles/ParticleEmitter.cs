namespace Tarrowfell.Engine;

/// <summary>Plays layers of particles, later ones on top, in the world or under a canvas.</summary>
public sealed class ParticleEmitter(params IEnumerable<ParticleEffect> effects) : Drawable
{
    private readonly ParticleLayer[] layers = [.. effects.Select(effect => new ParticleLayer(effect))];
    private Vector2? lastPosition;
    private bool played;

    /// <summary>Starts afresh whenever it is enabled.</summary>
    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Destroys the node once emission has ended and the last particle has gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Plays on whatever the time scale, as effects in the interface should.</summary>
    public bool RealTime { get; init; }

    /// <summary>Emitting, or still showing particles.</summary>
    public bool IsPlaying => Array.Exists(layers, static layer => layer.IsEmitting || layer.Count > 0);

    public int ParticleCount => layers.Sum(static layer => layer.Count);

    /// <summary>A node that plays the layers once and then destroys itself.</summary>
    public static Node OneShot(IEnumerable<ParticleEffect> effects, Color? tint = null) =>
        new Node("Particles").Having(
            new ParticleEmitter(effects) { Color = tint ?? Color.White, DestroyWhenDone = true }
        );

    /// <summary>Starts emission from its beginning; living particles live on.</summary>
    public void Play()
    {
        (played, lastPosition) = (true, null);
        foreach (var layer in layers)
            layer.Play();
    }

    /// <summary>Ends emission; living particles live on.</summary>
    public void Stop()
    {
        foreach (var layer in layers)
            layer.Stop();
    }

    public void Clear()
    {
        foreach (var layer in layers)
            layer.Clear();
    }

    public override void Draw(in DrawContext context)
    {
        foreach (var layer in layers)
            layer.Draw(context, Color);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void LateUpdate()
    {
        if (!IsPlaying)
        {
            if (played && DestroyWhenDone)
                Node.Destroy();
            return;
        }

        var place = Node.DrawnMatrix;
        foreach (var layer in layers)
            layer.Step(
                RealTime ? Scene.Clock.RealDelta : Scene.Clock.Delta,
                lastPosition ?? place.Translation,
                place
            );
        lastPosition = place.Translation;
    }
}
