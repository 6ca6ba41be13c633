using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tarrowfell.Workbench;

/// <summary>Edits a save as a curious player might: it stays readable, but some of its values make no sense.</summary>
internal static class SaveTampering
{
    private const int ValuesOfEachType = 6;

    private static readonly int[] Numbers = [int.MinValue, -1, 0, 9, 601, 100_000, int.MaxValue];

    private static readonly string[] Texts =
    [
        "",
        "x",
        "-1",
        "null",
        "{}",
        "[{}]",
        "[null]",
        "7,7,7,7,7,7,7",
        $"{long.MaxValue}",
        $"{long.MinValue}",
    ];

    public static void Apply(string path, Random dice, Journal journal)
    {
        var save = JsonNode.Parse(File.ReadAllText(path))!;
        var edits = new List<string>();
        Edit(save["ints"]!.AsObject(), _ => AnyNumber());
        Edit(save["strings"]!.AsObject(), _ => Texts[dice.Next(Texts.Length)]);
        Edit(save["strings"]!.AsObject(), text => WithWrongNumbers(text));
        File.WriteAllText(path, save.ToJsonString());
        journal.Did($"write {string.Join("; ", edits)}");

        int AnyNumber() => Numbers[dice.Next(Numbers.Length)];

        // Lists and records, the bag among them, keep their shape.
        string WithWrongNumbers(string text) =>
            Regex.Replace(text, @"-?\d+", number => dice.Next(20) == 0 ? $"{AnyNumber()}" : number.Value);

        void Edit(JsonObject values, Func<string, JsonNode> wrongValue)
        {
            // Keys that differ only by a number count as one, or the hundreds of level records would take every edit.
            var kinds = values
                .Select(pair => pair.Key)
                .Order(StringComparer.Ordinal)
                .GroupBy(key => string.Concat(key.Where(char.IsLetter)), (_, keys) => keys.ToArray())
                .ToArray();
            foreach (var keys in kinds.Length == 0 ? [] : dice.GetItems(kinds, ValuesOfEachType))
            {
                var key = keys[dice.Next(keys.Length)];
                values[key] = wrongValue($"{values[key]}");
                edits.Add($"{key} = {string.Concat($"{values[key]}".Take(40))}");
            }
        }
    }
}
