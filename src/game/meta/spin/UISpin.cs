namespace Tarrowfell.Meta;

// PENDING: quests
public sealed class UISpin : SingletonPopup<UISpin>
{
    [Template("Popup/UISpin")]
    private static UISpin Build() =>
        Views.Dialog(Ui.Title(), 480, out var close).AsDialog(new UISpin { backBtn = close });
}
