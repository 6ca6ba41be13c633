/*
 * Cuts an SVG file into standalone documents, one for each sprite, that can be drawn without the
 * rest. Split indexes the elements by id, Isolate builds a sprite's document, and Dependencies
 * finds the definitions it refers to. Broken input ends in an exception, such as a FormatException
 * for a missing id.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tarrowfell.Desktop;

/// <summary>One sprite of an SVG file as a document of its own. A single picture has the empty id.</summary>
public sealed record SvgPicture(string Id, float Width, float Height, float Density, string Document);

/// <summary>Splits an art file into its sprites: its top-level symbols, or else the whole picture.</summary>
public static partial class SvgSheet
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// Left out when attributes are copied: the new document sets its own view box and size, and
    /// XElement throws on a duplicate attribute.
    /// </summary>
    private static readonly string[] Placement =
    [
        "id",
        "viewBox",
        "x",
        "y",
        "width",
        "height",
        "preserveAspectRatio",
    ];

    public static List<SvgPicture> Split(byte[] source)
    {
        var root = XElement.Load(new MemoryStream(source));
        if (root.Name != Svg + "svg")
            throw new FormatException($"the root must be <svg xmlns=\"{Svg}\">");
        // A lookup rather than a dictionary, so repeated ids do not throw; the first in document
        // order is used.
        var shared = root.Descendants().Where(element => IdOf(element) != "").ToLookup(IdOf);
        var symbols = root.Elements(Svg + "symbol").ToList();
        return symbols.Count == 0
            ? [Isolate(root, root, shared)]
            : [.. symbols.Select(symbol => Isolate(root, symbol, shared))];
    }

    private static SvgPicture Isolate(XElement root, XElement sprite, ILookup<string, XElement> shared)
    {
        var id = sprite == root ? "" : IdOf(sprite);
        var viewBox = (string?)sprite.Attribute("viewBox") ?? "";
        var bounds = viewBox.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        // "0 0 32 16" gives width 32 and height 16. Anything but four numbers, or a side of zero
        // or less, is refused.
        if (bounds.Select(Number).ToArray() is not [_, _, > 0 and var width, > 0 and var height])
            throw new FormatException($"<{sprite.Name.LocalName} id=\"{id}\"> needs a viewBox with an area");

        // A symbol is not drawn by itself, so its children move into a group that keeps its
        // styling. Elements that already have a parent are cloned on adding, which leaves the
        // source tree intact.
        var content = sprite == root ? null : new XElement(Svg + "g", Style(sprite), sprite.Elements());
        var document = new XElement(
            root.Name,
            Style(root),
            new XAttribute("viewBox", viewBox),
            new XAttribute("width", width),
            new XAttribute("height", height),
            content is null ? root.Elements() : root.Descendants(Svg + "style"),
            content
        );
        // The search runs before the defs element is added, so it sees only the sprite and the
        // style sheets.
        document.AddFirst(new XElement(Svg + "defs", Dependencies(document, shared)));
        // The sprite's own density wins over the file's.
        var density = (float?)sprite.Attribute("data-density") ?? (float?)root.Attribute("data-density") ?? 1;
        return new SvgPicture(id, width, height, density, document.ToString(SaveOptions.DisableFormatting));
    }

    /// <summary>Only the definitions in use are copied: parsing them all for each sprite is quadratic.</summary>
    private static List<XElement> Dependencies(XElement document, ILookup<string, XElement> shared)
    {
        // Ids already in the document need no copy. For a whole picture that is all of them, so
        // only a dangling reference matters there.
        var known = document.Descendants().Select(IdOf).ToHashSet();
        List<XElement> found = [document];
        // The list grows while it is walked, which follows references through definitions: if the
        // sprite uses a and a refers to b, it becomes document, a, b, and the result is a, b.
        for (var i = 0; i < found.Count; i++)
        {
            foreach (Match reference in Reference().Matches(found[i].ToString(SaveOptions.DisableFormatting)))
            {
                var id = reference.Groups[1].Value;
                if (known.Contains(id))
                    continue;
                var definition =
                    shared[id].FirstOrDefault() ?? throw new FormatException($"nothing has the id \"{id}\"");
                // Ids nested in the definition come along with it, so they must not be copied a
                // second time.
                known.UnionWith(definition.DescendantsAndSelf().Select(IdOf));
                found.Add(definition);
            }
        }
        return found[1..];
    }

    private static IEnumerable<XAttribute> Style(XElement element) =>
        element.Attributes().Where(attribute => !Placement.Contains(attribute.Name.LocalName));

    private static string IdOf(XElement element) => (string?)element.Attribute("id") ?? "";

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Matches url(#a), url('#a') and href="#a", also with a prefix such as xlink, and captures a
    /// without the hash.
    /// </summary>
    [GeneratedRegex("""(?:url\(\s*'?|href=")#([^\s"')]+)""")]
    private static partial Regex Reference();
}
