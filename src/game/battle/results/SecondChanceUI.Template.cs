/*
 * Lays out the revive offer: a heart with the seconds left, a bar that empties, two cards for the
 * two ways back, and a button to decline. Build makes the widgets and hands them to a new
 * SecondChanceUI, which fills in the seconds and the price and answers the clicks. The widgets
 * come without those values, so nothing about the price or the time is decided here.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Battle;

public sealed partial class SecondChanceUI
{
    /// <summary>
    /// Each Ref(out ...) captures a widget while the tree is being put together, so the initializer
    /// passed to AsDialog, which is evaluated last, can use them all. The shares given to Choice,
    /// 0.5 and 1, only fill the hearts; the healing itself uses the numbers that ReviveForAd and
    /// ClickGemRevive pass to Accept, and the two pairs must agree. Escape belongs to the decline
    /// button and so counts as giving up.
    /// </summary>
    [Template("Popup/SecondChanceUI")]
    private static SecondChanceUI Build() =>
        ResultViews
            .Sheet(
                704,
                Box(
                    Rays(Theme.Violet.Faded(0.55f), 680),
                    Image("battle/results/winged-heart", Banner().Margin(0, 8, 0, 0).Ref(out var seconds))
                        .Sized(380, 184)
                        .Floating()
                        .At(Anchor.Center, 0, 64)
                        .Having(new Pulse(0.06f, 1))
                ),
                "battle/results/ribbon-violet",
                "revive_title",
                Bar(out var timeLeft, Theme.Violet),
                Row(
                        Choice(
                            0.5f,
                            "revive_half",
                            SecondButton(Icon("icons/menu/ad", 44), ReviveLabel())
                                .Named("Revive")
                                .Ref(out var revive)
                        ),
                        Choice(
                            1,
                            "revive_full",
                            MainButton(
                                    ReviveLabel(),
                                    Icon("icons/resources/crystal", 36),
                                    Heading().Ref(out var price)
                                )
                                .Named("GemRevive")
                                .Ref(out var gemRevive)
                        )
                    )
                    .Gap(Theme.WideGap)
                    .FillX(),
                PlainButton(Strong().Key("revive_decline"))
                    .High(56)
                    .OnKeys(Key.Escape)
                    .Named("NoThanks")
                    .Ref(out var noThanks)
            )
            .With(Views.Counter(RES_type.CRYSTAL).At(Anchor.TopRight, Theme.Padding, 96))
            .AsDialog(
                new SecondChanceUI
                {
                    noThanks = noThanks,
                    revive = revive,
                    gemRevive = gemRevive,
                    time = seconds,
                    priceRcvTxt = price,
                    TimeLeft = timeLeft,
                }
            );

    /// <summary>One way back, under a heart that is filled as far as it heals.</summary>
    private static Image Choice(float health, string captionKey, Button button) =>
        Card(
                Icon("icons/resources/heart", 88)
                    .Tinted(Theme.Well)
                    .With(Icon("icons/resources/heart", 88).Set(heart => heart.FillAmount = health)),
                Strong().Key(captionKey).FillX(),
                button.FillX()
            )
            .AsColumn()
            .FillX()
            .Pad(Theme.WideGap);

    /// <summary>
    /// Makes a new label on each call, because the ad button and the crystal button each need one
    /// of their own.
    /// </summary>
    private static Label ReviveLabel() => Strong().Key("revive_action");
}
