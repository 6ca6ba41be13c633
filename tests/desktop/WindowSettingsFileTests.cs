/*
 * Checks that WindowSettingsFile.Keep stores a window place in settings.json and leaves the rest
 * of the text alone. The tests write the file or leave it missing, call Keep, then read the
 * outcome back through GameSettings.Load and as raw text. xUnit builds a new instance for each
 * case, so each works in its own temporary folder, which Dispose deletes.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tarrowfell.Desktop;

namespace Tarrowfell.Tests.Desktop;

public sealed class WindowSettingsFileTests : IDisposable
{
    private static readonly WindowSettings Place = new(1, 2000, -20, 1600, 900, true);

    private readonly string folder = Directory.CreateTempSubdirectory("window-settings").FullName;

    /// <summary>
    /// Hides System.IO.File inside this class, so the tests must spell that type out in full.
    /// </summary>
    private string File => Path.Combine(folder, "settings.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("{}")]
    [InlineData("{ }\n")]
    [InlineData("{\n  // my own server\n  \"serverUrl\": \"http://localhost:8080\"\n}\n")]
    [InlineData(
        "{ \"serverUrl\": \"https://example.org\", \"window\": { \"width\": 3 }, \"ads\": { \"advertiserUrl\": \"y\" } }"
    )]
    [InlineData("{ \"Window\": null, \"serverUrl\": \"https://example.org\" /* last */ }")]
    public void Only_the_window_is_written_and_every_other_key_and_comment_stays(string text)
    {
        System.IO.File.WriteAllText(File, text);

        WindowSettingsFile.Keep(folder, Place);

        var written = System.IO.File.ReadAllText(File);
        Assert.Equal(Place, GameSettings.Load(folder).Window);
        var before = Parse(text);
        var after = Parse(written);
        foreach (var settings in new[] { before, after })
        {
            // Both spellings go, since the inputs use either one and only the other keys must
            // match.
            settings.Remove("window");
            settings.Remove("Window");
        }
        Assert.True(JsonNode.DeepEquals(before, after), written);
        // Parse drops comments, so they are sought in the raw text, and only those the input had.
        foreach (var comment in new[] { "// my own server", "/* last */" }.Where(text.Contains))
            Assert.Contains(comment, written);
    }

    [Fact]
    public void A_missing_file_is_made_and_a_kept_place_is_replaced()
    {
        WindowSettingsFile.Keep(folder, Place with { Fullscreen = false });
        WindowSettingsFile.Keep(folder, Place);

        Assert.Equal(Place, GameSettings.Load(folder).Window);
        // A single root key shows that the second call replaced the first place instead of adding
        // another.
        Assert.Single(Parse(System.IO.File.ReadAllText(File)));
    }

    [Theory]
    [InlineData("{ \"serverUrl\": ")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"serverUrl\": \"x\" } trailing")]
    public void A_broken_file_is_left_as_it_was(string text)
    {
        System.IO.File.WriteAllText(File, text);

        Assert.ThrowsAny<JsonException>(() => WindowSettingsFile.Keep(folder, Place));
        Assert.Equal(text, System.IO.File.ReadAllText(File));
        // The failed call must not leave a second file behind either.
        Assert.Equal([File], Directory.GetFiles(folder));
    }

    private static JsonObject Parse(string text) =>
        JsonNode
            .Parse(text, documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!
            .AsObject();
}
