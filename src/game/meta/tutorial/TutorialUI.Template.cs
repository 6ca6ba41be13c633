/*
 * Builds the tutorial overlay: a dim backdrop, then the halo, the speech bubble and the hand. All
 * but the backdrop float, so that code elsewhere in TutorialUI can move them through the nodes and
 * widgets passed on here: PlaceBubble sets the hint, and Pose the hand.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

public sealed partial class TutorialUI
{
    private const float HaloSpread = 20;
    /// <summary>
    /// HandBounds follows this length, as HandDrawn holds fractions: 104 gives a drawn hand of
    /// about 71 by 93 before it is turned. The offset of 8, -46 in Hand does not scale and must be
    /// changed along with it.
    /// </summary>
    private const float HandLength = 104;

    /// <summary>
    /// Pose writes position, mirroring and turn to the hand's outer box, while the inner one keeps
    /// the pulse and its own 65 degrees. HandBounds takes the picture's parent for the pulsing box,
    /// so no other box may come between them.
    /// </summary>
    [Template("Popup/TutorialUI")]
    private static TutorialUI Build() =>
        Box(
                // Lighter than the shared backdrop: the player should still see what the hand is talking about.
                Ui.Backdrop().Tinted(Theme.Dim.Faded(0.6f)),
                Image(
                        Theme.Plates.Frame,
                        Glow(Theme.Gold.Faded(0.45f), 0)
                            .Fill()
                            .Margin(-72)
                            .Set(glow => glow.Fit = ImageFit.Stretch)
                    )
                    .Tinted(Theme.Gold)
                    .Floating()
                    .Having(new Pulse(0.03f, 0.9f))
                    .Ref(out var halo),
                Image(Theme.Plates.CardLit, Icon("icons/menu/heroes", 52), Heading().Ref(out var hintText))
                    .AsRow(12)
                    .High(76)
                    .Pad(Theme.WideGap, 0, Theme.Padding, 0)
                    .Floating()
                    .Ref(out var hint),
                Hand(out var handPicture).Ref(out var hand)
            )
            .AsPlainView(
                new TutorialUI
                {
                    usingDefaultTransparent = false,
                    hand = hand.Node,
                    handPicture = handPicture,
                    halo = halo.Widget,
                    hint = hint.Widget,
                    hintText = hintText,
                }
            );

    // It comes from the right; the outer box is mirrored where there is no room on that side.
    private static Widget Hand(out Image picture) =>
        Box(
                Box(Icon("icons/menu/hand", HandLength).Floating().At(Anchor.Center, 8, -46).Ref(out picture))
                    .Having(new Pulse(0.16f, 0.9f))
                    .Set(tilted => tilted.Node.LocalRotation = 65)
            )
            .Floating()
            .Named("Hand");
}
