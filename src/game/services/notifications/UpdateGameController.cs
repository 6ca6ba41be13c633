/*
 * Shows an update offer and sends the player to its link or store page. showUpdate sets up the
 * popup and remembers the offer's status and targets, which the button handlers use later.
 */
namespace Tarrowfell.Services;

/// <summary>Asks the player to install a newer build. A required update cannot be dismissed.</summary>
public sealed partial class UpdateGameController : Component
{
    /// <summary>
    /// Serves both as the least length for a remote title or text and as the shortest link passed
    /// on when updating.
    /// </summary>
    private const int ShortestText = 4;

    private int statusUpdate;
    private string gameidUpdate = "";
    private string linkUpdate = "";

    public required Label txtTitle { get; init; }
    public required Label txtDes { get; init; }
    public required Button btClose { get; init; }

    public void showUpdate(int verup, int status, string gameid, string link, string title, string des)
    {
        if (verup < AppConfig.Version)
            return;
        btClose.SetActive(status != UpdateOffer.Required);
        SetShown(true);
        // A shorter title, such as an empty one, leaves the label's present wording alone; the
        // text below follows the same rule.
        if (title.Length >= ShortestText)
            txtTitle.SetValue(title);
        if (des.Length >= ShortestText)
            txtDes.SetValue(des);
        (statusUpdate, gameidUpdate, linkUpdate) = (status, gameid, link);
    }

    public void onClickUpdate()
    {
        // A required prompt stays up while the player is sent away, so it is still there on
        // return.
        if (statusUpdate == UpdateOffer.Optional)
            onclickClose();
        GameHelper.Instance.GoToLinkOrStore(linkUpdate, ShortestText, gameidUpdate);
    }

    public void onclickClose() => SetShown(false);

    private void SetShown(bool shown)
    {
        // The parent is switched together with the popup, so hiding leaves neither active.
        Node.Parent?.SetActive(shown);
        SetActive(shown);
    }
}
