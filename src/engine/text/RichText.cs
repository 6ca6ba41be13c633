/*
 * Turns a string into measured glyphs for TextBlock. Parse walks the colour tags in order,
 * appending the text before each one and then pushing or popping a colour, so nested tags return
 * to the outer colour. A null colour leaves the choice to whoever draws. In
 * "a<color=red>b</color>c" only b gets a colour, and the tags yield no glyphs.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Tarrowfell.Engine;

/// <summary>Text split into characters, each with its width in ems and the colour that a tag gives it.</summary>
internal static partial class RichText
{
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Hex("#9a96b5"),
        ["red"] = Color.Hex("#ff6b5e"),
        ["orange"] = Color.Hex("#ffa63d"),
        ["yellow"] = Color.Hex("#ffd84d"),
        ["green"] = Color.Hex("#5cf06e"),
        ["lime"] = Color.Hex("#8dff5c"),
        ["cyan"] = Color.Hex("#63f2dd"),
        ["blue"] = Color.Hex("#5ab8ff"),
    };

    public static List<Glyph> Parse(string text, FontFace face, bool readTags)
    {
        List<Glyph> glyphs = new(text.Length);
        Stack<Color?> colors = new();
        var read = 0;
        if (readTags && text.Contains('<'))
        {
            foreach (Match tag in ColorTag().Matches(text))
            {
                // This must come before the stack changes, as the text ahead of a tag still has
                // the old colour.
                Append(text.AsSpan(read, tag.Index - read));
                read = tag.Index + tag.Length;
                if (tag.Groups[1].Success)
                    colors.Push(ColorOf(tag.Groups[1].Value));
                else
                    colors.TryPop(out _);
            }
        }
        Append(text.AsSpan(read));
        return glyphs;

        void Append(ReadOnlySpan<char> part)
        {
            var color = colors.Count > 0 ? colors.Peek() : null;
            foreach (var rune in part.EnumerateRunes())
            {
                // The line feed is tested first because it is itself a control character; the
                // others are dropped, so "\r\n" gives one break.
                if (rune.Value == '\n')
                    glyphs.Add(new Glyph('\n', 0, color));
                else if (!Rune.IsControl(rune))
                    glyphs.Add(
                        Fonts.Advance(face, rune.Value) is { } width
                            ? new Glyph((char)rune.Value, width, color)
                            : new Glyph('?', Fonts.Advance(face, '?') ?? 0, color)
                    );
            }
        }
    }

    private static Color? ColorOf(string name) =>
        Color.TryParse(name, out var color) || NamedColors.TryGetValue(name, out color) ? color : null;

    /// <summary>
    /// A tag that does not fit this pattern stays in the text as written.
    /// </summary>
    [GeneratedRegex("<color=[\"']?([#\\w]+)[\"']?>|</color>", RegexOptions.IgnoreCase)]
    private static partial Regex ColorTag();

    public readonly record struct Glyph(char Character, float Width, Color? Color);
}
