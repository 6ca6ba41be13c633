/*
 * Builds the page on which a chest opens: the chest low down, one gift that rises out of it, the
 * list of rewards and a hint to continue. The whole page is a single button, which ChestOpenUI
 * connects to OnNextGift. The gift's box serves for each reward in turn, with its icon, plate,
 * name and amount replaced at each reveal, while Rise supplies its motion.
 */
namespace Tarrowfell.Hero;

public sealed partial class ChestOpenUI
{
    /// <summary>
    /// Other heights hang on this one: the hint lies 56 lower, at -320, and a gift starts 130
    /// higher, at -134.
    /// </summary>
    private const float ChestFloor = -264;
    /// <summary>
    /// Gifts come to rest here and the final list is centred here too, so the list takes the place
    /// of the last gift.
    /// </summary>
    private const float GiftHeight = 168;

    [Template("Popup/ChestOpenUI")]
    private static ChestOpenUI Build()
    {
        // The common chest is just a starting value; Grant puts in the rig of the chest being
        // opened before its motion starts.
        var chest = new SkeletonView(ChestLook.Of(RES_type.CHEST_COMMON).Rig, "Idle");
        // Rays, plate and name share one box so that Rise can move and scale them together.
        var gift = Ui.Box(
                Ui.Rays(Color.White, 480).Ref(out var glow),
                Ui.Cell(
                        Ui.Image(null).Fill().Ref(out var icon),
                        Ui.Heading().Floating().At(Anchor.BottomRight, 14, 6).Ref(out var amount)
                    )
                    .Sized(168)
                    .Pad(16)
                    .Ref(out var plate),
                Ui.Title().Floating().At(Anchor.Top, 0, -52).Ref(out var name)
            )
            .Floating();
        return Ui.Pressable(
                Ui.Backdrop()
                    .With(
                        Ui.Figure(new Node("Chest").Having(chest), scale: 1.15f)
                            .Floating()
                            .At(Anchor.Center, 0, ChestFloor),
                        gift,
                        UIListItem
                            .Grid(columns: 5)
                            .Floating()
                            .At(Anchor.Center, 0, GiftHeight)
                            .Ref(out var list),
                        Ui.Heading()
                            .Key("Tap_to_continue")
                            .Tinted(Theme.QuietText)
                            .Having(new Pulse())
                            .Floating()
                            .At(Anchor.Center, 0, ChestFloor - 56)
                    )
            )
            .OnKeys(Key.Escape, Key.Enter, Key.Space)
            .Set(button => button.ShowsFeedback = false)
            .Ref(out var next)
            .AsPage(
                new ChestOpenUI
                {
                    chestAnim = gift.As(new ClipPlayer(new ViewClip(RevealClip, 0.35f, Rise))),
                    chestSkeleton = chest,
                    rewardListUI = list,
                    chestGift = icon,
                    giftPlate = plate,
                    glowGift = glow,
                    continueBtn = next,
                    nameItemText = name,
                    itemAmount = amount,
                    defaultGlow = Theme.Gold,
                }
            );

        // As t goes from 0 to 1, the gift climbs from -134 to 168 and grows from 0.2 to full size.
        // OutBack runs past 1 before it settles, so the gift swells a little beyond full size on
        // the way.
        void Rise(float t)
        {
            gift.Node.LocalPosition = new Vector2(
                0,
                float.Lerp(ChestFloor + 130, GiftHeight, Ease.OutCubic.Apply(t))
            );
            gift.Node.LocalScale = new Vector2(float.Lerp(0.2f, 1, Ease.OutBack.Apply(t)));
        }
    }
}
