using System.Globalization;

namespace Tarrowfell.Engine;

/// <summary>Reads the words that recipes and scores are written in. A key counts semitones; middle C is 60.</summary>
public static class Notation
{
    public const int Octave = 12;
    private const string Letters = "C D EF G A B";

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static string[] Bars(string text) => text.Split('|', StringSplitOptions.TrimEntries);

    /// <summary>A note such as "F#4", or a number of hertz.</summary>
    public static float Hertz(string pitch) =>
        float.TryParse(pitch, CultureInfo.InvariantCulture, out var hertz) ? hertz : Hertz(Key(pitch));

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69f) / Octave);

    public static int Key(string note) =>
        Split(note) is (var semitone, [>= '0' and <= '9' and var octave])
            ? semitone + (octave - '0' + 1) * Octave
            : throw new FormatException($"\"{note}\" is not a note.");

    /// <summary>The root, third and fifth of a chord such as "Bb" or "F#m", in semitones above C.</summary>
    public static int[] Triad(string chord) =>
        Split(chord) switch
        {
            (var root, "") => [root, root + 4, root + 7],
            (var root, "m") => [root, root + 3, root + 7],
            _ => throw new FormatException($"\"{chord}\" is not a chord."),
        };

    /// <summary>The first key from <paramref name="lowest"/> up that is the semitone in some octave.</summary>
    public static int From(int lowest, int semitone) =>
        lowest + ((semitone - lowest) % Octave + Octave) % Octave;

    private static (int Semitone, string Ending)? Split(string word)
    {
        if (word is not [>= 'A' and <= 'G' and var letter, .. var rest])
            return null;
        var natural = Letters.IndexOf(letter);
        return rest switch
        {
            ['#', .. var ending] => (natural + 1, ending),
            ['b', .. var ending] => (natural - 1, ending),
            _ => (natural, rest),
        };
    }
}
