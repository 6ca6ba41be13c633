namespace Tarrowfell.Engine;

/// <summary>A sound effect as it is written: a few instruments, each struck once or in a run.</summary>
public sealed record SoundRecipe(float Loudness, SoundRecipe.Strike[] Strikes, float Variation = 0)
{
    public Acoustics Room { get; init; } = new();

    /// <exception cref="FormatException">A note or an instrument is unknown.</exception>
    public Arrangement Arrange()
    {
        PlacedTone[] notes = [.. Strikes.SelectMany(strike => strike.Place())];
        if (notes.Length == 0)
            throw new FormatException("Nothing is played.");
        var length = notes.Max(note => note.At + note.Tone.Length) + Room.Tail;
        return new Arrangement(notes, length, Room, Loudness, Variation: Variation);
    }

    /// <param name="Play">The instrument.</param>
    /// <param name="Notes">Pitches, one <paramref name="Every"/> so many seconds (a chord at 0).</param>
    /// <param name="Fade">Decibels lost from one note to the next.</param>
    public sealed record Strike(
        string Play,
        string Notes,
        float At = 0,
        float Gain = 0,
        float Every = 0,
        float Fade = 0,
        float Hold = 0.2f,
        float Stretch = 1
    )
    {
        private const float Spread = 0.25f;

        internal IEnumerable<PlacedTone> Place()
        {
            var pitches = Notation.Words(Notes);
            return pitches.Select(
                (pitch, i) =>
                    new PlacedTone(
                        new Tone(SoundLibrary.Instrument(Play), Notation.Hertz(pitch), Hold, Stretch),
                        At + i * Every,
                        Gain - i * Fade,
                        Pan: pitches.Length == 1 ? 0 : Spread * (i % 2 * 2 - 1)
                    )
            );
        }
    }
}
