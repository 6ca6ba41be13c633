/*
 * Builds a bodiless dialog, 480 wide, and takes its close button as backBtn.
 */
namespace Tarrowfell.Meta;

// PENDING: shop
public sealed class RemoveAdsPopup : SingletonPopup<RemoveAdsPopup>
{
    [Template("Popup/RemoveAdsPopup")]
    private static RemoveAdsPopup Build() =>
        Views.Dialog(Ui.Title(), 480, out var close).AsDialog(new RemoveAdsPopup { backBtn = close });
}
