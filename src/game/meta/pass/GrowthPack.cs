/*
 * Builds a dialog that has only a title label and a close button.
 */
namespace Tarrowfell.Meta;

// PENDING: live
public sealed class GrowthPack : SingletonPopup<GrowthPack>
{
    [Template("Popup/GrowthPack")]
    private static GrowthPack Build() =>
        Views.Dialog(Ui.Title(), 480, out var close).AsDialog(new GrowthPack { backBtn = close });
}
