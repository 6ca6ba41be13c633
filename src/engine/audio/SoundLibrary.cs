/*
 * Turns a clip's name into a shared SoundClip and, later, into its notes. Clip checks only that a
 * file could hold the name; the file is read when the clip's Arrangement is first asked for,
 * through Arrange. Sheets, instruments and clips are cached for the whole process, in collections
 * that several threads may use.
 */
using System.Collections.Concurrent;

namespace Tarrowfell.Engine;

/// <summary>
/// The clips of content/sound: each file of music/ is a score, and any other is a sheet of effects by name.
/// Files are read when first needed and never change, so all runs share them.
/// </summary>
public static class SoundLibrary
{
    private const string InstrumentsFile = "instruments";

    /// <summary>
    /// The instruments are left out because their file holds layers, not recipes, and All would
    /// read it as a sheet.
    /// </summary>
    private static readonly string[] Files =
    [
        .. ContentFolder.List("sound", ".json").Where(file => file != InstrumentsFile),
    ];

    private static readonly Lazy<Dictionary<string, SoundLayer[]>> Instruments = new(() =>
        Read<Dictionary<string, SoundLayer[]>>(InstrumentsFile)
    );

    private static readonly ConcurrentDictionary<string, Dictionary<string, SoundRecipe>> Sheets = new();
    private static readonly ConcurrentDictionary<string, SoundClip> Clips = new();

    /// <summary>Every clip, the effects first.</summary>
    public static IEnumerable<SoundClip> All =>
        Files
            .Where(file => !IsScore(file))
            .SelectMany(file => Sheet(file).Keys.Select(id => $"{file}/{id}"))
            .Concat(Files.Where(IsScore))
            .Select(Clip);

    /// <summary>
    /// One instance per name matters: the mixer and the sound bank compare clips by reference.
    /// </summary>
    internal static SoundClip Clip(string name) => Clips.GetOrAdd(name, Locate);

    /// <exception cref="FormatException">There is no such instrument.</exception>
    internal static SoundLayer[] Instrument(string name) =>
        Instruments.Value.GetValueOrDefault(name)
        ?? throw new FormatException($"There is no instrument \"{name}\".");

    private static SoundClip Locate(string name)
    {
        // "ui/click" gives the file "ui", while a score's whole name is its file. An unknown
        // effect in a known sheet passes here and fails in Arrange.
        var file = IsScore(name) ? name : name[..Math.Max(0, name.LastIndexOf('/'))];
        return Files.Contains(file)
            ? new SoundClip(name, () => Arrange(name, file))
            : throw new ContentException($"There is no sound \"{name}\".");
    }

    private static Arrangement Arrange(string name, string file)
    {
        try
        {
            if (IsScore(file))
                return Read<Score>(file).Arrange();
            return Sheet(file).GetValueOrDefault(name[(file.Length + 1)..])?.Arrange()
                ?? throw new FormatException("The sheet has no such effect.");
        }
        catch (FormatException error)
        {
            // Notation and instrument errors don't know their file, so it is added here, in the
            // exception type that SoundBank.Fill catches.
            throw new ContentException($"sound/{file}.json: in \"{name}\": {error.Message}");
        }
    }

    private static bool IsScore(string path) => path.StartsWith("music/", StringComparison.Ordinal);

    private static Dictionary<string, SoundRecipe> Sheet(string file) =>
        Sheets.GetOrAdd(file, Read<Dictionary<string, SoundRecipe>>);

    private static T Read<T>(string file)
        where T : class => Assets.Read<T>($"sound/{file}.json");
}
