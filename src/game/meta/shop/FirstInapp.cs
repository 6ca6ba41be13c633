/*
 * Builds a dialog 480 wide with no body, whose close button becomes backBtn.
 */
namespace Tarrowfell.Meta;

// PENDING: shop
public sealed class FirstInapp : SingletonPopup<FirstInapp>
{
    [Template("Popup/FirstInapp")]
    private static FirstInapp Build() =>
        Views.Dialog(Ui.Title(), 480, out var close).AsDialog(new FirstInapp { backBtn = close });
}
