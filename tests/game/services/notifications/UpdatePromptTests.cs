/*
 * Checks when the update prompt appears, how it can be left and which link it opens. Both tests
 * put a cf_game_update_android entry on the server before the game starts, then move through
 * launches and look for a live UpdateGameController. Status 1 is treated as an optional update,
 * status 2 as a required one.
 */
namespace Tarrowfell.Tests.Services;

public sealed class UpdatePromptTests : ServerTest
{
    [Fact]
    public void An_optional_update_waits_its_days_and_then_asks_at_most_every_thirty_hours()
    {
        Server.WithConfig(
            new
            {
                cf_game_update_android = new
                {
                    status = 1,
                    version = 9,
                    day = 2,
                    title = "Fresh <b>build",
                    gameid = "a b&c=d",
                },
            }
        );
        Start();
        Assert.Empty(Game.Live<UpdateGameController>());

        // Two days satisfy the entry's day value, which kept the first launch quiet.
        Restart(TimeSpan.FromDays(2));
        Game.PastSplash();
        Assert.Contains("Fresh <b>build", Game.Texts);
        Game.Press("Update");
        // The space, ampersand and equals sign of the gameid are escaped, so they stay inside the
        // id parameter and cannot add another one.
        Assert.Equal(
            "https://store.example/details?id=a%20b%26c%3Dd",
            Assert.Single(Game.OpenedLinks).AbsoluteUri
        );
        Assert.Empty(Game.Live<UpdateGameController>());

        Restart(TimeSpan.FromHours(29));
        Assert.Empty(Game.Live<UpdateGameController>());
        // The hours add up: 29 are too few since the last prompt, 29 + 2 = 31 exceed thirty.
        Restart(TimeSpan.FromHours(2));
        Assert.Single(Game.Live<UpdateGameController>());
    }

    [Fact]
    public void A_required_update_stays_up_and_opens_no_link_that_is_not_a_web_address()
    {
        Server.WithConfig(
            new
            {
                cf_game_update_android = new
                {
                    status = 2,
                    version = 9,
                    link = "file:///usr/bin/xterm",
                },
            }
        );
        Start();
        Game.PastSplash().Press("Update");
        Game.Tap(Key.Escape);

        Assert.Empty(Game.OpenedLinks);
        // Neither pressing Update nor Escape took the prompt down, and its close button is not
        // shown.
        Assert.False(Assert.Single(Game.Live<UpdateGameController>()).btClose.IsLive);
    }
}
