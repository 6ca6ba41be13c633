namespace Tarrowfell.Meta;

// PENDING: menu
public sealed class FeatureUnlockUI : SingletonPopup<FeatureUnlockUI>
{
    public void Initialized(UnlockData.UnlockObject unlockOb, Action? confirm) { }

    public override void OnShowFinish() => After(0, Hide);

    [Template("Popup/FeatureUnlockUI")]
    private static FeatureUnlockUI Build() => Ui.Box().AsPlainView(new FeatureUnlockUI());
}
