/*
 * Builds the settings from the built-in settings.json and, if there is one, a file of the same
 * name in the data folder. Load merges the two as JSON trees through Overlay before making the
 * typed record, so the second file need name only what it changes. Checked then tests the merged
 * addresses.
 */
using System.Text.Json.Nodes;

namespace Tarrowfell.Platform;

public sealed partial record GameSettings
{
    private const string FileName = "settings.json";

    /// <exception cref="ContentException">A file is broken; the message names it and the field.</exception>
    public static GameSettings Load(string dataFolder)
    {
        var overrides = Path.Combine(dataFolder, FileName);
        if (!File.Exists(overrides))
            return Assets.Read<GameSettings>(FileName);

        var settings = Assets.Read<JsonObject>(FileName);
        try
        {
            Overlay(settings, StrictJson.Parse<JsonObject>(File.ReadAllText(overrides), overrides));
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ContentException($"{overrides}: {exception.Message}");
        }
        return StrictJson.Parse<GameSettings>(settings.ToJsonString(), overrides).Checked(overrides);
    }

    private static void Overlay(JsonObject settings, JsonObject overrides)
    {
        foreach (var (name, value) in overrides)
        {
            // Only two objects merge member by member; an array, a plain value or null replaces
            // the default whole. The clone is needed because a JsonNode can have only one parent.
            if (value is JsonObject section && settings[name] is JsonObject defaults)
                Overlay(defaults, section);
            else
                settings[name] = value?.DeepClone();
        }
    }
}
