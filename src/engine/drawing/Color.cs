/*
 * Holds a colour as four floats and reads it from hex text. Hex wraps TryParse and throws where
 * that returns false. The arithmetic does not clamp, so channels can leave the range 0 to 1.
 */
using System.Globalization;

namespace Tarrowfell.Engine;

/// <summary>Red, green, blue and opacity from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float t) =>
        new(
            float.Lerp(a.R, b.R, t),
            float.Lerp(a.G, b.G, t),
            float.Lerp(a.B, b.B, t),
            float.Lerp(a.A, b.A, t)
        );

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Failure leaves transparent black in the result.
        color = default;
        if (
            text is not (['#', ..] and { Length: 7 or 9 })
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits)
        )
            return false;
        // Six digits carry no opacity, so a full one is appended and both forms unpack alike:
        // "#ff8000" becomes 0xff8000ff, giving R 1, G 128/255, B 0 and A 1.
        if (text.Length == 7)
            bits = bits << 8 | 0xff;
        color = new(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => (bits >> shift & 0xff) / 255f;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour with its opacity multiplied.</summary>
    public Color Faded(float factor) => this with { A = A * factor };
}
