/*
 * Builds the wheel that PickerWheel spins. Sectors, engraving, spokes and prizes go into an inner
 * circle, and the stand, rim, bulbs, hub and pointer stay outside it. Just the circle's node is
 * passed on as wheelCircle, so a spin turns the prizes beneath a pointer that stands still. Parts
 * are placed straight above the centre and then swung to their angle by Turned.
 */
namespace Tarrowfell.Meta;

public sealed partial class PickerWheel
{
    private const int Bulbs = 24;
    private const float BulbRadius = 258;
    private const float IconRadius = 166;
    private const float CaptionRadius = 102;
    private const float PointerHeight = 268;
    private const float RimKeptClear = 10;

    public static PickerWheel Create(WheelPiece[] pieces, int spinDuration)
    {
        var step = 360f / pieces.Length;
        // Kept in the order of the pieces, since SetIcon uses one index for both arrays. A scale
        // of 1 gives a size of 88.
        Image[] icons = [.. pieces.Select(piece => Ui.Icon(piece.Icon, 88 * piece.scale))];
        Image[] lights = [.. Enumerable.Range(0, Bulbs).Select(_ => Ui.Image("menu/wheel/light"))];
        // Sectors and spokes start half a step early so that each prize sits in the middle of its
        // sector. With 8 pieces a step is 45 degrees: piece 0 spans -22.5 to 22.5 with its prize
        // at 0, and piece 1 has its prize at 45. Spin relies on this, as it brings piece 1 to the
        // top with a rotation of about 45.
        var circle = Ui.Box()
            .With(pieces.Select((piece, i) => Turned((i - 0.5f) * step, Sector(piece.color, step))))
            .With([Ui.Image("menu/wheel/engraving")])
            .With(
                pieces.Select(
                    (_, i) =>
                        Turned((i - 0.5f) * step, Ui.Image("menu/wheel/spoke").At(Anchor.Center, 0, 120))
                )
            )
            .With(pieces.Select((piece, i) => Turned(i * step, Prize(piece, icons[i]))));
        var wheel = Ui.Box(
                Ui.Rays(Theme.Violet.Faded(0.55f), 900),
                Ui.Image("menu/wheel/stand").Floating().At(Anchor.Bottom, 0, -44).Having(new KeepClear()),
                circle,
                // The tutorial's bubble hides only a small share of the wheel at a time, and any of it is too much.
                Ui.Image("menu/wheel/rim").Having(new KeepClear(RimKeptClear))
            )
            .With(lights.Select((light, i) => Turned(360f * i / Bulbs, Bulb(light))))
            .With([
                Ui.Image("menu/wheel/hub"),
                Ui.Image("menu/wheel/pointer")
                    .Floating()
                    .At(Anchor.Center, 0, PointerHeight)
                    .Ref(out var pointer),
            ])
            .Named("Wheel")
            .As(
                new PickerWheel
                {
                    spinDuration = spinDuration,
                    wheelPieces = pieces,
                    wheelCircle = circle.Node,
                    icons = icons,
                }
            );
        // The trim needs the finished component, so it can be added only after the wheel has been
        // made.
        return wheel.Having(new WheelTrim(wheel, pointer.Node, lights));
    }

    /// <summary>Swings something clockwise about the wheel's centre.</summary>
    private static Widget Turned(float degrees, Component content) =>
        Ui.Box(content).Floating().Set(arm => arm.Node.LocalRotation = -degrees);

    /// <summary>
    /// Shows a slice of a full disc: 45 degrees fill 0.125 of it.
    /// </summary>
    private static Image Sector(Color color, float degrees) =>
        Ui.Image("menu/wheel/face")
            .Tinted(color)
            .Set(face => (face.FillMethod, face.FillAmount) = (FillMethod.Radial, degrees / 360));

    /// <summary>
    /// The icon is passed in rather than made here because the wheel must still reach it to change
    /// its picture. The caption lies nearer the hub than the icon.
    /// </summary>
    private static Widget Prize(WheelPiece piece, Image icon) =>
        Ui.Box(
            Ui.Glow(Color.White.Faded(0.3f), 150).At(Anchor.Center, 0, IconRadius),
            icon.Floating().At(Anchor.Center, 0, IconRadius),
            Ui.Heading(piece.Label).Floating().At(Anchor.Center, 0, CaptionRadius)
        );

    /// <summary>
    /// With 24 bulbs they stand 15 degrees apart. The light is a separate image inside the bulb, so
    /// the trim can be given the lights alone.
    /// </summary>
    private static Image Bulb(Image light) =>
        Ui.Image("menu/wheel/bulb", light.Floating()).At(Anchor.Center, 0, BulbRadius);
}
