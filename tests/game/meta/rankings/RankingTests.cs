/*
 * Checks the ranking view and, where loading can fail, the mail view against a scripted server, an
 * unreachable one and none at all. A test first sets its replies on Server, then calls Start, then
 * OpenRanking, since the view asks for its list when it opens. The player's own row is placed by
 * the game among the rows received, and failures must end with an empty view and no loading panel.
 */
using Tarrowfell.Tests.Services;
using static Tarrowfell.Driver.ServerSamples;

namespace Tarrowfell.Tests.Meta;

public sealed class RankingTests : ServerTest
{
    private const string ByLevel = "/api/quarnling/rankbylevel";
    private const string ByPower = "/api/quarnling/rankbypower";

    /// <summary>
    /// The number is cut to one decimal and not rounded, and a zero decimal is dropped. 1,050 is
    /// 1.0 thousand and gives "1k", 1,105 is 1.1 and gives "1.10k", and 1,099,999 stays at "1m".
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(999, "999")]
    [InlineData(1_050, "1k")]
    [InlineData(1_105, "1.10k")]
    [InlineData(1_099_999, "1m")]
    [InlineData(1_500_000_000, "1.50b")]
    public void Numbers_are_shortened(int number, string text) =>
        Assert.Equal(text, RankObject.Convert(number));

    [Fact]
    public void The_player_stands_behind_equals_and_only_once()
    {
        // The server still lists "me" at level 3 while the game is at level 12. That old row must
        // go, and Rowan must stand third, behind the two others of level 12.
        Server.On(
            ByLevel,
            Reply.Json(Ranking(("Twelve chars", 12, 1), ("<color=red>", 12, 1), ("me", 3, 1), ("Wren", 2, 1)))
        );
        Server.On(
            ByPower,
            Reply.Json(Ranking(Enumerable.Range(0, 100).Select(i => ($"p{i}", 1, 9_000_000))))
        );
        Start(() => GameRes.PlayerId = "me");
        var view = OpenRanking();
        Game.Press("By power");
        Game.Play(0.4f);
        // All 100 rows received have more power, so the exact place is unknown.
        Assert.Equal("100+", view.user.indexTxt.Text);

        Game.Press("By level");
        var names = view.rankScrollView.Cells.Values.Select(row => row.nameTxt).ToList();
        // A name of 12 characters is cut to 9 and dots, while one of 11 is kept whole.
        Assert.Equal(["Twelve ch...", "<color=red>", "Rowan", "Wren"], names.Select(name => name.Text));
        // A name is another player's text, so a colour tag in it has to appear as plain letters.
        Assert.DoesNotContain(names, name => name.ReadsTags);
        Assert.Equal("3", view.user.indexTxt.Text);
        // Going back to the first tab must use the list already loaded.
        Assert.Single(Server.RequestsTo(ByLevel));
    }

    [Fact]
    public void A_failing_server_is_asked_once_and_the_loading_panel_closes()
    {
        Server.On(ByLevel, Reply.Error(500));
        Start();
        var view = OpenRanking();
        Game.Play(2);
        Assert.False(PopupManager.HasPopup<LoadingPanel>());
        Assert.Equal(("?", true), (view.user.indexTxt.Text, view.notConnect.IsLive));
        Assert.Single(Server.RequestsTo(ByLevel));
    }

    [Fact]
    public void A_server_that_is_not_there_leaves_both_views_empty_and_closes_their_loading()
    {
        Start(new DriverOptions { Settings = """{"serverUrl": "http://127.0.0.1:9/api"}""" });
        var view = OpenRanking();
        // Gives the failed request time to end, since the panel may still be open before that.
        Game.Play(2);
        Assert.Equal(
            (false, "?", true),
            (PopupManager.HasPopup<LoadingPanel>(), view.user.indexTxt.Text, view.notConnect.IsLive)
        );

        Game.Press("Back");
        Game.Press("Mail");
        Game.Play(2);
        Assert.True(Game.WaitFor<MailUI>().mailEmpty.IsLive);
        Assert.False(PopupManager.HasPopup<LoadingPanel>());
    }

    [Fact]
    public void Without_a_server_nothing_is_waited_for()
    {
        Start(new DriverOptions());
        Assert.True(OpenRanking().notConnect.IsLive);
        // Without a server there is no request to wait for, so this asks for more than a closed
        // panel: there must be no instance.
        Assert.Null(LoadingPanel.Instance);
        Game.Press("Back");
        Game.Press("Mail");
        Assert.True(Game.WaitFor<MailUI>().mailEmpty.IsLive);
        Assert.Null(LoadingPanel.Instance);
    }

    /// <summary>
    /// Needs Start to have run. Level and name are set before the press because the view builds the
    /// player's row from them.
    /// </summary>
    private UIRank OpenRanking()
    {
        Game.AsVeteran(level: 12);
        GameRes.PlayerName = "Rowan";
        Game.Press("Ranking");
        Game.Play(0.5f);
        return UIRank.Instance!;
    }
}
