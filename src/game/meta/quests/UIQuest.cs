/*
 * Builds a 480-wide titled dialog whose close control becomes the popup's back button.
 */
namespace Tarrowfell.Meta;

// PENDING: quests
public sealed class UIQuest : SingletonPopup<UIQuest>
{
    [Template("Popup/UIQuest")]
    private static UIQuest Build() =>
        Views.Dialog(Ui.Title(), 480, out var close).AsDialog(new UIQuest { backBtn = close });
}
