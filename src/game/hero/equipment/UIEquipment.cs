namespace Tarrowfell.Hero;

// PENDING: items
public sealed class UIEquipment : SingletonPopup<UIEquipment>
{
    public override void OnShowFinish() => After(0, Hide);

    [Template("Popup/UIEquipment")]
    private static UIEquipment Build() => Ui.Box().AsPlainView(new UIEquipment());
}
