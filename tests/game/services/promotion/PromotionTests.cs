/*
 * Covers the promotion of other games: the rotation kept by FIRhelper, the button and the settings
 * list that draw on it, and the separate more-games list of SDKManager. Promote() puts a list of
 * games and their icon frames on the server, and a start or restart makes the game read it.
 * Reading the next game moves a stored position, so the order of calls within a test decides the
 * names that are expected.
 */
namespace Tarrowfell.Tests.Services;

public sealed class PromotionTests : ServerTest
{
    private static FIRhelper Promoter => FIRhelper.Instance;

    [Fact]
    public void Games_take_turns_and_a_clicked_one_rests_for_a_day()
    {
        Promote("A", "B \"quoted\"", "C");
        Start();
        // getGamePromo() reads the current game without moving on, while nextGamePromo() steps and
        // wraps round after the last. The elements are evaluated from left to right, which gives
        // A, B, C, A.
        Assert.Equal(
            ["A", "B \"quoted\"", "C", "A"],
            [Promoter.getGamePromo()!.name, Next(), Next(), Next()]
        );

        // The step before the click makes B current. The click opens the store page of its package
        // and moves on, so the next line finds C current and B skipped.
        Promoter.onClickPromoGame(Promoter.nextGamePromo());
        Assert.Equal(
            "https://store.example/details?id=org.example.B",
            Assert.Single(Game.OpenedLinks).AbsoluteUri
        );
        Assert.Equal(["C", "A", "C"], [Promoter.getGamePromo()!.name, Next(), Next()]);
        // A list of three has no choice but to include the resting game, and puts it behind the
        // other two.
        Assert.Equal("ACB", string.Concat(Promoter.getListGamePromo(3)!.Select(game => game.name[0])));

        Restart(TimeSpan.FromHours(23));
        Assert.Equal(["A", "C"], InRotation());
        // 23 + 2 = 25 hours after the click, so the day of rest is over.
        Restart(TimeSpan.FromHours(2));
        Assert.Equal(["A", "B \"quoted\"", "C"], InRotation());
    }

    [Fact]
    public void A_marked_game_that_was_clicked_keeps_its_mark_until_it_returns()
    {
        Promote("A", "B", "C");
        Start();
        Assert.Equal("A", Promoter.getGamePromo()!.name);
        // B is clicked from a list while A is the current game, unlike the test above, where the
        // clicked game is the current one.
        Promoter.onClickPromoGame(Assert.Single(Promoter.getListGamePromo(2)!, game => game.name == "B"));

        Assert.Equal("A", Next());
        // The stored mark still names the package of B although B is resting and was passed over.
        // Once 25 hours have gone by, the rotation resumes at that mark, so B comes before C.
        Assert.Equal("org.example.B", Prefs.GetString("mem_game_will_promo"));
        Restart(TimeSpan.FromHours(25));
        Assert.Equal(["B", "C"], [Promoter.getGamePromo()!.name, Next()]);
    }

    [Fact]
    public void The_stored_list_changes_only_for_a_new_package()
    {
        Promote("A old", "B");
        Start();
        // "A new" has the same package as "A old", since packages follow the first letter. With no
        // unknown package on offer, the stored list stays as it is, including the old name and the
        // B that is no longer offered.
        Promote("A new");
        Restart();
        Assert.Equal(["A old", "B", "A old"], [NextListed(), NextListed(), NextListed()]);

        // C is an unknown package, so the whole list is replaced: B disappears and A takes its new
        // name. Three listings went before, so the fourth falls on the second place, C.
        Promote("A new", "C");
        Restart();
        Assert.Equal(["C", "A new"], [NextListed(), NextListed()]);
    }

    [Fact]
    public void The_button_animates_its_icon_moves_on_after_ninety_seconds_and_opens_the_store()
    {
        Promote("A", "B");
        Start();
        Game.PastSplash();
        var button = WrapperBtOtherGame.Template();
        Scene.Game.Add(Ui.Canvas("Test", CanvasOrder.Notices, button));
        // The button chooses its game when it is enabled, so it is switched off while the clock
        // moves and read right after it is switched on again.
        string ShownAfter(int seconds)
        {
            button.SetActive(false);
            Game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            button.SetActive(true);
            return button.gameOther.Caption.Text;
        }

        // The two icon frames are 1 and 2 pixels wide, so a width of 2 proves that the second
        // frame is showing.
        Game.PlayUntil(() => button.gameOther.uiImg.Sprite?.Size.X == 2);
        // After 80 seconds A is still shown; 10 more make 90 and bring B. Enabling the button in
        // between must not restart the count.
        Assert.Equal(["A", "B"], [ShownAfter(80), ShownAfter(10)]);
        Game.Press(button.gameOther.uiBt);

        Assert.EndsWith("org.example.B", Assert.Single(Game.OpenedLinks).AbsoluteUri);
        Assert.Contains(
            Game.Events("attribution"),
            sent => sent.Name == "promotion_impression" && (string?)sent.Parameters["app"] == "B"
        );
        Assert.Contains("click_promo", Game.EventNames());
    }

