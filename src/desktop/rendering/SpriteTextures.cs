using Microsoft.Xna.Framework.Graphics;

namespace Tarrowfell.Desktop;

/// <summary>
/// Puts sprites on the GPU as they are first drawn: small ones in the atlas, large ones on textures of their
/// own that are freed when they go unused. A sprite shown small is drawn from a halved copy, which is as
/// clean as mipmaps and far cheaper on software OpenGL.
/// </summary>
public sealed class SpriteTextures(GraphicsDevice device, Atlas atlas, Bakery bakery) : IDisposable
{
    private const int Levels = 6;
    private const int UnusedFramesToEvict = 180;

    /// <summary>Past this many texels to a pixel, bilinear filtering starts to skip some.</summary>
    private const float MostTexelsPerPixel = 1.75f;

    private readonly Dictionary<Sprite, Resident> residents = [];
    private long frame;

    public void NextFrame()
    {
        if (++frame % 30 != 0)
            return;
        foreach (var (sprite, resident) in residents)
        {
            if (resident.OwnTextures.Count > 0 && frame - resident.LastDrawn > UnusedFramesToEvict)
            {
                resident.Release();
                residents.Remove(sprite);
            }
        }
    }

    /// <summary>The quad's picture; null while it is baking, or when the atlas is full.</summary>
    /// <param name="quad">In window pixels.</param>
    /// <param name="pixelScale">The pixels that the quad is drawn at to one of the window's: below 1 on scenery drawn apart.</param>
    public Region? Find(in Quad quad, float pixelScale)
    {
        var sprite = quad.Sprite;
        if (!residents.TryGetValue(sprite, out var resident))
            residents[sprite] = resident = new Resident();
        if (resident.LastDrawn != frame && sprite.Sheet is { } sheet)
            resident.Adopt(bakery.Get(sheet.File)?.Sprites.GetValueOrDefault(sprite.Symbol ?? ""));
        resident.LastDrawn = frame;
        if (resident.Baked is null && sprite.Pixels is null)
            return null;

        var texels = resident.Baked is { } baked ? new Vector2(baked.Width, baked.Height) : sprite.Size;
        var level = LevelFor(quad, texels / pixelScale);
        return resident.Regions[level] ??= Upload(sprite, resident, level);
    }

    /// <summary>Forgets what was in the atlas, after it has been emptied.</summary>
    public void ForgetAtlas()
    {
        foreach (var (sprite, resident) in residents)
        {
            for (var level = 0; level < Levels; level++)
            {
                if (resident.Regions[level] is { } region && !resident.OwnTextures.Contains(region.Texture))
                    resident.Regions[level] = null;
            }
            if (resident.OwnTextures.Count == 0)
                residents.Remove(sprite);
        }
    }

    public void Dispose()
    {
        foreach (var resident in residents.Values)
            resident.Release();
    }

    /// <summary>Goes by the less reduced direction, so that a squashed or stretched picture stays sharp.</summary>
    private static int LevelFor(in Quad quad, Vector2 texels)
    {
        var texelsPerPixel = float.MinNumber(Reduction(quad.A, quad.B), Reduction(quad.B, quad.C));
        var level = 0;
        for (; texelsPerPixel > MostTexelsPerPixel && level < Levels - 1; level++)
            texelsPerPixel /= 2;
        return level;

        float Reduction(in Vertex from, in Vertex to) =>
            ((to.Uv - from.Uv) * texels).Length() / Vector2.Distance(from.Position, to.Position);
    }

    private Region? Upload(Sprite sprite, Resident resident, int level)
    {
        var pixels =
            resident.Baked?.Unpack()
            ?? Pixels.FromStraightAlpha((int)sprite.Size.X, (int)sprite.Size.Y, sprite.Pixels);
        for (var i = 0; i < level; i++)
            pixels = pixels.Halved();
        var placed = IsLarge(pixels) ? OnOwnTexture(pixels, resident) : atlas.Add(pixels);
        return placed is { } region ? region with { Silhouette = Silhouette.Of(pixels) } : null;
    }

    private Region OnOwnTexture(Pixels pixels, Resident resident)
    {
        var texture = new Texture2D(device, pixels.Width, pixels.Height);
        texture.SetData(pixels.Rgba);
        resident.OwnTextures.Add(texture);
        return new Region(texture, Vector2.Zero, Vector2.One);
    }

    private bool IsLarge(Pixels pixels) =>
        Math.Max(pixels.Width, pixels.Height) > Math.Min(1000 * bakery.Scale, 2000)
        || pixels.Width * pixels.Height > 480 * 480 * bakery.Scale * bakery.Scale;

    private sealed class Resident
    {
        public BakedSprite? Baked { get; private set; }
        public Region?[] Regions { get; } = new Region?[Levels];
        public List<Texture2D> OwnTextures { get; } = [];
        public long LastDrawn { get; set; } = -1;

        public void Adopt(BakedSprite? baked)
        {
            if (baked != Baked)
                Release();
            Baked = baked;
        }

        public void Release()
        {
            OwnTextures.ForEach(texture => texture.Dispose());
            OwnTextures.Clear();
            Array.Clear(Regions);
        }
    }
}
