namespace Tarrowfell.Engine;

/// <summary>What a recipe or a score comes to, and all that the synthesiser needs: notes in a room.</summary>
/// <param name="Loudness">Of the loudest moment, in decibels below full scale.</param>
/// <param name="IsLoop">Whatever rings past the end is heard at the beginning.</param>
/// <param name="Variation">The share by which the pitch may differ from one playing to the next.</param>
public sealed record Arrangement(
    IReadOnlyList<PlacedTone> Notes,
    float Length,
    Acoustics Acoustics,
    float Loudness,
    bool IsLoop = false,
    float Variation = 0
);

/// <summary>An instrument's sound at one pitch. <paramref name="Stretch"/> scales all of its times.</summary>
public readonly record struct Tone(SoundLayer[] Instrument, float Hertz, float Hold, float Stretch = 1)
{
    public float Length => Instrument.Max(LengthOf);

    public float LengthOf(SoundLayer layer) => layer.Length(Hold / Stretch) * Stretch;
}

/// <summary>A tone at a time, with a gain in decibels and a place from -1 (left) to 1 (right).</summary>
public readonly record struct PlacedTone(Tone Tone, float At, float Gain, float Pan);

/// <summary>The room that a clip sounds in: the levels of its reverb and echo, and their times in seconds.</summary>
public sealed record Acoustics(float Reverb = 0.15f, float Decay = 0.5f, float Echo = 0, float Delay = 0.2f)
{
    /// <summary>How long the room stays audible after the last note.</summary>
    internal float Tail => MathF.Max(Decay / 2, Echo > 0 ? 3 * Delay : 0);
}
