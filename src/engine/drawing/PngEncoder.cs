/*
 * Builds a PNG in memory from 8-bit RGBA pixels, of which there must be width * height * 4 bytes.
 * Encode writes the signature, then the header, pixel and end chunks in the order that the format
 * demands. Compress prepares the pixel data, and WriteChunk frames a chunk with its length and
 * checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Tarrowfell.Engine;

/// <summary>Encodes pixels as a PNG file; <see cref="Sprite.Decode"/> reads it back.</summary>
public static class PngEncoder
{
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    /// <param name="rgba">Rows of RGBA bytes, top first.</param>
    public static byte[] Encode(int width, int height, byte[] rgba)
    {
        const byte BitsPerChannel = 8;
        const byte ColourWithAlpha = 6;

        var file = new MemoryStream();
        // 0x89 stands outside the literal because UTF-8 would encode that character as two bytes.
        file.Write([0x89, .. "PNG\r\n\x1a\n"u8]);
        WriteChunk(
            file,
            "IHDR"u8,
            [.. BigEndian(width), .. BigEndian(height), BitsPerChannel, ColourWithAlpha, 0, 0, 0]
        );
        WriteChunk(file, "IDAT"u8, Compress(rgba, width * 4));
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    private static byte[] Compress(byte[] rgba, int rowLength)
    {
        const byte Unfiltered = 0;

        var compressed = new MemoryStream();
        using (var rows = new ZLibStream(compressed, CompressionLevel.Fastest))
        {
            for (var start = 0; start < rgba.Length; start += rowLength)
            {
                rows.WriteByte(Unfiltered);
                rows.Write(rgba, start, rowLength);
            }
        }
        // Read only after the ZLibStream is disposed, which writes the last block and the
        // checksum.
        return compressed.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> kind, byte[] data)
    {
        byte[] body = [.. kind, .. data];
        // The checksum covers the kind and the data but not the length; it starts with all bits
        // set and is inverted when written.
        var crc = body.Aggregate(uint.MaxValue, (sum, next) => CrcTable[(byte)(sum ^ next)] ^ (sum >> 8));
        file.Write(BigEndian(data.Length));
        file.Write(body);
        file.Write(BigEndian((int)~crc));
    }

    /// <summary>
    /// Shifts out eight bits, folding in the polynomial after each 1: 128 becomes 1 after seven
    /// steps, and the eighth yields 0xedb88320.
    /// </summary>
    private static uint CrcOfByte(int value) =>
        Enumerable
            .Range(0, 8)
            .Aggregate((uint)value, (crc, _) => (crc >> 1) ^ (crc % 2 == 1 ? 0xedb88320 : 0));

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
