using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tarrowfell.Workbench;

/// <summary>The yardstick for a window's speed: six full-screen layers and 600 sprites in a plain sprite batch.</summary>
internal sealed class BareLoop(GraphicsDevice device) : IDisposable
{
    private const int Layers = 6;
    private const int Sprites = 600;
    private const int SpriteSide = 48;

    private readonly SpriteBatch batch = new(device);
    private readonly Texture2D layer = Translucent(device, device.Viewport.Width, device.Viewport.Height);
    private readonly Texture2D sprite = Translucent(device, SpriteSide, SpriteSide);
    private int frame;

    public void Frame()
    {
        frame++;
        var (across, down) = (device.Viewport.Width - SpriteSide, device.Viewport.Height - SpriteSide);
        device.Clear(Xna.Color.Black);
        batch.Begin();
        for (var i = 0; i < Layers; i++)
            batch.Draw(layer, Xna.Vector2.Zero, Xna.Color.White);
        for (var i = 0; i < Sprites; i++)
            batch.Draw(sprite, new Xna.Vector2((i * 97 + frame) % across, i * 53 % down), Xna.Color.White);
        batch.End();
        device.Present();
    }

    public void Dispose()
    {
        batch.Dispose();
        layer.Dispose();
        sprite.Dispose();
    }

    /// <summary>Filled a line at a time: a whole picture's worth of memory would count in the figure for memory.</summary>
    private static Texture2D Translucent(GraphicsDevice device, int width, int height)
    {
        var texture = new Texture2D(device, width, height);
        var line = Enumerable.Repeat(new Xna.Color(60, 40, 90, 128), width).ToArray();
        for (var y = 0; y < height; y++)
            texture.SetData(0, new Xna.Rectangle(0, y, width, 1), line, 0, width);
        return texture;
    }
}
