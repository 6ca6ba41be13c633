namespace Tarrowfell.Meta;

// PENDING: live
public sealed class UIRank : SingletonPopup<UIRank>
{
    [Template("Popup/UIRank")]
    private static UIRank Build() =>
        Views.Dialog(Ui.Title(), 480, out var close).AsDialog(new UIRank { backBtn = close });
}
