/*
 * Groups saved values by type, under a version that must equal CurrentVersion to load.
 */
namespace Tarrowfell.Engine;

/// <summary>The content of the save file.</summary>
internal sealed record SaveData(
    int Version,
    Dictionary<string, int> Ints,
    Dictionary<string, float> Floats,
    Dictionary<string, string> Strings
)
{
    public const int CurrentVersion = 1;

    public static SaveData Empty() => new(CurrentVersion, [], [], []);

    /// <summary>
    /// Copies the dictionaries too, so later edits stay out.
    /// </summary>
    public SaveData Copy() => new(Version, new(Ints), new(Floats), new(Strings));
}