    [Fact]
    public void The_settings_list_another_game_each_time_they_open_but_none_in_battle()
    {
        Promote("A", "B");
        Start();
        Game.AsVeteran();
        ListOtherGame Open()
        {
            Game.Press("Settings");
            return Game.WaitFor<SettingUI>().otherGames;
        }
        // Gives null if the list is hidden. The settings are closed again and half a second is
        // played, so that the next call really opens them anew.
        string? Listed()
        {
            var list = Open();
            var shown = list.IsLive ? list.listGames[0].Caption.Text : null;
            Game.Tap(Key.Escape);
            Game.Play(0.5f);
            return shown;
        }

        Assert.Equal(new[] { "A", "B", "A" }, new[] { Listed(), Listed(), Listed() });
        // This is the fourth opening, so the turn is with B.
        var game = Open().listGames[0];
        Game.PlayUntil(() => game.uiImg.Sprite?.Size.X == 2);
        Game.Press(game.uiBt);
        Assert.EndsWith("org.example.B", Assert.Single(Game.OpenedLinks).AbsoluteUri);

        Game.Tap(Key.Escape);
        Game.StartBattle();
        Game.Press("Pause");
        Assert.False(Game.WaitFor<SettingUI>().otherGames.IsLive);
        // Four listings of two games bring the stored index back to 0. The opening in battle must
        // not move it to 1.
        Assert.Equal(0, Prefs.GetInt("mem_idx_promo_ed"));
    }

    [Fact]
    public void The_more_games_list_is_replaced_only_by_a_higher_version()
    {
        // The id serves as the version of the list: a second offer with id 3 is ignored, id 4
        // replaces the stored list.
        void Offer(int id, string name) =>
            Server.WithConfig(
                new
                {
                    cf_more_game_android = new
                    {
                        id,
                        games = new[]
                        {
                            new
                            {
                                name,
                                icon = $"{Server.Url}/1.png",
                                gameId = "g",
                                playAbleAds = $"{Server.Url}/ad.png",
                                linkStore = "",
                                isStatic = 1,
                            },
                        },
                    },
                }
            );
        string Listed() => Assert.Single(SDKManager.Instance.listMoreGame).gameName;

        Offer(3, "Three");
        Start();
        Assert.Single(Server.RequestsTo("/ad.png"));
        Offer(3, "Ignored");
        Restart();
        Assert.Equal("Three", Listed());
        Offer(4, "Four");
        Restart();
        Assert.Equal("Four", Listed());
    }

    private static string Next() => Promoter.nextGamePromo()!.name;

    /// <summary>
    /// Three steps are enough to meet each of up to three games. Duplicates are dropped and the
    /// names sorted, so the result does not depend on where the rotation stands.
    /// </summary>
    private static List<string> InRotation() => [.. new[] { Next(), Next(), Next() }.Distinct().Order()];

    /// <summary>
    /// Asking for a list also moves its position on, so repeated calls walk through the games.
    /// </summary>
    private static string NextListed() => Assert.Single(Promoter.getListGamePromo(1)!).name;

    /// <summary>Offers games whose package is named after their first letter, each with two frames.</summary>
    private void Promote(params string[] names)
    {
        var icon = $"{Server.Url}/1.png,{Server.Url}/2.png";
        var games = names.Select(name => new
        {
            name,
            pkg = $"org.example.{name[0]}",
            appid = name,
            icon,
            link = "",
            des = "",
        });
        // This changes just what the server offers. A running game notices nothing until its next
        // start.
        Server
            .On("/1.png", Reply.Picture(1, 1))
            .On("/2.png", Reply.Picture(2, 2))
            .WithConfig(new { cf_game_promo_android = new { games } });
    }
}
