namespace Tarrowfell.Engine;

/// <summary>One instrument's part in a score; content/sound/README.md explains how bars are written.</summary>
/// <param name="Bars">What is played, by the names of the sections that it is played in.</param>
/// <param name="Lowest">Where chords and their degrees begin, and the pitch of a drum.</param>
public sealed record ScoreTrack(
    string Play,
    Dictionary<string, string> Bars,
    float Gain = 0,
    float Pan = 0,
    string Lowest = "C4"
)
{
    private const float SoftHit = -7;

    /// <summary>The share of its steps that a note is held for, so that repeated notes stay apart.</summary>
    private const float Legato = 0.94f;

    /// <summary>The degrees that may be written: the triad, and the triad an octave up.</summary>
    private static readonly string[] Degrees = ["1", "3", "5", "8", "10", "12"];

    /// <summary>The notes of one section; fewer bars than it has are repeated.</summary>
    internal IEnumerable<PlacedTone> Place(string section, int[][] triads, float start, float barLength)
    {
        if (Bars.Keys.FirstOrDefault(names => Notation.Words(names).Contains(section)) is not { } part)
            yield break;
        var instrument = SoundLibrary.Instrument(Play);
        var steps = Steps(Notation.Bars(Bars[part]), triads, barLength).ToList();
        foreach (var (i, step) in steps.Index())
        {
            var ties = steps.Skip(i + 1).TakeWhile(next => next.Word == "-");
            var hold = Legato * (step.Length + ties.Sum(tie => tie.Length));
            var gain = Gain + (step.Word == "o" ? SoftHit : 0);
            foreach (var key in Keys(step.Word, step.Triad))
                yield return new(new Tone(instrument, Notation.Hertz(key), hold), start + step.At, gain, Pan);
        }
    }

    private static IEnumerable<Step> Steps(string[] bars, int[][] triads, float barLength)
    {
        if (triads.Length % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not fill a section of {triads.Length}.");
        foreach (var (bar, triad) in triads.Index())
        {
            var words = Notation.Words(bars[bar % bars.Length]);
            var length = barLength / words.Length;
            foreach (var (i, word) in words.Index())
                yield return new Step(word, triad, bar * barLength + i * length, length);
        }
    }

    private IEnumerable<int> Keys(string word, int[] triad) =>
        word switch
        {
            "." or "-" => [],
            "x" or "o" => [Notation.Key(Lowest)],
            "c" => triad.Select(semitone => Notation.From(Notation.Key(Lowest), semitone)),
            _ => word.Split('+').Select(note => Key(note, triad)),
        };

    private int Key(string note, int[] triad)
    {
        var degree = Array.IndexOf(Degrees, note);
        if (degree < 0)
            return Notation.Key(note);
        var (octaves, member) = Math.DivRem(degree, triad.Length);
        var root = Notation.From(Notation.Key(Lowest), triad[0]);
        return root + triad[member] - triad[0] + octaves * Notation.Octave;
    }

    private sealed record Step(string Word, int[] Triad, float At, float Length);
}
