using System.Collections.Concurrent;

namespace Tarrowfell.Engine;

/// <summary>Loads texts and tables from the content folder.</summary>
public static class Assets
{
    private static readonly HashSet<string> TextPaths = [.. ContentFolder.List("text", ".json")];

    /// <summary>The text asset at a resource path such as "Langs/vi"; null when there is none.</summary>
    public static string? Text(string path) =>
        TextPaths.Contains(path) ? File.ReadAllText(ContentFolder.PathOf($"text/{path}.json")) : null;

    /// <summary>The table content/tables/<paramref name="name"/>.json, read once a run.</summary>
    public static T Table<T>(string name)
        where T : class =>
        (T)
            PerRun
                .State<LoadedTables>()
                .GetOrAdd((name, typeof(T)), static key => Read<T>($"tables/{key.Name}.json"));

    /// <summary>Reads any JSON file of the content folder, strictly and anew.</summary>
    public static T Read<T>(string relativePath)
        where T : class
    {
        var path = ContentFolder.PathOf(relativePath);
        return File.Exists(path)
            ? StrictJson.Parse<T>(File.ReadAllText(path), relativePath)
            : throw new ContentException($"{relativePath} is missing from the content folder.");
    }

    private sealed class LoadedTables : ConcurrentDictionary<(string Name, Type Type), object>;
}
