/*
 * Shows one mail as a pressable card with an envelope and a title. Initialized sets the title and
 * the read or unread look from the mail, and SetSelectState then switches between selected and
 * read. Both go through ShowAs, which changes plate and envelope together.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>One mail in the list.</summary>
public sealed class MailBox : Component
{
    /// <summary>
    /// These three are indexes into bgSprite, so their values and the order of the plates in Create
    /// must change together.
    /// </summary>
    private const int Read = 0;
    private const int Unread = 1;
    private const int Selected = 2;

    /// <summary>The title.</summary>
    public required Label tileText;
    public required Image bgIcon;
    public required Sprite[] bgSprite;
    public required Image envelope;
    public required Button button;

    public static MailBox Create() =>
        Pressable(
                Card(
                        Icon(null, 60).Ref(out var envelope),
                        Strong().Literal().Wrapping().Aligned(TextAlign.Left).Fill().Ref(out var title)
                    )
                    .AsRow(12)
                    .Pad(12, 4)
                    .Ref(out var plate)
            )
            .FillX()
            .High(84)
            .Named("Letter")
            .Ref(out var button)
            .As(
                new MailBox
                {
                    tileText = title,
                    bgIcon = plate,
                    bgSprite = [Theme.Plates.Tab, Theme.Plates.Card, Theme.Plates.CardLit],
                    envelope = envelope,
                    button = button,
                }
            );

    public void Initialized(MailData.MailInfo mailInfo)
    {
        ShowAs(mailInfo.isRead ? Read : Unread);
        tileText.SetValue(mailInfo.mailTile);
    }

    /// <summary>
    /// Deselecting gives the read look, not the earlier one, so calling this with false on an
    /// unread mail would show it as opened.
    /// </summary>
    public void SetSelectState(bool b) => ShowAs(b ? Selected : Read);

    /// <summary>
    /// Only the unread state has a sealed envelope; read and selected differ by the plate alone.
    /// </summary>
    private void ShowAs(int state) =>
        (bgIcon.Sprite, envelope.Sprite) = (
            bgSprite[state],
            state == Unread ? "menu/letters/sealed" : "menu/letters/opened"
        );
}
