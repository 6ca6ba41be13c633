/*
 * Draws the stored mails as rows, opens one beside them, and claims or deletes through
 * MailManager. OnShowFinish draws what is already stored, then requests the mails again if the
 * last request is old enough and redraws on the reply. Initialized is the full redraw: it pairs
 * rows with mails by position and opens the first mail, so it also follows each deletion and Claim
 * all. OpenMail and ReceiveGift update only the open mail, and finish in ShowButtons.
 */
namespace Tarrowfell.Meta;

/// <summary>The mailbox: a list of mails beside the one that is open.</summary>
public sealed partial class MailUI : SingletonPopup<MailUI>
{
    /// <summary>
    /// Counted from the start of a request, not from its reply; a gap of exactly 300 is not yet
    /// due.
    /// </summary>
    public const int WaitRefreshTime = 300;
    private const float LongestWait = 10;
    /// <summary>
    /// Lies outside the list, so ElementAtOrDefault gives null for it and ReceiveGift does nothing.
    /// </summary>
    private const int NoMail = -1;

    public required Widget rows;
    public required Widget readingPane;
    public required ScrollView textScroll;

    /// <summary>The open mail's title.</summary>
    public required Label mailTile;
    public required Label mailDesc;
    public required UIListItem mailReward;
    public required Widget giftTray;
    public required Button receiveButton;
    public required Button deleteButton;
    public required Button deleteAllButton;
    public required Button claimAllButton;
    public required Widget mailEmpty;

    /// <summary>
    /// Null until the first request, which is therefore due at once.
    /// </summary>
    private float? lastTimeRefresh;
    private bool isLoading;

    /// <summary>
    /// Only grows. Row i shows mail i, and rows beyond the last mail are hidden and kept for later.
    /// </summary>
    public List<MailBox> allItems { get; } = [];

    public int openIndex { get; private set; } = NoMail;

    /// <summary>
    /// Looked up on each use, so no method holds on to a list that the manager may have replaced.
    /// </summary>
    private static List<MailData.MailInfo> Mails => MailManager.Instance.mailData.allMails;

    public override void SetupUI()
    {
        receiveButton.Clicked += ReceiveGift;
        deleteAllButton.Clicked += DeleteAllMail;
        deleteButton.Clicked += DeleteMail;
        claimAllButton.Clicked += ClaimAllMail;
        base.SetupUI();
    }

    public override void OnShowFinish()
    {
        base.OnShowFinish();
        // Must be worked out before the call below, which clears isLoading.
        var isDue = !isLoading && (lastTimeRefresh is not { } last || Time.Now - last > WaitRefreshTime);
        // Comes before the loading panel is shown, because it also hides that panel.
        Initialized();
        if (!isDue || !GameSettings.Current.HasServer)
            return;
        (isLoading, lastTimeRefresh) = (true, Time.Now);
        PopupManager.ShowPopup<LoadingPanel>(overlay: true).Initialized(LongestWait);
        MailManager.Instance.GetMailData(() =>
        {
            // A reply that comes after the popup has closed must not mark the first mail as read.
            isLoading = false;
            if (isShowed)
                Initialized();
        });
    }

    public void Initialized()
    {
        isLoading = false;
        LoadingPanel.Instance?.Hide();
        while (allItems.Count < Mails.Count)
            AddRow(allItems.Count);
        foreach (var (index, row) in allItems.Index())
        {
            if (index < Mails.Count)
                row.Initialized(Mails[index]);
            row.SetActive(index < Mails.Count);
        }
        deleteAllButton.SetActive(Mails.Count > 0);

        // The row that was open may hold another mail by now, which must not be drawn as read.
        openIndex = NoMail;
        OpenMail(Mails.Count > 0 ? 0 : NoMail);
    }

    /// <summary>
    /// Takes NoMail or an index that has both a mail and a row. Opening a mail marks it as read and
    /// saves that.
    /// </summary>
    public void OpenMail(int index)
    {
        var mail = index == NoMail ? null : Mails[index];
        mailTile.SetValue(mail?.mailTile);
        mailDesc.SetValue(mail?.mailDesc);
        textScroll.Offset = 0;
        mailReward.Initialized(mail?.allReward ?? []);
        giftTray.SetActive(mail is { allReward.Length: > 0 });
        readingPane.SetActive(mail is not null);
        mailEmpty.SetActive(mail is null);
        if (mail is not null)
        {
            mail.isRead = true;
            // The old row is deselected first, so that pressing the row already open leaves it
            // selected.
            if (openIndex != NoMail)
                allItems[openIndex].SetSelectState(false);
            allItems[index].SetSelectState(true);
            MailManager.Instance.SaveMailData();
        }
        openIndex = index;
        ShowButtons(mail);
    }

    public void ReceiveGift()
    {
        if (Mails.ElementAtOrDefault(openIndex) is not { HasGiftWaiting: true } mail)
            return;
        mail.isClaim = true;
        Grant(mail.allReward);
        ShowButtons(mail);
    }

    public void ClaimAllMail()
    {
        // The query filters on isClaim, so the gifts have to be gathered before the loop sets that
        // flag on every mail.
        var gifts = RewardItem.Merge(Mails.Where(mail => !mail.isClaim).SelectMany(mail => mail.allReward));
        foreach (var mail in Mails)
            mail.isRead = mail.isClaim = true;
        Grant([.. gifts]);
        Initialized();
    }

    public void DeleteMail()
    {
        if (openIndex == NoMail)
            return;
        MailManager.Instance.Delete(Mails[openIndex]);
        Initialized();
    }

    public void DeleteAllMail()
    {
        // Passes a copy, so the mails to delete are not read from the list they are being removed
        // from.
        MailManager.Instance.Delete([.. Mails]);
        Initialized();
    }

    /// <summary>
    /// Saves the claim flags before handing over the gifts, so the callers must set them first. The
    /// save happens even when there is nothing to give.
    /// </summary>
    private static void Grant(RewardItem[] gifts)
    {
        MailManager.Instance.SaveMailData();
        if (gifts.Length > 0)
            ItemManager.Instance.ReceiveGift(true, false, "mail", null, gifts);
    }

    /// <summary>
    /// The press is tied to the position, not to a mail, so a reused row opens whichever mail it
    /// shows now.
    /// </summary>
    private void AddRow(int index) =>
        allItems.Add(
            rows.Node.AddChild(MailBox.Create().Set(row => row.button.Clicked += () => OpenMail(index)))
        );

    /// <summary>
    /// With no open mail, both patterns fail on null and neither Claim nor Delete shows.
    /// </summary>
    private void ShowButtons(MailData.MailInfo? open)
    {
        receiveButton.SetActive(open is { HasGiftWaiting: true });
        deleteButton.SetActive(open is { HasGiftWaiting: false });
        claimAllButton.SetActive(Mails.Exists(mail => !mail.isClaim));
        mailReward.Node.Alpha = open is { isClaim: true } ? ClaimedAlpha : 1;
        MainMenu.Instance?.Refresh();
    }
}
