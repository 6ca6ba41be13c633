namespace Tarrowfell.Meta;

// PENDING: live
public sealed class UIVip : SingletonPopup<UIVip>
{
    [Template("Popup/UIVip")]
    private static UIVip Build() =>
        Views.Dialog(Ui.Title(), 480, out var close).AsDialog(new UIVip { backBtn = close });
}
