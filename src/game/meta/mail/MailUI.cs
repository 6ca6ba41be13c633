namespace Tarrowfell.Meta;

// PENDING: live
public sealed class MailUI : SingletonPopup<MailUI>
{
    [Template("Popup/MailUI")]
    private static MailUI Build() =>
        Views.Dialog(Ui.Title(), 480, out var close).AsDialog(new MailUI { backBtn = close });
}
