namespace Tarrowfell.Meta;

// PENDING: live
public sealed class UIBattlePass : SingletonPopup<UIBattlePass>
{
    public void Initialized(object season) { }

    [Template("Popup/UIBattlePass")]
    private static UIBattlePass Build() =>
        Views.Dialog(Ui.Title(), 480, out var close).AsDialog(new UIBattlePass { backBtn = close });
}
