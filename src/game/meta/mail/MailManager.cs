/*
 * Holds the player's mail in memory and mirrors it as JSON in the preferences. Start loads that
 * cache and drops mail older than seven days; it replaces the list, so it has to run before
 * fetched mail is added. GetMailData asks the server when an hour has passed and merges in only
 * mail that is new, recent and not deleted before. Changes to the list last only once SaveMailData
 * has run.
 */
using System.Text.Json;

namespace Tarrowfell.Meta;

/// <summary>Keeps the mailbox on the device, and fetches new mail at most once an hour.</summary>
public sealed class MailManager : Component
{
    private const int LifetimeSeconds = 7 * 24 * 3600;
    private const int FetchIntervalMilliseconds = 3_600_000;
    /// <summary>
    /// Counted in characters, not in ids.
    /// </summary>
    private const int DeleteListLength = 2000;

    public MailData mailData = new();

    public static MailManager Instance => PerRun.Get<MailManager>();

    public static string cacheMail
    {
        get => PrefsBase.Instance.getString("cache_mail", "");
        set => PrefsBase.Instance.setString("cache_mail", value);
    }

    /// <summary>The latest deleted ids, each between commas, so that the server cannot deliver them again.</summary>
    public string listMailDelete
    {
        get => Prefs.GetString("list_mail_delete", ",");
        // Keeps the end of the text, so the oldest ids go first. An id cut at the front loses its
        // leading comma and no longer matches in IsNew, so "1234," cut to "34," does not block
        // mail 34.
        set => Prefs.SetString("list_mail_delete", value[Math.Max(0, value.Length - DeleteListLength)..]);
    }

    /// <summary>In milliseconds.</summary>
    public long lastTimeGetMail
    {
        get => Prefs.GetLong("last_time_get_mail");
        set => Prefs.SetLong("last_time_get_mail", value);
    }

    public bool HasMailWaiting() => mailData.allMails.Exists(mail => !mail.isRead || mail.HasGiftWaiting);

    public void SaveMailData() => cacheMail = JsonSerializer.Serialize(mailData.allMails);

    public void GetMailData(Action? callBack)
    {
        // Within the hour the callback runs at once, on the mail already held.
        if (SdkUtil.systemCurrentMiliseconds() <= lastTimeGetMail + FetchIntervalMilliseconds)
        {
            callBack?.Invoke();
            return;
        }
        Services.GetMailData.Instance.GetData(reply =>
        {
            // Set for any reply, so one with another status also starts a new hour of waiting.
            lastTimeGetMail = SdkUtil.systemCurrentMiliseconds();
            if (reply is { status: 1 })
                Deliver(reply.allMails);
            Log.Info("Completed");
            callBack?.Invoke();
        });
    }

    public void Delete(params MailData.MailInfo[] mails)
    {
        // Each id adds only its closing comma; the opening one is the end of the text before it.
        // From ",", deleting 5 and 8 gives ",5,8,".
        listMailDelete += string.Concat(mails.Select(mail => $"{mail.id},"));
        mailData.allMails.RemoveAll(mail => mails.Contains(mail));
        SaveMailData();
    }

    protected override void Awake() => PerRun.Set(this);

    protected override void Start()
    {
        mailData.allMails = ReadCache();
        // Saves only if something has expired.
        if (
            mailData.allMails.RemoveAll(mail => mail.mailCreateDate < SdkUtil.NowSeconds - LifetimeSeconds)
            > 0
        )
            SaveMailData();
    }

    private static List<MailData.MailInfo> ReadCache()
    {
        try
        {
            return cacheMail == ""
                ? []
                : JsonSerializer.Deserialize<List<MailData.MailInfo>>(cacheMail) ?? [];
        }
        catch (JsonException error)
        {
            // An unreadable cache is logged and the mailbox starts empty.
            SdkUtil.LogCaught(error);
            return [];
        }
    }

    private void Deliver(List<MailData.MailInfo> mails)
    {
        var before = mailData.allMails.Count;
        // IsNew is evaluated as the loop goes, against the growing list, so a second mail with the
        // same id in one reply is left out.
        foreach (var mail in mails.Where(IsNew))
            mailData.allMails.Add(mail);
        if (mailData.allMails.Count > before)
            SaveMailData();
        MainMenu.Instance?.Refresh();
    }

    /// <summary>
    /// The commas around the id make the match exact: mail 5 is not taken for deleted because of
    /// ",15,".
    /// </summary>
    private bool IsNew(MailData.MailInfo mail) =>
        !mailData.allMails.Exists(kept => kept.id == mail.id)
        && !listMailDelete.Contains($",{mail.id},", StringComparison.Ordinal)
        && mail.mailCreateDate > SdkUtil.NowSeconds - LifetimeSeconds;
}
