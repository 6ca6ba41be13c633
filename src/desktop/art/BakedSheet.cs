/*
 * Holds sprites by id and converts them to and from a flat binary form. Read and ToBytes must
 * agree on the order of fields, so a change to one needs the same change in the other.
 */
namespace Tarrowfell.Desktop;

/// <summary>The sprites of one art file at one scale, and their form on disk.</summary>
public sealed class BakedSheet(IEnumerable<BakedSprite> sprites)
{
    /// <summary>
    /// Runs the given sequence once, here, so lazy baking happens during construction; two sprites
    /// with the same id throw.
    /// </summary>
    public IReadOnlyDictionary<string, BakedSprite> Sprites { get; } =
        sprites.ToDictionary(sprite => sprite.Id);

    /// <summary>
    /// Takes over the stream: disposing the reader closes it.
    /// </summary>
    public static BakedSheet Read(Stream stream)
    {
        using var reader = new BinaryReader(stream);
        var sprites = new BakedSprite[reader.ReadInt32()];
        for (var i = 0; i < sprites.Length; i++)
        {
            var (id, width, height) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            sprites[i] = new BakedSprite(id, width, height, reader.ReadBytes(reader.ReadInt32()));
        }
        return new BakedSheet(sprites);
    }

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Sprites.Count);
        foreach (var sprite in Sprites.Values)
        {
            writer.Write(sprite.Id);
            writer.Write(sprite.Width);
            writer.Write(sprite.Height);
            // The length goes first, as Read needs it to know where the next sprite begins.
            writer.Write(sprite.Compressed.Length);
            writer.Write(sprite.Compressed);
        }
        return stream.ToArray();
    }
}
