/*
 * Pairs a sprite's size with its deflated pixels. Pack and Unpack are inverses, and the size is
 * kept outside the compressed data because Unpack needs it to allocate the buffer.
 */
using System.IO.Compression;

namespace Tarrowfell.Desktop;

/// <summary>A baked sprite, kept compressed until it is drawn.</summary>
public sealed class BakedSprite(string id, int width, int height, byte[] compressed)
{
    public string Id => id;
    public int Width => width;
    public int Height => height;
    public byte[] Compressed => compressed;

    public static BakedSprite Pack(string id, Pixels pixels)
    {
        using var packed = new MemoryStream();
        // Disposed before ToArray is called, since the last compressed block is written only then.
        using (var deflate = new DeflateStream(packed, new ZLibCompressionOptions { CompressionLevel = 3 }))
            deflate.Write(pixels.Rgba);
        return new BakedSprite(id, pixels.Width, pixels.Height, packed.ToArray());
    }

    public Pixels Unpack()
    {
        var pixels = new Pixels(width, height);
        using var inflate = new DeflateStream(new MemoryStream(compressed), CompressionMode.Decompress);
        // Throws if the data holds fewer bytes than the width and height call for.
        inflate.ReadExactly(pixels.Rgba);
        return pixels;
    }
}
