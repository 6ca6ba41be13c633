namespace Tarrowfell.Meta;

// PENDING: menu
public sealed class SettingUI : SingletonPopup<SettingUI>
{
    public void SetupUI(bool isPause) { }
}
