/*
 * Loads a rig file as loosely typed JSON, merges it over the files that it extends, and only then
 * parses the result into typed records. Merging first lets an heir state just what differs, since
 * a default value could not be told from a written one afterwards. Flatten recurses through the
 * bases, and Overlay and Put combine the objects. BoneReader and ClipReader resolve the names that
 * remain.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarrowfell.Engine;

/// <summary>A rig file as written, with the files that it extends merged in. See content/rigs/README.md.</summary>
internal sealed record RigSource
{
    /// <summary>
    /// A name repeated within one file is an error, so neither entry silently wins.
    /// </summary>
    private static readonly JsonDocumentOptions Syntax = new() { AllowDuplicateProperties = false };

    public string Sheet { get; init; } = "";
    public float Scale { get; init; } = 1;
    public bool Mirror { get; init; }
    public float Mix { get; init; } = 0.08f;
    public Dictionary<string, Color> Colors { get; init; } = [];
    /// <summary>
    /// A null entry removes an inherited bone but keeps its name known, so inherited keys for it
    /// are dropped instead of failing.
    /// </summary>
    public OrderedDictionary<string, BoneSource?> Bones { get; init; } = [];
    public Dictionary<string, JsonObject> Poses { get; init; } = [];
    public Dictionary<string, ClipSource?> Clips { get; init; } = [];

    public static RigSource Read(string path, Func<string, string> readFile) =>
        StrictJson.Parse<RigSource>(Flatten(path, readFile, []).ToJsonString(), Rig.FileOf(path));

    /// <summary>
    /// The heirs are the chain of files being extended, so a base reached by two separate routes is
    /// allowed.
    /// </summary>
    private static JsonObject Flatten(string path, Func<string, string> readFile, string[] heirs)
    {
        if (heirs.Contains(path))
            throw new FormatException($"\"{path}\" extends itself");
        var own = JsonNode.Parse(readFile(Rig.FileOf(path)), documentOptions: Syntax)!.AsObject();
        var merged = new JsonObject();
        if (own.Remove("extends", out var bases))
            foreach (string parent in Words(bases))
                Overlay(merged, Flatten(parent, readFile, [.. heirs, path]));
        // Bases are laid down in written order and the file's own members last, so the latest
        // wins.
        Overlay(merged, own);
        return merged;
    }

    /// <summary>Bones merge field by field; a colour, pose or clip is replaced whole.</summary>
    private static void Overlay(JsonObject under, JsonObject over)
    {
        // With two levels, a bone given only a new tint keeps its inherited parent and sprite.
        // With one, a clip of the same name loses all its old fields.
        foreach (var (name, value) in over)
            Put(under, name, value, levels: name == "bones" ? 2 : 1);
    }

    /// <summary>
    /// Merges while levels remain and both sides are objects; otherwise replaces, even with null.
    /// The value is cloned because a JsonNode can have only one parent.
    /// </summary>
    private static void Put(JsonObject into, string name, JsonNode? value, int levels)
    {
        if (levels > 0 && value is JsonObject members && into[name] is JsonObject existing)
            foreach (var (member, inner) in members)
                Put(existing, member, inner, levels - 1);
        else
            into[name] = value?.DeepClone();
    }

    /// <summary>Lists of names are written as one string, with spaces between the names.</summary>
    public static string[] Words(JsonNode? list) => Words(list?.GetValue<string>());

    public static string[] Words(string? list) =>
        list?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
}

internal sealed record BoneSource
{
    public string? Parent { get; init; }
    public string? At { get; init; }
    public string? Sprite { get; init; }
    public float Z { get; init; }
    public string? Tint { get; init; }
    public bool Additive { get; init; }
    public string? Ik { get; init; }
    /// <summary>
    /// TwoBoneIk multiplies the fold angle by this, so 1 and -1 bend the joint opposite ways.
    /// </summary>
    public int Bend { get; init; } = 1;
    public Sway? Sway { get; init; }
}

internal sealed record ClipSource
{
    public string? Like { get; init; }
    public float Speed { get; init; } = 1;
    public float? Length { get; init; }
    public float? Mix { get; init; }
    public string Ease { get; init; } = "inOutSine";
    /// <summary>
    /// Each name is a time as text, and each value is either a string of pose names or an object of
    /// terms by bone.
    /// </summary>
    public Dictionary<string, JsonNode> Keys { get; init; } = [];
    public Dictionary<string, string> Waves { get; init; } = [];
}
