/*
 * Checks the mailbox against a fake server. Serve sets the reply before Start, OpenMail goes to
 * the mail screen, and assertions compare the screen, MailManager and the number of requests the
 * server saw. A restart shows what the game remembers: claims, deletions and the cached list.
 */
using Tarrowfell.Tests.Services;
using static Tarrowfell.Driver.ServerSamples;

namespace Tarrowfell.Tests.Meta;

public sealed class MailTests : ServerTest
{
    private const string Path = "/api/quarnling/allmails";
    /// <summary>
    /// Seven days in seconds, the age at which a mail is no longer delivered.
    /// </summary>
    private const int Week = 604_800;

    /// <summary>
    /// Taken from the driver's start time and not the real clock, so that mail ages agree with the
    /// time in the game.
    /// </summary>
    private static readonly long Now = new DriverOptions().StartTime.ToUnixTimeSeconds();

    private static IEnumerable<int> Ids => MailManager.Instance.mailData.allMails.Select(mail => mail.id);

    [Fact]
    public void Gifts_are_paid_once_and_bad_ones_not_at_all()
    {
        // Mail 3 mixes valid gifts with a negative amount and an undefined kind, which are dropped
        // while the rest is paid. Claiming all then gives 100 + 7 gold and one item from each of
        // mails 2 and 3.
        Serve(
            Mail(1, Now, (RES_type.GOLD, 50)),
            Mail(2, Now, (RES_type.GOLD, 100), (RES_type.Item, 1_000_103)),
            Mail(
                3,
                Now,
                (RES_type.GOLD, 7),
                (RES_type.Item, 1_020_203),
                (RES_type.CRYSTAL, -5),
                ((RES_type)99, 1)
            )
        );
        Start();
        OpenMail();
        Assert.True(MainMenu.Instance!.notiMail.IsLive);
        Assert.Equal("GOLD 50", Holdings.ChangedBy(() => Game.Press("Claim")));
        Game.Press("Continue");
        Assert.Equal("GOLD 107, Item 2", Holdings.ChangedBy(() => Game.Press("Claim all")));
        Assert.False(MainMenu.Instance.notiMail.IsLive);

        Restart();
        OpenMail();
        Assert.Equal([1, 2, 3], Ids);
        Assert.Null(Game.Reachable("Claim") ?? Game.Reachable("Claim all"));
        // A single request across both sessions shows that the second list came from the cache.
        Assert.Single(Server.RequestsTo(Path));
    }

    [Fact]
    public void A_gift_of_any_known_kind_can_be_shown_and_claimed()
    {
        Serve(Mail(1, Now, [.. Enum.GetValues<RES_type>().Select(kind => (kind, int.MaxValue))]));
        Start();
        OpenMail();
        Game.Press("Claim");
        Game.Play(0.5f);
        // The balance must stop at the largest int, as a wrapped sum would be negative.
        Assert.Equal(int.MaxValue, GameRes.getRes(RES_type.GOLD));
    }

    [Fact]
    public void Server_text_is_shown_as_sent_and_stays_in_its_box()
    {
        var title = "<color=red>" + string.Concat(Enumerable.Repeat("Midwinter tidings ", 8));
        // The 300 letters have no space to wrap at, so the label has to break inside a word to
        // stay in its box.
        var text =
            "<b>" + new string('W', 300) + " " + string.Concat(Enumerable.Repeat("All is well. ", 200));
        var mail = Mail(1, Now);
        (mail.mailTile, mail.mailDesc) = (title, text);
        Serve(mail);
        Start();
        OpenMail();

        var view = MailUI.Instance!;
        Label[] labels = [view.mailTile, view.mailDesc, view.allItems[0].tileText];
        Assert.Equal([title, text, title], labels.Select(label => label.Text));
        Assert.All(
            labels,
            label =>
            {
                // Tags in server text must show as plain characters and not act as formatting.
                Assert.False(label.ReadsTags);
                var (box, drawn) = (label.Widget.Bounds, label.TextBounds);
                Assert.InRange(drawn.X, box.X - 0.5f, box.Max.X);
                Assert.InRange(drawn.Max.X, box.X, box.Max.X + 0.5f);
            }
        );
        Assert.InRange(view.mailDesc.Widget.WorldBounds.Max.X, 0, view.readingPane.WorldBounds.Max.X + 0.5f);
    }

    [Fact]
    public void Deleted_doubled_and_old_mails_are_not_delivered()
    {
        // Mail 2 comes twice and is listed once. Mail 3 is exactly a week old and left out, while
        // mail 4 has 600 seconds left, so it shows now and is gone after the two-hour restart.
        Serve(Mail(1, Now), Mail(2, Now), Mail(2, Now), Mail(3, Now - Week), Mail(4, Now - Week + 600));
        Start();
        OpenMail();
        Assert.Equal([1, 2, 4], Ids);
        Game.Press("Delete");
        Assert.Equal("Letter 2", MailUI.Instance!.mailTile.Text);

        Restart(TimeSpan.FromHours(2));
        OpenMail();
        Assert.Equal([2], Ids);
        Game.Press("Delete all");
        Assert.True(MailUI.Instance!.mailEmpty.IsLive);
        // The second session asked the server again, and mail 1 stayed away because its id is in
        // the deleted list. Mail 4 expired without being deleted, so it is not in that list.
        Assert.Equal((2, ",1,2,"), (Server.RequestsTo(Path).Count, MailManager.Instance.listMailDelete));
    }

    [Fact]
    public void A_broken_cache_and_a_failing_server_leave_an_empty_mailbox()
    {
        Server.On(Path, Reply.Error(500));
        // The cache is broken JSON and the server fails, so neither source can supply mails, and
        // the loading panel must still close.
        Start(() => MailManager.cacheMail = "[{");
        OpenMail();
        Assert.True(MailUI.Instance!.mailEmpty.IsLive);
        Assert.False(PopupManager.HasPopup<LoadingPanel>());
    }

    private void Serve(params MailData.MailInfo[] mails) =>
        Server.On(Path, Reply.Json(new { status = 1, allMails = mails }));

    private void OpenMail()
    {
        Game.AsVeteran().Press("Mail");
        Game.Play(0.5f);
    }
}
