/*
 * Builds the mailbox popup as one widget tree and hands its live parts to a new MailUI. Each Ref
 * captures a widget while the tree is being composed, and the initializer at the end stores those
 * captures in the fields that the class's methods write to. Nothing here reads a mail or reacts to
 * a press: SetupUI attaches the button handlers, while OpenMail and ShowButtons decide what is
 * visible.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

public sealed partial class MailUI
{
    /// <summary>
    /// ShowButtons fades the gift row to this once the open mail is claimed, and sets it back to 1
    /// otherwise.
    /// </summary>
    private const float ClaimedAlpha = 0.4f;
    /// <summary>
    /// Sizes the gift row and, with 24 added, the tray around it: 80 + 24 = 104.
    /// </summary>
    private const float GiftSize = 80;

    [Template("Popup/MailUI")]
    private static MailUI Build()
    {
        // The scrolled column starts empty; Initialized fills it through AddRow, one row for each
        // place in the mailbox.
        var list = Column(
                Scroll(Axis.Vertical, Column().Pad(0, 0, 10, 0).Ref(out var rows)),
                Row(
                        DangerButton(Strong().Key("Mail_delete_all"))
                            .FillX()
                            .Named("Delete all")
                            .Ref(out var deleteAll),
                        SecondButton(Strong().Key("Mail_claim_all"))
                            .FillX()
                            .Named("Claim all")
                            .Ref(out var claimAll)
                    )
                    .FillX()
            )
            .Gap(12)
            .Wide(384)
            .FillY();
        // The title and the text carry no Key because OpenMail fills them from the mail. Claim and
        // Delete share the foot of the card, but ShowButtons lets at most one of them show.
        var letter = Card(
                Row(
                        Icon("menu/letters/seal", 56),
                        Heading()
                            .Literal()
                            .Wrapping()
                            .Aligned(TextAlign.Left)
                            .Tinted(Theme.Gold)
                            .Fill()
                            .Ref(out var title)
                    )
                    .Gap(12)
                    .FillX()
                    .High(60),
                Divider(),
                Scroll(
                        Axis.Vertical,
                        Column(Body().Literal().Aligned(TextAlign.Left).FillX().Ref(out var text))
                            .Pad(0, 0, 12, 0)
                    )
                    .Ref(out var scroll),
                Well(Scroll(Axis.Horizontal, UIListItem.Row(GiftSize).Ref(out var gifts)))
                    .FillX()
                    .High(GiftSize + 24)
                    .Ref(out var tray),
                MainButton(Heading().Key("Claim")).Named("Claim").Ref(out var receive),
                PlainButton(Heading().Key("Mail_delete")).Named("Delete").Ref(out var delete)
            )
            .AsColumn(12)
            .Pad(Theme.Padding, Theme.WideGap)
            .Fill();
        // The box holds both the pane and the empty notice, and OpenMail shows one or the other.
        // The pane includes the list, so an empty mailbox hides Delete all and Claim all too.
        return Views
            .Dialog(
                Title().Key("Menu_mail"),
                1080,
                out var close,
                Box(
                        Row(list, letter).Gap(Theme.WideGap).Fill().Ref(out var pane),
                        Column(
                                Box(Glow(Theme.Violet.Faded(0.4f), 420), Icon("menu/letters/opened", 220)),
                                Heading().Key("Mail_empty"),
                                Body().Key("Mail_empty_hint").Tinted(Theme.QuietText)
                            )
                            .Ref(out var empty)
                    )
                    .FillX()
                    .High(500)
            )
            .AsDialog(
                new MailUI
                {
                    backBtn = close,
                    isCache = true,
                    rows = rows,
                    readingPane = pane,
                    textScroll = scroll,
                    mailTile = title,
                    mailDesc = text,
                    mailReward = gifts,
                    giftTray = tray.Widget,
                    receiveButton = receive,
                    deleteButton = delete,
                    deleteAllButton = deleteAll,
                    claimAllButton = claimAll,
                    mailEmpty = empty,
                }
            );
    }
}
