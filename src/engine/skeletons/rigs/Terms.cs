using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarrowfell.Engine;

/// <summary>Reads the shorthand of rig files: "x4 y-10 r30" is three terms, and a bare number is a rotation.</summary>
internal static class Terms
{
    private static readonly Dictionary<string, Channel[]> ChannelsByLetter = new()
    {
        ["x"] = [Channel.X],
        ["y"] = [Channel.Y],
        ["r"] = [Channel.Rotation],
        ["c"] = [Channel.Curl],
        ["s"] = [Channel.ScaleX, Channel.ScaleY],
        ["sx"] = [Channel.ScaleX],
        ["sy"] = [Channel.ScaleY],
        ["a"] = [Channel.Alpha],
        ["k"] = [Channel.Reach],
        ["f"] = [Channel.Frame],
        ["z"] = [Channel.Depth],
    };

    public static IEnumerable<(string Letter, float Value)> Parse(JsonNode? terms) =>
        terms?.GetValueKind() switch
        {
            JsonValueKind.Number => [("r", terms.GetValue<float>())],
            JsonValueKind.String => Parse(terms.GetValue<string>()),
            _ => throw new FormatException("a bone takes a rotation or terms such as \"x4 r30\""),
        };

    public static IEnumerable<(string Letter, float Value)> Parse(string? terms) =>
        from term in RigSource.Words(terms)
        let letters = term.TakeWhile(char.IsAsciiLetter).Count()
        select (term[..letters], Number(term[letters..]));

    public static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw new FormatException($"\"{text}\" is not a number");

    public static Channel[] ChannelsOf(string letter) =>
        ChannelsByLetter.GetValueOrDefault(letter)
        ?? throw new FormatException($"\"{letter}\" is not a channel");

    /// <summary>A keyed place, rotation or curl adds to the resting one, a scale multiplies it, and the others replace it.</summary>
    public static float Apply(Channel channel, float rest, float value) =>
        channel switch
        {
            <= Channel.Curl => rest + value,
            <= Channel.ScaleY => rest * value,
            _ => value,
        };
}
