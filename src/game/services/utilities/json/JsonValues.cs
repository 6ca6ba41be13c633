using System.Globalization;

namespace MyJson;

/// <summary>Typed reading of what <see cref="JsonDecoder"/> returns. A value of the wrong kind is a <see cref="FormatException"/>.</summary>
public static class JsonValues
{
    public static Dictionary<string, object?> DecodeObject(string text) =>
        AsObject(JsonDecoder.DecodeText(text));

    public static Dictionary<string, object?> AsObject(object? value) =>
        value as Dictionary<string, object?> ?? throw Expected("an object");

    public static List<object?> AsList(object? value) => value as List<object?> ?? throw Expected("an array");

    public static string AsText(object? value) => value as string ?? throw Expected("a string");

    /// <summary>A number rounded to the nearest integer (halves to the even one), or numeric text.</summary>
    public static int AsInt(object? value) =>
        value switch
        {
            double number when number is >= int.MinValue and <= int.MaxValue => Convert.ToInt32(number),
            string text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
            _ => throw Expected("a 32-bit integer"),
        };

    public static object? Member(this Dictionary<string, object?> json, string name) =>
        json.TryGetValue(name, out var value) ? value : throw Expected($"the member \"{name}\"");

    public static string Text(this Dictionary<string, object?> json, string name) =>
        AsText(json.Member(name));

    public static string Text(this Dictionary<string, object?> json, string name, string absent) =>
        json.TryGetValue(name, out var value) ? AsText(value) : absent;

    public static int Int(this Dictionary<string, object?> json, string name) => AsInt(json.Member(name));

    public static int Int(this Dictionary<string, object?> json, string name, int absent) =>
        json.TryGetValue(name, out var value) ? AsInt(value) : absent;

    /// <summary>The elements of an array of objects.</summary>
    public static IEnumerable<Dictionary<string, object?>> Objects(
        this Dictionary<string, object?> json,
        string name
    ) => AsList(json.Member(name)).Select(AsObject);

    /// <summary>Two text members of each element, leaving out the elements that lack either.</summary>
    public static IEnumerable<(string First, string Second)> TextPairs(
        List<object?> elements,
        string first,
        string second
    )
    {
        foreach (var json in elements.OfType<Dictionary<string, object?>>())
            if ((json.GetValueOrDefault(first), json.GetValueOrDefault(second)) is (string one, string other))
                yield return (one, other);
    }

    private static FormatException Expected(string what) => new($"Expected {what} in the JSON text.");
}
