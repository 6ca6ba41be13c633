/*
 * Builds the row that the rest of the class drives: icon, two lines of text and a button. The
 * pieces are caught with Ref while the layout is made and handed to the component. The icon has no
 * sprite and the labels no text until Initialized binds a data row.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

public sealed partial class GetFreeItem
{
    /// <summary>
    /// The order of sprBt matters, because Refresh picks index 0 for a spent row and 1 for an
    /// available one. The claim text and the ad call share one button, and SetupFreeState lets only
    /// one of them show.
    /// </summary>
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
                    anim = Beckoning.Shake(icon, Available),
                    Hand = hand.Node,
                }
            );
}
