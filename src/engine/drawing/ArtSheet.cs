/*
 * Reads an SVG file during construction into sprite descriptions, taking view box, borders and
 * density from attributes and leaving the shapes alone. The constructor runs Read, which walks the
 * XML forward and has Describe turn an element into a sprite, with Numbers parsing its attributes.
 * After that the list no longer changes.
 */
using System.Globalization;
using System.Xml;

namespace Tarrowfell.Engine;

/// <summary>An SVG file of content/art: one picture, or a sheet whose top-level symbols are the pictures.</summary>
public sealed class ArtSheet
{
    private readonly List<Sprite> sprites = [];

    internal ArtSheet(string name, string file)
    {
        (Name, File) = (name, file);
        try
        {
            Read();
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            // Malformed XML or attributes are reported with the picture's name; an I/O error, such
            // as a missing file, passes through as it is.
            throw new ContentException($"art/{name}.svg: {exception.Message}");
        }
    }

    /// <summary>The path below content/art, without the ending.</summary>
    public string Name { get; }

    public string File { get; }

    public IReadOnlyList<Sprite> Sprites => sprites;

    private void Read()
    {
        using var reader = XmlReader.Create(File);
        reader.MoveToContent();
        var density = Numbers(reader, "data-density", 1)?[0] ?? 1;
        // The root is described before the loop, since the reader only moves forward. Its density
        // is the default for the symbols.
        var whole = Describe(reader, null, density);
        while (reader.Read())
        {
            // The root has depth 0, so symbols nested in a group or in defs are passed over.
            if (reader is not { NodeType: XmlNodeType.Element, Depth: 1, LocalName: "symbol" })
                continue;
            var id = reader.GetAttribute("id") ?? throw new FormatException("A symbol has no id.");
            sprites.Add(
                Describe(reader, id, density) ?? throw new FormatException($"\"{id}\" has no viewBox.")
            );
        }
        if (sprites.Count == 0)
            sprites.Add(whole ?? throw new FormatException("There is neither a viewBox nor a symbol."));
    }

    private Sprite? Describe(XmlReader element, string? symbol, float density) =>
        Numbers(element, "viewBox", 4) is { } box
            ? new Sprite
            {
                Name = symbol is null ? Name : $"{Name}/{symbol}",
                Sheet = this,
                Symbol = symbol,
                ViewBox = new Rect(box[0], box[1], box[2], box[3]),
                Slice = Numbers(element, "data-slice", 4) is { } s
                    ? new Insets(s[0], s[1], s[2], s[3])
                    : default,
                Density = Numbers(element, "data-density", 1)?[0] ?? density,
            }
            : null;

    private static float[]? Numbers(XmlReader element, string attribute, int count)
    {
        // A missing attribute gives null, but a blank one gives zero words and throws. "0 0, 64
        // 32" splits into four words.
        var words = element.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words is not null && words.Length != count)
            throw new FormatException($"{attribute} needs {count} numbers.");
        return words?.Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray();
    }
}
