/*
 * Checks which addresses GameSettings.Load accepts, by writing a settings.json that holds a single
 * field and loading its folder. A refused value must raise a ContentException that names the file,
 * the field and the value.
 */
namespace Tarrowfell.Tests.Platform;

public sealed class SettingsAddressTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance for each case, so every case gets a fresh folder and Dispose
    /// removes it.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tarrowfell-settings-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The text before a colon can parse as a scheme, so localhost:8080 counts as an address of an
    /// unsupported kind, even for remoteConfig, which also takes files.
    /// </summary>
    [Theory]
    [InlineData("serverUrl", "example.org/api")]
    [InlineData("serverUrl", "ftp://example.org/api")]
    [InlineData("serverUrl", "/srv/api")]
    [InlineData("webTimeUrl", "localhost:8080")]
    [InlineData("webTimeUrl", "file:///etc/timezone")]
    [InlineData("remoteConfig", "ftp://example.org/config.json")]
    [InlineData("remoteConfig", "file:///home/config.json")]
    [InlineData("remoteConfig", "localhost:8080/config")]
    public void An_address_that_is_neither_web_nor_a_file_stops_the_start_with_its_field(
        string field,
        string value
    )
    {
        var error = Assert.Throws<ContentException>(() => Load(field, value));
        Assert.Equal(
            $"{Path.Combine(folder, "settings.json")}: at $.{field}: \"{value}\" is not an http or https address{(field == "remoteConfig" ? ", or a file" : "")}.",
            error.Message
        );
    }

    /// <summary>
    /// An empty serverUrl is accepted, and remoteConfig may be a relative or an absolute path.
    /// </summary>
    [Theory]
    [InlineData("serverUrl", "")]
    [InlineData("serverUrl", "https://example.org/api")]
    [InlineData("webTimeUrl", "http://example.org")]
    [InlineData("remoteConfig", "http://127.0.0.1:8080/config")]
    [InlineData("remoteConfig", "config.json")]
    [InlineData("remoteConfig", "/etc/tarrowfell/config.json")]
    [InlineData("remoteConfig", "../tuning/config.json")]
    public void Web_addresses_and_configuration_files_are_taken(string field, string value) =>
        Assert.NotNull(Load(field, value));

    /// <summary>
    /// JsonObject escapes the value, so it reaches the loader exactly as the case states it.
    /// </summary>
    private GameSettings Load(string field, string value)
    {
        File.WriteAllText(
            Path.Combine(folder, "settings.json"),
            new System.Text.Json.Nodes.JsonObject { [field] = value }.ToJsonString()
        );
        return GameSettings.Load(folder);
    }
}
