namespace Tarrowfell.Engine;

/// <summary>The game's content folder: beside the program when published, else in the source tree above it.</summary>
public static class ContentFolder
{
    public static string Root { get; } = Locate();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>The files below a folder that have an ending, as sorted paths from that folder without it.</summary>
    public static IEnumerable<string> List(string folder, string ending)
    {
        var path = PathOf(folder);
        var files = Directory.Exists(path)
            ? Directory.GetFiles(path, "*" + ending, SearchOption.AllDirectories)
            : [];
        return files
            .Select(file => Path.GetRelativePath(path, file)[..^ending.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    private static string Locate()
    {
        for (
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            folder is not null;
            folder = folder.Parent
        )
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "fonts")))
                return content;
        }
        throw new ContentException($"There is no content folder at or above {AppContext.BaseDirectory}.");
    }
}
