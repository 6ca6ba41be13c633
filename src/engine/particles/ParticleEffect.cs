namespace Tarrowfell.Engine;

/// <summary>
/// One layer of an effect: how its particles are born, move and look. Distances are the emitter's units, y up, and
/// angles are degrees, counter-clockwise. Whatever changes over a life is a list of evenly spaced values.
/// </summary>
public sealed record ParticleEffect
{
    public required Sprite Sprite { get; init; }

    public bool Additive { get; init; } = true;

    /// <summary>Particles born together when emission starts, and again at each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second while emission lasts.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds before emission starts.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds that emission lasts, or that one loop takes.</summary>
    public float Duration { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>Particles stay where they were born instead of following the emitter, as a trail does.</summary>
    public bool WorldSpace { get; init; }

    public FloatRange Life { get; init; } = 0.4f;

    /// <summary>The centre of the place of birth.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The size of a box to be born in.</summary>
    public Vector2 Box { get; init; }

    /// <summary>How far along its heading a particle is born: a ring, a disc, or with a negative speed an inrush.</summary>
    public FloatRange Radius { get; init; }

    /// <summary>The cone of headings; all round unless given.</summary>
    public FloatRange Angle { get; init; } = (0, 360);

    public FloatRange Speed { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The speed falls by a factor of e this many times a second.</summary>
    public float Drag { get; init; }

    /// <summary>Multiplies the sprite's own size.</summary>
    public FloatRange Size { get; init; } = 1;

    /// <summary>Multiplies the size along and across the sprite.</summary>
    public Vector2 Stretch { get; init; } = Vector2.One;

    public FloatRange Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>The sprite's right side points where the particle is going.</summary>
    public bool AlignToVelocity { get; init; }

    public IReadOnlyList<float> SizeOverLife { get; init; } = [1];

    public IReadOnlyList<float> AlphaOverLife { get; init; } = [1, 1, 0];

    public IReadOnlyList<Color> ColorOverLife { get; init; } = [Color.White];

    /// <summary>Whether the emitter's colour multiplies this layer; a white core or grey smoke keeps its own.</summary>
    public bool Tinted { get; init; } = true;
}
