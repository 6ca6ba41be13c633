namespace Tarrowfell.Engine;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    Pluck,
}

/// <summary>
/// One strand of an instrument: a wave through filters and an envelope. Times are seconds. Frequencies are
/// multiples of the note's; several make a sweep, in even steps over <see cref="Sweep"/>.
/// </summary>
public sealed record SoundLayer(Waveform Wave)
{
    /// <summary>In decibels.</summary>
    public float Gain { get; init; }

    public float[] Pitch { get; init; } = [1];

    public float[]? LowPass { get; init; }

    public float[]? BandPass { get; init; }

    public float[]? HighPass { get; init; }

    public float Resonance { get; init; } = 0.7f;

    /// <summary>By default a sweep lasts as long as the layer.</summary>
    public float? Sweep { get; init; }

    public float Attack { get; init; } = 0.002f;

    public float Decay { get; init; } = 0.3f;

    /// <summary>The level that is kept while the note is held. At 0 the layer rings out however long the note.</summary>
    public float Sustain { get; init; }

    public float Release { get; init; } = 0.02f;

    /// <summary>A sine that bends the wave's phase; its rate is a multiple of the pitch and it dies with the decay.</summary>
    public Modulation Fm { get; init; }

    /// <summary>Rate in hertz, depth as a share of the pitch.</summary>
    public Modulation Vibrato { get; init; }

    /// <summary>Rate in hertz, depth as a share of the level.</summary>
    public Modulation Tremolo { get; init; }

    /// <summary>How hard the filtered wave is pushed into distortion.</summary>
    public float Drive { get; init; }

    public float Length(float hold) => (Sustain > 0 ? hold : Attack + Decay) + Release;

    public readonly record struct Modulation(float Rate, float Depth);
}
