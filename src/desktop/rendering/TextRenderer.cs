/*
 * Draws a text run in one or two passes over its characters, outline below fill. Draw has
 * TextSizes choose the size to render at, and DrawPass walks a pen along the text, gets each glyph
 * from Find, which paints it into the atlas on first use, and hands its quad to the batch through
 * Add. NextFrame must run between frames, since TextSizes finds text at rest by comparing one
 * frame with the last.
 */
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tarrowfell.Desktop;

/// <summary>Turns text runs into quads, with glyphs kept in the atlas beside the sprites.</summary>
public sealed class TextRenderer(Atlas atlas, QuadBatch batch) : IDisposable
{
    /// <summary>Small upright text is rendered for this many pen positions within a pixel.</summary>
    private const int Phases = 3;
    private const float LargestPhasedSize = 36;

    /// <summary>
    /// A null entry marks a glyph that could not be painted or placed, so it is not tried again
    /// until ForgetAtlas.
    /// </summary>
    private readonly Dictionary<GlyphKey, Glyph?> glyphs = [];
    private readonly GlyphPainter painter = new();
    private readonly TextSizes sizes = new();

    public void NextFrame() => sizes.NextFrame();

    public void ForgetAtlas() => glyphs.Clear();

    public void Draw(in TextRun run, Rectangle clip)
    {
        var transform = run.Transform;
        var across = new Vector2(transform.M11, transform.M12).Length();
        var down = new Vector2(transform.M21, transform.M22).Length();
        var shownSize = run.Size * MathF.Max(across, down);
        // Written as a negation so that a NaN size is turned away too.
        if (!(shownSize >= 1))
            return;
        var (size, isExact) = sizes.Choose(shownSize);
        var isUpright =
            transform is { M11: > 0, M22: > 0 }
            && MathF.Abs(transform.M12) + MathF.Abs(transform.M11 - transform.M22) < 0.001f;
        var onPixels = isExact && isUpright;

        // All outlines go first, or each would cut into the letter before it.
        if (run.Outline > 0 && run.OutlineColor.A > 0)
        {
            // Scaled to the rendered size and rounded to quarters, so that near widths share
            // glyphs: 2 on a run of size 20 rendered at 24 gives 2.4, then 2.5.
            var outline = MathF.Max(0.25f, MathF.Round(run.Outline * size / run.Size * 4) / 4);
            DrawPass(
                run,
                new GlyphKey(run.Face, default, size, outline, 0),
                run.OutlineColor,
                onPixels,
                clip
            );
        }
        DrawPass(run, new GlyphKey(run.Face, default, size, 0, 0), run.Color, onPixels, clip);
    }

    public void Dispose() => painter.Dispose();

    private void DrawPass(in TextRun run, GlyphKey style, Color color, bool onPixels, Rectangle clip)
    {
        // A glyph on pixels already has its shown size, so it is only moved; any other is scaled
        // from its rendered size first.
        var glyphToPixels = onPixels
            ? Matrix3x2.Identity
            : Matrix3x2.CreateScale(run.Size / style.Size) * run.Transform;
        var phases = style.Size <= LargestPhasedSize ? Phases : 1;
        var pen = 0f;
        foreach (var character in run.Text)
        {
            if (Fonts.Advance(run.Face, character) is not { } advance)
                continue;
            var origin = Vector2.Transform(new Vector2(pen, 0), run.Transform);
            // The pen stays unrounded in the run's own units, so snapping one glyph never shifts
            // the next.
            pen += advance * run.Size;
            var key = style with { Character = character };
            if (onPixels)
            {
                var steps = (int)MathF.Round(origin.X * phases);
                // The second remainder keeps the phase positive left of zero: with 3 phases, -0.4
                // gives step -1, phase 2, origin -1 and shift 2/3.
                var phase = (steps % phases + phases) % phases;
                origin = new Vector2((steps - phase) / phases, MathF.Round(origin.Y));
                key = key with { Shift = (float)phase / phases };
            }
            glyphToPixels.Translation = origin;
            if (Find(key) is { } glyph)
                Add(glyph, glyphToPixels, color, clip);
        }
    }

    private void Add(Glyph glyph, Matrix3x2 toPixels, Color color, Rectangle clip)
    {
        batch.Add(glyph.Region.Texture, clip, [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)]);

        QuadVertex Corner(float x, float y) =>
            QuadVertex.Of(
                Vector2.Transform(glyph.Bounds.PointAt(new(x, y)), toPixels),
                glyph.Region.At(new(x, y)),
                color
            );
    }

    private Glyph? Find(GlyphKey key)
    {
        if (glyphs.TryGetValue(key, out var glyph))
            return glyph;
        if (painter.Paint(key) is var (pixels, left, top) && atlas.Add(pixels) is { } region)
            glyph = new Glyph(region, new Rect(left, top, pixels.Width, pixels.Height));
        return glyphs[key] = glyph;
    }

    private sealed record Glyph(Region Region, Rect Bounds);
}
