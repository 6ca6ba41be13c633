using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tarrowfell.Desktop;

/// <summary>Where a picture lies on a texture, in texture coordinates.</summary>
public readonly record struct Region(Texture2D Texture, Vector2 Origin, Vector2 Size)
{
    /// <summary>The part of the picture that needs drawing, if that is much less than all of it.</summary>
    public Silhouette? Silhouette { get; init; }

    public Vector2 At(Vector2 uv) => Origin + Size * uv;
}

/// <summary>
/// The one texture that figures, effects, widgets and glyphs share, so that any order of them is one draw
/// call. It fills with whatever is drawn; when full it is emptied and fills again with what is still in use.
/// </summary>
public sealed class Atlas(GraphicsDevice device) : IDisposable
{
    /// <summary>Not a power of two, or the rows of a sprite would compete for the same few lines of a processor's cache.</summary>
    private const int FirstWidth = 4016;
    private const int FirstHeight = 2048;
    private const int LongestSide = 8192;

    /// <summary>Filling up again within this many frames means that the scene needs a larger texture.</summary>
    private const int CrowdedFrames = 300;

    private Texture2D texture = new(device, FirstWidth, FirstHeight);
    private SkylinePacker packer = new(FirstWidth, FirstHeight);
    private long emptiedOnFrame = -CrowdedFrames;

    /// <summary>Whether a picture has been turned away since the last emptying.</summary>
    public bool Overflowed { get; private set; }

    public Region? Add(Pixels pixels)
    {
        if (Overflowed || packer.Place(pixels.Width + 2, pixels.Height + 2) is not var (x, y))
        {
            Overflowed = true;
            return null;
        }
        var cell = pixels.Extruded();
        texture.SetData(0, new Rectangle(x, y, cell.Width, cell.Height), cell.Rgba, 0, cell.Rgba.Length);
        var size = new Vector2(texture.Width, texture.Height);
        return new Region(
            texture,
            new Vector2(x + 1, y + 1) / size,
            new Vector2(pixels.Width, pixels.Height) / size
        );
    }

    /// <summary>Every region handed out so far becomes void.</summary>
    public void Empty(long frame)
    {
        var (width, height) = (texture.Width, texture.Height);
        if (frame - emptiedOnFrame < CrowdedFrames && Math.Min(width, height) < LongestSide)
        {
            (width, height) = width <= height ? (Grown(width), height) : (width, Grown(height));
            texture.Dispose();
            texture = new Texture2D(device, width, height);
        }
        packer = new SkylinePacker(width, height);
        emptiedOnFrame = frame;
        Overflowed = false;
    }

    public void Dispose() => texture.Dispose();

    /// <summary>By half at a time: without a graphics card, a texture takes its size in the memory of the process.</summary>
    private static int Grown(int side) => Math.Min(side + side / 2, LongestSide);
}
