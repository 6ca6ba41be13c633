using Svg.Skia;

namespace Tarrowfell.Desktop;

/// <summary>Turns SVG into pixels.</summary>
public static class SvgBaker
{
    private const int LongestSide = 8192;

    /// <summary>Bakes every sprite of an art file at <paramref name="scale"/> pixels to the SVG unit.</summary>
    /// <exception cref="InvalidDataException">The file is broken; the message names it.</exception>
    public static BakedSheet Bake(string file, byte[] source, float scale)
    {
        try
        {
            var sprites = SvgSheet
                .Split(source)
                .Select(picture => BakedSprite.Pack(picture.Id, Draw(picture, scale)));
            return new BakedSheet(sprites);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The SVG library reports bad input with exceptions of many kinds.
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }

    /// <summary>The view box fills the result exactly, so a sprite's edges are the picture's edges.</summary>
    public static Pixels Draw(SvgPicture picture, float scale)
    {
        using var svg = new SKSvg();
        var drawing =
            svg.FromSvg(picture.Document) ?? throw new FormatException($"cannot draw \"{picture.Id}\"");
        int Side(float units) =>
            Math.Clamp((int)MathF.Round(units * scale * picture.Density), 1, LongestSide);
        var (width, height) = (Side(picture.Width), Side(picture.Height));
        return Pixels.Paint(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / picture.Width, height / picture.Height);
                canvas.DrawPicture(drawing);
            }
        );
    }
}
