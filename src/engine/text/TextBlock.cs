/*
 * Breaks text into lines in the constructor and draws them at any size afterwards. For each line
 * LineEnd finds where it stops, CutShort takes over on the last allowed line if text remains, and
 * AddLine stores it as runs of one colour. The lists lines and widths grow together, and Draw
 * reads both by the same index.
 */
namespace Tarrowfell.Engine;

/// <summary>Text broken into lines. Its measures are in ems, so one block can be drawn at any size.</summary>
public sealed class TextBlock
{
    /// <summary>
    /// Closing punctuation stays with the character before it where Chinese text could otherwise
    /// break.
    /// </summary>
    private const string NeverStartsALine = "，。、！？：；）」』》…,.!?:;)%";

    private readonly List<List<Piece>> lines = [];
    private readonly List<float> widths = [];

    /// <param name="text">The text; a line feed starts a new line.</param>
    /// <param name="face">The face to measure with.</param>
    /// <param name="readTags">Whether <c>&lt;color&gt;</c> tags count, or are drawn as they stand.</param>
    /// <param name="wrapAt">The widest line, in ems.</param>
    /// <param name="maxLines">Text beyond this many lines gives way to an ellipsis.</param>
    public TextBlock(
        string text,
        FontFace face,
        bool readTags,
        float wrapAt = float.PositiveInfinity,
        int maxLines = int.MaxValue
    )
    {
        var glyphs = RichText.Parse(text, face, readTags);
        var start = 0;
        // The body runs at least once, so empty text still makes one empty line.
        do
        {
            var end = LineEnd(glyphs, start, wrapAt);
            // CutShort shortens glyphs itself and returns the new count, which also ends the loop.
            if (end < glyphs.Count && lines.Count == maxLines - 1)
                (end, IsCutShort) = (CutShort(glyphs, start, wrapAt, face), true);
            AddLine(glyphs, start, end);
            // The one space or line feed at the break is swallowed: "a\n\nb" gives three lines,
            // the middle one empty.
            start = end < glyphs.Count && glyphs[end].Character is ' ' or '\n' ? end + 1 : end;
        } while (start < glyphs.Count);
    }

    public float Width { get; private set; }

    public int LineCount => lines.Count;

    public bool IsCutShort { get; }

    /// <summary>Draws the lines downward from the top of an area.</summary>
    public void Draw(
        in DrawContext context,
        Rect area,
        TextStyle style,
        float size,
        TextAlign align,
        Color tint
    )
    {
        var lineHeight = size * style.LineHeight;
        // Centres the capitals in the line. At size 10 and line height 1.3 the baseline lies (13 +
        // 7) / 2 = 10 below the top, leaving 3 above and 3 below the capitals.
        var baseline = area.Max.Y - (lineHeight + size * Fonts.CapHeight) / 2;
        var opacity = tint.A * context.Alpha;
        if (opacity <= 0 || !context.Clip.Overlaps(area.Grow(size).Transformed(context.Transform)))
            return;
        for (var line = 0; line < LineCount; line++, baseline -= lineHeight)
        {
            // The align values 0, 1 and 2, halved, put none, half or all of the spare width on the
            // left.
            var left = area.X + (area.Width - widths[line] * size) * (int)align / 2;
            foreach (var piece in lines[line])
            {
                var place =
                    new Matrix3x2(1, 0, 0, -1, left + piece.Start * size, baseline) * context.Transform;
                // The tint's alpha is already in opacity, so a piece without its own colour
                // multiplies by 1.
                var color = (piece.Color ?? tint).WithAlpha(opacity * (piece.Color?.A ?? 1));
                var outline = style.Outline * size / style.Size;
                var run = new TextRun(
                    piece.Text,
                    place,
                    size,
                    style.Face,
                    color,
                    outline,
                    style.OutlineColor.Faded(opacity)
                );
                context.List.Add(run, context.Clip);
            }
        }
    }

    /// <summary>
    /// Returns the index just past the line. With glyphs of 0.5 em and wrapAt 1.5, "a bc" overflows
    /// at c and goes back to the break before the space, so the lines are "a" and "bc".
    /// </summary>
    private static int LineEnd(List<RichText.Glyph> glyphs, int start, float wrapAt)
    {
        var (width, lastBreak) = (0f, 0);
        for (var i = start; i < glyphs.Count; i++)
        {
            var character = glyphs[i].Character;
            if (character == '\n')
                return i;
            if (i > start && MayBreakBetween(glyphs[i - 1].Character, character))
                lastBreak = i;
            width += glyphs[i].Width;
            // The small allowance absorbs rounding in the sum, and i > start gives even a glyph
            // wider than the line a place, so that the loop advances.
            if (width > wrapAt + 0.01f && i > start)
                return lastBreak > start ? lastBreak : i;
        }
        return glyphs.Count;
    }

    /// <summary>
    /// The ellipsis width is counted first, so what is kept leaves room for it. It is parsed on its
    /// own and so takes the tint, not a tag's colour.
    /// </summary>
    private static int CutShort(List<RichText.Glyph> glyphs, int start, float wrapAt, FontFace face)
    {
        var ellipsis = RichText.Parse("…", face, readTags: false)[0];
        var (end, width) = (start, ellipsis.Width);
        while (end < glyphs.Count && glyphs[end].Character != '\n' && (width += glyphs[end].Width) <= wrapAt)
            end++;
        glyphs.RemoveRange(end, glyphs.Count - end);
        glyphs.Add(ellipsis);
        return glyphs.Count;
    }

    // Chinese has no spaces and may break after any character.
    private static bool MayBreakBetween(char before, char after) =>
        after == ' ' || ((before >= '\u2e80' || after >= '\u2e80') && !NeverStartsALine.Contains(after));

    private void AddLine(List<RichText.Glyph> glyphs, int start, int end)
    {
        List<Piece> pieces = [];
        var width = 0f;
        while (start < end)
        {
            var color = glyphs[start].Color;
            var run = glyphs[start..end].TakeWhile(glyph => glyph.Color == color).ToList();
            // The width so far is where this piece starts within the line.
            pieces.Add(new Piece(string.Concat(run.Select(glyph => glyph.Character)), width, color));
            width += run.Sum(glyph => glyph.Width);
            start += run.Count;
        }
        lines.Add(pieces);
        widths.Add(width);
        Width = MathF.Max(Width, width);
    }

    private readonly record struct Piece(string Text, float Start, Color? Color);
}
