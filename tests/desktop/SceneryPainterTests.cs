/*
 * Checks that a painter working on a second graphics context gives the same picture as the main
 * device. One batch of quads is filled once, painted by the painter into one render target and
 * submitted by the device into another. Both targets are then read back and compared channel by
 * channel. The constructor makes a real device without running a game loop, so the test needs a
 * machine that can supply one.
 */
using Microsoft.Xna.Framework.Graphics;
using Tarrowfell.Desktop;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Xna = Microsoft.Xna.Framework;

namespace Tarrowfell.Tests.Desktop;

public sealed class SceneryPainterTests : IDisposable
{
    private const int Width = 96;
    private const int Height = 54;

    private static readonly Xna.Color Background = new(0x12, 0x10, 0x1f);

    private readonly Xna.Game host;
    private readonly GraphicsDevice device;

    public SceneryPainterTests()
    {
        // Comes before the game object is made, which is when the platform's window is set up.
        Display.ConnectForPictures();
        host = new Xna.Game();
        // The device is normally created when the game runs. Run is never called here, so the
        // manager is asked for it directly, through the interface that exposes CreateDevice.
        var graphics = new Xna.GraphicsDeviceManager(host) { GraphicsProfile = GraphicsProfile.HiDef };
        ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
        device = graphics.GraphicsDevice;
    }

    /// <summary>
    /// A picture painted from the second context must match the one that the device draws from the same quads:
    /// the same corners, clips, blends and shaders, turned over as on a render target.
    /// </summary>
    [Fact]
    public void The_painter_draws_what_the_device_draws()
    {
        using var painter =
            SceneryPainter.TryStart()
            ?? throw new InvalidOperationException("No second context could be made.");
        using var texture = Checkers();
        using var batch = new QuadBatch(device);
        // The scale of 0.5 maps quads laid out on 192 by 108 onto the target's 96 by 54, so the
        // scaling is compared too.
        batch.Begin(Width, Height, new Vector2(0.5f), isUpsideDown: true);
        var whole = new Rectangle(0, 0, Width * 2, Height * 2);
        // An opaque backdrop, then blended, tinted, flashing, additive and clipped quads over it.
        batch.Add(texture, whole, Quad(new(0, 0, 192, 108), Color.White), isOpaque: true);
        batch.Add(texture, whole, Quad(new(20, 10, 90, 60), new Color(1, 0.5f, 0.25f, 0.7f)));
        batch.Add(texture, whole, Quad(new(100, 40, 70, 50), Color.White, flash: 0.6f));
        batch.Add(texture, whole, Quad(new(60, 50, 80, 50), new Color(0.3f, 0.8f, 1, 0.5f), additive: true));
        batch.Add(
            texture,
            new Rectangle(30, 20, 50, 40),
            Quad(new(0, 0, 192, 108), new Color(0, 0, 0, 0.5f))
        );

        using var painted = new RenderTarget2D(device, Width, Height);
        painter.Paint(painted, batch, Background);
        // The painting must be finished before the target is read back below.
        painter.Await(painted);
        using var drawn = new RenderTarget2D(device, Width, Height);
        device.SetRenderTarget(drawn);
        device.Clear(Background);
        batch.Submit();
        // The target has to be unbound from the device before its pixels are read.
        device.SetRenderTarget(null);

        var (expected, actual) = (Read(drawn), Read(painted));
        // Two blank pictures would match as well; more than 20 different channel values rule that
        // out.
        Assert.True(expected.Distinct().Count() > 20, "The quads must leave a varied picture to compare.");
        // The largest difference decides, not the average, so one wrong pixel is enough to fail. A
        // single step of 255 is allowed for rounding.
        var worst = expected.Zip(actual, (a, b) => Math.Abs(a - b)).Max();
        Assert.True(worst <= 1, $"A channel of the painted picture is {worst} away from the device's.");
        Assert.False(painter.HasFailed);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Corners run from the top left through top right and bottom right to bottom left, and the
    /// texture coordinates with them, so the whole texture is stretched over the area.
    /// </summary>
    private static QuadVertex[] Quad(Rect area, Color color, float flash = 0, bool additive = false) =>
        [
            QuadVertex.Of(area.Min, Vector2.Zero, color, additive, flash),
            QuadVertex.Of(new(area.Max.X, area.Min.Y), Vector2.UnitX, color, additive, flash),
            QuadVertex.Of(area.Max, Vector2.One, color, additive, flash),
            QuadVertex.Of(new(area.Min.X, area.Max.Y), Vector2.UnitY, color, additive, flash),
        ];

    /// <summary>Premultiplied squares of four colours, one of them half transparent.</summary>
    private Texture2D Checkers()
    {
        const int side = 16;
        var rgba = new byte[side * side * 4];
        byte[][] colours =
        [
            [200, 40, 40, 255],
            [30, 160, 60, 255],
            [20, 20, 120, 128],
            [240, 220, 90, 255],
        ];
        // Squares are 4 pixels wide, and the colour is the sum of the square's column and row,
        // modulo 4. Pixel 84 is at x 4, y 5, so it lies in column 1, row 1 and takes colour 2, the
        // half transparent one.
        for (var i = 0; i < side * side; i++)
            colours[(i % side / 4 + i / side / 4) % colours.Length].CopyTo(rgba, i * 4);
        var texture = new Texture2D(device, side, side);
        texture.SetData(rgba);
        return texture;
    }

    private static byte[] Read(RenderTarget2D target)
    {
        var rgba = new byte[target.Width * target.Height * 4];
        target.GetData(rgba);
        return rgba;
    }
}
