namespace Tarrowfell.Meta;

// PENDING: live
public sealed class ProfileUI : SingletonPopup<ProfileUI>
{
    [Template("Popup/ProfileUI")]
    private static ProfileUI Build() =>
        Views.Dialog(Ui.Title(), 480, out var close).AsDialog(new ProfileUI { backBtn = close });
}
