namespace Tarrowfell.Engine;

/// <summary>A piece of music as it is written. Its sections play in turn and then begin again.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Beats">Beats a bar.</param>
/// <param name="Sections">Each section's name and its chords, one a bar.</param>
public sealed record Score(
    float Tempo,
    int Beats,
    float Loudness,
    Acoustics Room,
    OrderedDictionary<string, string> Sections,
    ScoreTrack[] Tracks
)
{
    /// <exception cref="FormatException">A note, a chord, a section or an instrument is unknown.</exception>
    public Arrangement Arrange()
    {
        var named = Tracks.SelectMany(track => track.Bars.Keys).SelectMany(Notation.Words);
        if (named.FirstOrDefault(section => !Sections.ContainsKey(section)) is { } unknown)
            throw new FormatException($"There is no section \"{unknown}\".");

        var barLength = Beats * 60 / Tempo;
        var notes = new List<PlacedTone>();
        var bars = 0;
        foreach (var (section, chords) in Sections)
        {
            int[][] triads = [.. Notation.Bars(chords).Select(Notation.Triad)];
            foreach (var track in Tracks)
                notes.AddRange(track.Place(section, triads, bars * barLength, barLength));
            bars += triads.Length;
        }
        return new Arrangement(notes, bars * barLength, Room, Loudness, IsLoop: true);
    }
}
