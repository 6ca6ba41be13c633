namespace Tarrowfell.Meta;

// PENDING: menu
public sealed class SelectMapUI : SingletonPopup<SelectMapUI>
{
    public override void OnShowFinish() => After(0, Hide);

    [Template("Popup/SelectMapUI")]
    private static SelectMapUI Build() => Ui.Box().AsPlainView(new SelectMapUI());
}
