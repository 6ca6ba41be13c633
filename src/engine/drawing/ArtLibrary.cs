/*
 * Resolves a sprite's name to a sprite by searching the sheet of that name, then the sheet named
 * by the part before its last slash. Sheets load on first use.
 */
using System.Collections.Concurrent;

namespace Tarrowfell.Engine;

/// <summary>Finds the sheets and pictures of content/art. Art never changes, so all runs share it.</summary>
public static class ArtLibrary
{
    private static readonly Dictionary<string, Lazy<ArtSheet>> Sheets = ContentFolder
        .List("art", ".svg")
        .ToDictionary(
            name => name,
            name => new Lazy<ArtSheet>(() => new(name, ContentFolder.PathOf($"art/{name}.svg")))
        );

    /// <summary>
    /// Misses are remembered as null, so they are not searched for again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite?> Sprites = new();

    public static IEnumerable<string> SheetNames => Sheets.Keys;

    public static ArtSheet? FindSheet(string name) => Sheets.GetValueOrDefault(name)?.Value;

    internal static Sprite? Find(string name) => Sprites.GetOrAdd(name, Search);

    private static Sprite? Search(string name)
    {
        // "props/trees/oak" gives "props/trees"; the second sheet is loaded only if the first has
        // no match.
        var sheetOfSymbol = name[..Math.Max(0, name.LastIndexOf('/'))];
        return new[] { name, sheetOfSymbol }
            .SelectMany(sheet => FindSheet(sheet)?.Sprites ?? [])
            .FirstOrDefault(sprite => sprite.Name == name);
    }
}
