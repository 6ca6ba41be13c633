using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarrowfell.Desktop;

/// <summary>
/// Keeps the window's place in the data folder's settings.json. Only the "window" member is rewritten, so the
/// player's other keys, spacing and comments stay as they were; a file that does not read as JSON is left alone.
/// </summary>
public static class WindowSettingsFile
{
    private const string FileName = "settings.json";
    private const string Member = "window";

    /// <exception cref="IOException">The file cannot be read or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for want of rights.</exception>
    /// <exception cref="JsonException">The file is broken, and was not touched.</exception>
    public static void Keep(string dataFolder, WindowSettings window)
    {
        var path = Path.Combine(dataFolder, FileName);
        var text = File.Exists(path) ? File.ReadAllText(path) : "{}";
        WholeFile.Write(path, WithWindow(text, window));
    }

    /// <summary>The text of a settings file with its window member set, added or replaced.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static string WithWindow(string text, WindowSettings window)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var value = Describe(window);
        var (start, end) = FindMember(bytes);
        if (start >= 0)
            return Encoding.UTF8.GetString(bytes, 0, start)
                + value
                + Encoding.UTF8.GetString(bytes, end, bytes.Length - end);
        // end is the closing brace; whatever comes before it decides whether a comma is needed.
        var before = Encoding.UTF8.GetString(bytes, 0, end).TrimEnd();
        var separator = before.EndsWith('{') ? "" : ",";
        return $"{before}{separator}\n  \"{Member}\": {value}\n{Encoding.UTF8.GetString(bytes, end, bytes.Length - end)}";
    }

    private static string Describe(WindowSettings window) =>
        new JsonObject
        {
            ["display"] = window.Display,
            ["x"] = window.X,
            ["y"] = window.Y,
            ["width"] = window.Width,
            ["height"] = window.Height,
            ["fullscreen"] = window.Fullscreen,
        }.ToJsonString(new JsonSerializerOptions { WriteIndented = false });

    /// <summary>Where the window member's value starts and ends; without one, -1 and where the object closes.</summary>
    private static (int Start, int End) FindMember(byte[] bytes)
    {
        var reader = new Utf8JsonReader(
            bytes,
            new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip }
        );
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("The settings are not a JSON object.");
        var found = (Start: -1, End: -1);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var isWindow = string.Equals(reader.GetString(), Member, StringComparison.OrdinalIgnoreCase);
            reader.Read();
            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            if (isWindow && found.Start < 0)
                found = (start, (int)reader.BytesConsumed);
        }
        if (reader.TokenType != JsonTokenType.EndObject)
            throw new JsonException("The settings are not a JSON object.");
        var close = (int)reader.TokenStartIndex;
        // Reading on makes sure that nothing but comments follows the object.
        while (reader.Read()) { }
        return found.Start >= 0 ? found : (-1, close);
    }
}
