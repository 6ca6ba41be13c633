/*
 * Builds the widget tree of the VIP popup and the UIVip that drives it. Build makes a crest, a
 * progress card and a page of perks and rewards, and joins them into one dialog. On the way, Ref
 * catches the widgets that change at run time, and the closing initializer hands them to the
 * required members of UIVip. Nothing here reads VipManager or listens to a button: SetupUI
 * attaches the listeners, while OnShowFinish and ShowVip fill in levels, points and rewards.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

public sealed partial class UIVip
{
    [Template("Popup/UIVip")]
    private static UIVip Build()
    {
        // The level on the banner is the player's own, written through txtCurVipLeft, so it stays
        // the same while the pages turn.
        var crest = ShopWidgets
            .Stage(Image("shop/scenes/cavern"))
            .With(
                Glow(Theme.Gold.Faded(0.5f), 300),
                Image(
                        "menu/crest",
                        Column(Heading().Key("Menu_vip"), Banner().Tinted(Theme.Gold).Ref(out var crestLevel))
                            .Gap(-12)
                            .At(Anchor.Center, 0, -14)
                    )
                    .Sized(288)
                    .Having(new Pulse(0.02f, 3))
            );
        // The hint bubble hangs on the bar and is meant to show only while the bar is held:
        // OnShowFinish hides it, pointer down opens it and pointer up closes it. As comes before
        // Ref, so that bar is the EventTrigger that takes those listeners and not the plain
        // widget.
        var progress = Card(
                Row(
                        Body().Aligned(TextAlign.Left).FillX().Ref(out var need),
                        SecondButton(Strong().Key("Vip_recharge"))
                            .Sized(176, 52)
                            .Named("Recharge")
                            .Ref(out var recharge)
                    )
                    .FillX(),
                Row(
                        Icon("icons/resources/vip", 44),
                        Title().Tinted(Theme.Gold).Ref(out var level),
                        Bar(
                                out var fill,
                                Theme.Gold,
                                Strong().Ref(out var points),
                                Image(Theme.Plates.CardLit, Body().Key("Vip_points_hint").FillX())
                                    .Sized(420, 72)
                                    .Pad(Theme.WideGap, Theme.Gap)
                                    .Floating()
                                    .At(Anchor.Top, 0, -76)
                                    .Ref(out var bubble)
                            )
                            .High(36)
                            .Named("VIP progress")
                            .As(new EventTrigger())
                            .Ref(out var bar)
                    )
                    .FillX()
            )
            .AsColumn()
            .FillX();
        // The perks column starts empty: SetUpRowVip adds rows as a page needs them and hides the
        // spare ones. ShowVip also hides the arrow that has no page to turn to.
        var page = Well(
                Column(
                        Title().Tinted(Theme.Gold).Ref(out var title),
                        Column().Ref(out var perks),
                        Box(Glow(Theme.Gold.Faded(0.3f), 300), UIListItem.Row(96).Ref(out var rewards)),
                        MainButton(Heading().Ref(out var claimText)).Named("Claim").Ref(out var claim)
                    )
                    .Gap(Theme.WideGap),
                IconButton("ui/glyphs/back")
                    .OnKeys(Key.Left)
                    .At(Anchor.Left)
                    .Named("Previous")
                    .Ref(out var previous),
                IconButton("ui/glyphs/next")
                    .OnKeys(Key.Right)
                    .At(Anchor.Right)
                    .Named("Next")
                    .Ref(out var next)
            )
            .Fill();
        // The close button comes out of the Dialog call, which runs before the argument of
        // AsDialog is built, so backBtn can take it in the same expression. A new required member
        // of UIVip has to be set here too, or this does not compile.
        return Views
            .Dialog(
                Title().Key("Menu_vip"),
                1024,
                out var close,
                Row(Box(crest).Wide(320).FillY(), Column(progress, page).Gap(12).Fill())
                    .Gap(Theme.Padding)
                    .FillX()
                    .High(456)
            )
            .AsDialog(
                new UIVip
                {
                    backBtn = close,
                    perks = perks,
                    txtCurVip = level,
                    txtCurVipLeft = crestLevel,
                    txtSelVip = title,
                    txtDesNeedPointVip = need,
                    txtFillPointVip = points,
                    btnRecharge = recharge,
                    btnReceiveFirst = claim,
                    btnBack = previous,
                    btnNext = next,
                    btnInforFill = bar,
                    listRewardFirst = rewards,
                    textBtnReceive = claimText,
                    imgFillPoint = fill,
                    notiInfor = bubble,
                }
            );
    }
}
