using SkiaSharp;

namespace Tarrowfell.Desktop;

/// <summary>
/// One rendering of a character: its em size and outline in pixels (no outline is the fill), and how far
/// right of a whole pixel its pen stands.
/// </summary>
public readonly record struct GlyphKey(FontFace Face, char Character, float Size, float Outline, float Shift);

/// <summary>Draws white glyphs from their outlines, unhinted, so that they keep the font's own advances.</summary>
public sealed class GlyphPainter : IDisposable
{
    /// <summary>The fallback font has one light weight; beside bold letters it is thickened by this many ems.</summary>
    private const float FallbackWeight = 0.014f;

    private readonly Dictionary<string, SKTypeface> typefaces = [];

    /// <summary>The glyph and its top left corner relative to the pen, or null if it leaves no ink.</summary>
    public (Pixels Pixels, int Left, int Top)? Paint(GlyphKey key)
    {
        using var font = new SKFont(Typeface(Fonts.FileOf(key.Face)), key.Size)
        {
            Hinting = SKFontHinting.None,
        };
        var isFallback = !font.ContainsGlyph(key.Character);
        if (isFallback)
            font.Typeface = Typeface(Fonts.FallbackFile);
        using var path = font.GetGlyphPath(font.GetGlyph(key.Character));
        if (path is null || path.IsEmpty)
            return null;

        var spread = key.Outline + (isFallback && key.Face == FontFace.Bold ? key.Size * FallbackWeight : 0);
        var ink = SKRect.Inflate(path.Bounds, spread, spread);
        ink.Offset(key.Shift, 0);
        var cell = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), 1, 1);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = spread * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var pixels = Pixels.Paint(
            cell.Width,
            cell.Height,
            canvas =>
            {
                canvas.Translate(key.Shift - cell.Left, -cell.Top);
                canvas.DrawPath(path, paint);
            }
        );
        return (pixels, cell.Left, cell.Top);
    }

    public void Dispose()
    {
        foreach (var typeface in typefaces.Values)
            typeface.Dispose();
    }

    private SKTypeface Typeface(string file) =>
        typefaces.TryGetValue(file, out var typeface)
            ? typeface
            : typefaces[file] = SKTypeface.FromFile(file);
}
