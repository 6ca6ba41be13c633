/*
 * Checks that faulty JSON, in a content table or in the settings, ends in a ContentException whose
 * message leads to the mistake.
 */
namespace Tarrowfell.Tests.Engine;

public sealed class StrictJsonTests
{
    [Theory]
    [InlineData("""[{ "price": 1, "prise": 2 }]""", "prise")]
    [InlineData("""[{ "price": "cheap" }]""", "$[0].price")]
    [InlineData("""[{ "price": 1 }, {}]""", "$[1]")]
    [InlineData("""[{ "price": 1, "tint": "#12" }]""", "$[0].tint")]
    [InlineData("""[{ "price": 1, "icon": "icons/none" }]""", "icons/none")]
    public void A_bad_table_names_its_file_and_field(string json, string field)
    {
        // The rows break one rule apiece: an unknown member, a wrong type, a missing value, a bad
        // colour and a missing sprite.
        var error = Assert.Throws<ContentException>(() => StrictJson.Parse<Row[]>(json, "tables/packs.json"));
        Assert.StartsWith("tables/packs.json", error.Message);
        Assert.Contains(field, error.Message);
    }

    [Theory]
    [InlineData("{ \"unheardOf\": 1 }", "unheardOf")]
    [InlineData("{ broken", "settings.json")]
    public void Broken_settings_stop_the_launch_with_a_message(string settings, string named) =>
        Assert.Contains(
            named,
            Assert.Throws<ContentException>(() => new GameDriver(new() { Settings = settings })).Message
        );

    /// <summary>
    /// Price has no default and so is required, which is why the empty second row fails at $[1];
    /// the others may be left out.
    /// </summary>
    private sealed record Row(int Price, Color Tint = default, Sprite? Icon = null);
}
