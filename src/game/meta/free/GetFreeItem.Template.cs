using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

public sealed partial class GetFreeItem
{
    public static GetFreeItem Create() =>
        Card(
                Icon(null, 64).Ref(out var icon),
                Column(Strong().Ref(out var desc), Caption().Ref(out var limit))
                    .Gap(0)
                    .Align(Anchor.Left)
                    .FillX(),
                SecondButton(
                        Strong().Floating().Ref(out var claim),
                        AdCard.Watch().Ref(out var watch),
                        NoticeDot().Ref(out var notice),
                        Icon("icons/menu/hand", 48)
                            .Floating()
                            .At(Anchor.BottomRight, -8, -14)
                            .Having(new Pulse(0.15f))
                            .Ref(out var hand)
                    )
                    .Sized(152, 56)
                    .Ref(out var button)
            )
            .AsRow(12)
            .Pad(Theme.WideGap, Theme.Gap)
            .Fill()
            .As(Wiggle(icon.Node))
            .Ref(out var anim)
            .As(
                new GetFreeItem
                {
                    sprBt = [Theme.Plates.Disabled, Theme.Plates.Second],
                    desc = desc,
                    freeAmount = limit,
                    claimText = claim,
                    adsGetText = watch.Node,
                    adsFreeBtn = button,
                    icon = icon,
                    notiObject = notice.Node,
                    anim = anim,
                    Hand = hand.Node,
                }
            );

    /// <summary>The picture of an available reward shakes now and then; that of a spent one fades.</summary>
    private static ClipPlayer Wiggle(Node picture) =>
        new ClipPlayer(
            new ViewClip(
                "Available",
                2.4f,
                t =>
                    (picture.Alpha, picture.LocalRotation) = (
                        1,
                        10 * MathF.Sin(t * 40) * MathF.Max(0, 1 - t * 3)
                    )
            )
            {
                Loops = true,
            },
            new ViewClip("Spent", 0.1f, _ => (picture.Alpha, picture.LocalRotation) = (0.5f, 0))
        )
        {
            RealTime = true,
        }
            .When(Available, true, "Available")
            .When(Available, false, "Spent");
}
