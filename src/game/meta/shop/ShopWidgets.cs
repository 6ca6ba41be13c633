using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>The pieces that the views of packs and products are made of.</summary>
internal static class ShopWidgets
{
    /// <summary>The share of a scene's height at which its ground lies.</summary>
    private const float GroundFraction = 0.12f;

    /// <summary>A framed scene that fills its parent, with figures standing on its ground.</summary>
    public static Widget Stage(Image scene, params IEnumerable<Component> figures) =>
        Box(
                Box(
                        scene.Fill().Set(picture => picture.Fit = ImageFit.Cover),
                        Rays(Theme.Text.Faded(0.22f), 640),
                        Box(figures).Sized(0).Set(ground => ground.Area = new Rect(0, GroundFraction, 1, 0)),
                        Sparkles.Twinkling()
                    )
                    .Fill()
                    .Clipping(),
                Image("shop/parts/window").Fill().Margin(-1)
            )
            .Fill();

    /// <summary>A figure for a <see cref="Stage"/>. It moves on while the game's time stands still.</summary>
    public static Widget Preview(Rig rig, float scale, out SkeletonView skeleton, string? animation = null)
    {
        skeleton = new Node("Preview").Add(new SkeletonView(rig, animation) { IgnoresTimeScale = true });
        return Figure(skeleton.Node, scale).Floating();
    }

    /// <summary>The seal that states a discount.</summary>
    public static Image Seal(Label text, float size) =>
        Image("shop/parts/seal", text)
            .Sized(size)
            .Pad(size / 8)
            .Floating()
            .Having(new Pulse(0.07f))
            .Set(seal => seal.Node.LocalRotation = 10);

    /// <summary>A price that no longer holds.</summary>
    public static Widget Struck(Label price) =>
        Box(price.Tinted(Theme.QuietText), Solid(Theme.Danger).FillX().High(3).Floating()).Pad(4, 0);

    /// <summary>Goods on show in a niche of coloured light, as large as the room allows.</summary>
    public static Image Niche(Image goods, Color light) =>
        Image("shop/parts/niche", goods.Fill().Margin(6)).Tinted(light).Fill();
}
