using StbImageSharp;

namespace Tarrowfell.Engine;

/// <summary>A picture: part of an <see cref="ArtSheet"/>, or pixels that came from outside.</summary>
public sealed class Sprite
{
    /// <summary>Art pixels in one world unit.</summary>
    public const float PixelsPerUnit = 80;

    private const int LargestImageSide = 4096;

    /// <summary>Plain white, for fills and lines.</summary>
    public static Sprite White { get; } = FromPixels("white", 1, 1, [255, 255, 255, 255]);

    public required string Name { get; init; }

    /// <summary>The art's view box, in art pixels with y down; (0, 0) is the pivot.</summary>
    public required Rect ViewBox
    {
        get;
        init
        {
            field = value;
            WorldBounds = Rect.Between(
                new Vector2(value.X, -value.Max.Y) / PixelsPerUnit,
                new Vector2(value.Max.X, -value.Y) / PixelsPerUnit
            );
        }
    }

    /// <summary>The borders that keep their size when the picture is stretched.</summary>
    public Insets Slice { get; init; }

    /// <summary>Texels baked for each art pixel at the design size.</summary>
    public float Density { get; init; } = 1;

    public ArtSheet? Sheet { get; init; }

    /// <summary>The symbol's id within the sheet; null when the whole file is the picture.</summary>
    public string? Symbol { get; init; }

    /// <summary>Rows of RGBA bytes, top first, for a picture that has no sheet.</summary>
    public byte[]? Pixels { get; init; }

    /// <summary>In art pixels, which are interface units.</summary>
    public Vector2 Size => ViewBox.Size;

    /// <summary>The picture's extent about its pivot in world units, y up.</summary>
    public Rect WorldBounds { get; private init; }

    /// <summary>A template may name its pictures by path.</summary>
    public static implicit operator Sprite(string name) => Load(name);

    public static Sprite Load(string name) =>
        Find(name) ?? throw new ContentException($"There is no picture \"{name}\" in content/art.");

    public static Sprite? Find(string name) => ArtLibrary.Find(name);

    public static Sprite FromPixels(string name, int width, int height, byte[] rgba) =>
        new()
        {
            Name = name,
            ViewBox = Rect.Around(Vector2.Zero, new Vector2(width, height)),
            Pixels = rgba,
        };

    /// <summary>Decodes a PNG or JPEG file; null when it is neither, or unreasonably large. Thread-safe.</summary>
    public static Sprite? Decode(string name, byte[] file)
    {
        try
        {
            var info = ImageInfo.FromStream(new MemoryStream(file));
            if (info is not { Width: > 0 and <= LargestImageSide, Height: > 0 and <= LargestImageSide })
                return null;
            var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            return FromPixels(name, image.Width, image.Height, image.Data);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return null;
        }
    }

    public override string ToString() => Name;
}
