namespace Tarrowfell.Meta;

// PENDING: menu
public sealed class TutorialUI : SingletonPopup<TutorialUI>
{
    public void SetupTouch(Widget target) { }

    public override void OnShowFinish() => After(0, Hide);

    [Template("Popup/TutorialUI")]
    private static TutorialUI Build() => Ui.Box().AsPlainView(new TutorialUI());
}
