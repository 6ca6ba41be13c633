namespace Tarrowfell.Meta;

// PENDING: live
public sealed class InputNameUI : SingletonPopup<InputNameUI>
{
    public void Initialized(string key) { }

    [Template("Popup/InputNameUI")]
    private static InputNameUI Build() =>
        Views.Dialog(Ui.Title(), 480, out var close).AsDialog(new InputNameUI { backBtn = close });
}
