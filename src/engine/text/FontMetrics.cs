/*
 * Reads a font's tables once, in the constructor, into an array of widths indexed by character.
 * Word, Offset and Table read big-endian values straight from the bytes. A character without a
 * glyph stays null, which sends Fonts.Advance to the fallback font.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tarrowfell.Engine;

/// <summary>The advance widths of a TrueType font, for the characters of the basic plane.</summary>
internal sealed class FontMetrics
{
    private readonly float?[] advances = new float?[char.MaxValue + 1];

    public FontMetrics(byte[] font)
    {
        float unitsPerEm = Word(Table("head") + 18);
        // Glyphs past the last metric share its width, hence the Math.Min below.
        var lastMetric = Word(Table("hhea") + 34) - 1;
        var metrics = Table("hmtx");

        // Format 4 maps characters to glyphs by segments, held as four arrays of equal length.
        var characterMaps = Table("cmap");
        var map = Enumerable
            .Range(0, Word(characterMaps + 2))
            .Select(i => characterMaps + Offset(characterMaps + 8 + i * 8))
            .First(offset => Word(offset) == 4);
        // This is a length in bytes, so segment steps by 2.
        var arrayLength = Word(map + 6);
        for (var segment = 0; segment < arrayLength; segment += 2)
        {
            var endAt = map + 14 + segment;
            // The extra 2 skips a padding word after the end codes.
            var startAt = endAt + arrayLength + 2;
            var (start, delta) = (Word(startAt), Word(startAt + arrayLength));
            var rangeAt = startAt + 2 * arrayLength;
            for (var character = start; character <= Word(endAt) && character < char.MaxValue; character++)
            {
                // A nonzero range offset counts from its own position in the font.
                var listed =
                    Word(rangeAt) == 0 ? character : Word(rangeAt + Word(rangeAt) + 2 * (character - start));
                // The sum wraps at 65536: character 65 with delta 65475 gives 65540, so glyph 4.
                var glyph = listed == 0 ? 0 : (listed + delta) & 0xffff;
                if (glyph != 0)
                    advances[character] = Word(metrics + 4 * Math.Min(glyph, lastMetric)) / unitsPerEm;
            }
        }

        int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at));

        int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(font.AsSpan(at));

        int Table(string tag) =>
            Offset(
                Enumerable
                    .Range(0, Word(4))
                    .Select(i => 12 + i * 16)
                    .First(at => Encoding.ASCII.GetString(font, at, 4) == tag) + 8
            );
    }

    public float? Advance(int codePoint) => codePoint <= char.MaxValue ? advances[codePoint] : null;
}
