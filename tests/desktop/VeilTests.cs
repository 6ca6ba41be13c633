/*
 * Tests the shortcut that folds a translucent cover of the whole window into the quads beneath it
 * instead of drawing it over them. One test settles which quads qualify as such a veil. The other
 * redoes the shader's and the blender's arithmetic on the CPU and compares the two ways of getting
 * the final colour. Helpers build the quads, with a dim translucent colour unless another is
 * given.
 */
using Tarrowfell.Desktop;

namespace Tarrowfell.Tests.Desktop;

public class VeilTests
{
    private const float Width = 1280;
    private const float Height = 720;
    private static readonly Color Dim = Color.Hex("#0a0818c8");
    private static readonly Rect Window = new(0, 0, Width, Height);

    /// <summary>
    /// Each name selects an arm of the switch in the test below. A name without an arm falls to the
    /// last one, the clip of half the height, so a new case needs its own arm.
    /// </summary>
    public static TheoryData<string, bool> Quads =>
        new()
        {
            { "the window", true },
            { "beyond the window", true },
            { "wound the other way", true },
            { "short of the right edge", false },
            { "turned", false },
            { "opaque", false },
            { "additive", false },
            { "a picture", false },
            { "shaded", false },
            { "clipped", false },
        };

    [Theory]
    [MemberData(nameof(Quads))]
    public void Only_a_plain_translucent_cover_of_the_whole_window_is_a_veil(string quad, bool isVeil)
    {
        // Every refused case differs from an accepted one in a single respect, such as one pixel
        // of width, one corner's tint or the sprite, so each condition is tested alone.
        var (shape, clip) = quad switch
        {
            "the window" => (Rectangle(0, 0, Width, Height), Window),
            "beyond the window" => (Rectangle(-40, -10, Width + 40, Height + 90), Window),
            "wound the other way" => (Rectangle(Width, 0, 0, Height), Window),
            "short of the right edge" => (Rectangle(0, 0, Width - 1, Height), Window),
            "turned" => (Turned(), Window),
            "opaque" => (Rectangle(0, 0, Width, Height, Dim with { A = 1 }), Window),
            "additive" => (Rectangle(0, 0, Width, Height) with { Additive = true }, Window),
            "a picture" => (
                Rectangle(0, 0, Width, Height) with
                {
                    Sprite = Sprite.FromPixels("p", 1, 1, [9, 9, 9, 255]),
                },
                Window
            ),
            "shaded" => (
                Rectangle(0, 0, Width, Height) with
                {
                    C = new(new(Width, Height), Vector2.One, Color.Black),
                },
                Window
            ),
            _ => (Rectangle(0, 0, Width, Height), new Rect(0, 0, Width, Height / 2)),
        };

        Assert.Equal(isVeil, Veil.Of(shape, clip, Width, Height) is not null);
    }

    /// <summary>
    /// Quads drawn under one veil or two, on a background that shows through them, as the driver would blend them;
    /// against the veils drawn over.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Quads_drawn_through_their_veils_look_as_if_the_veils_were_drawn_over_them(int veils)
    {
        // Premultiplied like the textures: no colour channel is above the alpha of 0.75.
        var texel = new Vector4(0.5f, 0.3f, 0.1f, 0.75f);
        QuadVertex[] quads =
        [
            QuadVertex.Of(default, default, new Color(0.2f, 0.6f, 0.9f)),
            QuadVertex.Of(default, default, new Color(1, 0.8f, 0.4f, 0.6f)),
            QuadVertex.Of(default, default, new Color(0.3f, 0.9f, 0.5f, 0.8f), additive: true),
            QuadVertex.Of(default, default, new Color(0.9f, 0.2f, 0.2f, 0.9f), flash: 0.5f),
        ];
        var second = new Color(0.6f, 0.2f, 0.1f, 0.4f);
        var over = Veil.Of(Rectangle(0, 0, Width, Height), Window, Width, Height)!.Value;
        // The receiver is the veil that is drawn later, so the second goes over the first.
        // Swapping them would give another colour.
        if (veils == 2)
            over = Veil.Of(Rectangle(0, 0, Width, Height, second), Window, Width, Height)!.Value.Over(over);

        var background = new Color(0.07f, 0.06f, 0.12f);
        // The background is no quad and cannot be drawn through the veils, so the folded way
        // starts from it as already veiled.
        var shown = over.Over(background);
        var (drawn, folded) = (
            new Vector3(background.R, background.G, background.B),
            new Vector3(shown.R, shown.G, shown.B)
        );
        foreach (var quad in quads)
        {
            // The same quad goes both ways: plain here, with the veils worked into its vertex on
            // the next line.
            drawn = Blend(Shade(quad, texel), drawn);
            folded = Blend(Shade(quad.Under(over), texel), folded);
        }
        // Only the unfolded way draws the veils themselves, after all quads and in the same order
        // as they were folded.
        drawn = Blend(Shade(QuadVertex.Of(default, default, Dim), Vector4.One), drawn);
        if (veils == 2)
            drawn = Blend(Shade(QuadVertex.Of(default, default, second), Vector4.One), drawn);

        // Allows a distance of less than two steps of an 8-bit channel, for the rounding of packed
        // vertex colours.
        Assert.True(Vector3.Distance(drawn, folded) < 2 / 255f, $"Drawn {drawn}, folded {folded}.");
    }

    /// <summary>What the shader gives for a texel: premultiplied colour and the alpha that blending keeps.</summary>
    private static Vector4 Shade(QuadVertex vertex, Vector4 texel)
    {
        var tint = vertex.Tint.ToVector4();
        // The flash is scaled by the texel's alpha and leaves alpha alone, so empty texels stay
        // empty: a Flash of 0.5 on an alpha of 0.75 adds 0.375 to each colour channel.
        var color =
            texel * new Vector4(tint.X, tint.Y, tint.Z, tint.W)
            + new Vector4(new Vector3(texel.W * vertex.Flash), 0);
        var haze = vertex.Haze.ToVector3();
        // The haze is scaled by the alpha left after tinting, so it adds only as much as the quad
        // covers.
        return color + new Vector4(new Vector3(haze.X, haze.Y, haze.Z) * color.W, 0);
    }

    /// <summary>
    /// The source is already multiplied by its alpha, so only what lies under it is scaled: 0.3 at
    /// alpha 0.4 over 0.5 gives 0.3 + 0.5 * 0.6 = 0.6. At alpha 0 the source is simply added.
    /// </summary>
    private static Vector3 Blend(Vector4 source, Vector3 under) =>
        new Vector3(source.X, source.Y, source.Z) + under * (1 - source.W);

    /// <summary>
    /// The edges are used as given and not sorted, so a left beyond the right yields the opposite
    /// winding.
    /// </summary>
    private static Quad Rectangle(float left, float top, float right, float bottom, Color? color = null)
    {
        var tint = color ?? Dim;
        return new(
            Sprite.White,
            new(new(left, top), Vector2.Zero, tint),
            new(new(right, top), Vector2.UnitX, tint),
            new(new(right, bottom), Vector2.One, tint),
            new(new(left, bottom), Vector2.UnitY, tint),
            false,
            0
        );
    }

    /// <summary>
    /// Lowering one top corner by 30 slants the top edge from -200 to -170. The quad still covers
    /// the window, so it can only be refused for not being an upright rectangle.
    /// </summary>
    private static Quad Turned()
    {
        var quad = Rectangle(-200, -200, Width + 200, Height + 200);
        return quad with { B = quad.B with { Position = quad.B.Position + new Vector2(0, 30) } };
    }
}
