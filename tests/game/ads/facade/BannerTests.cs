/*
 * Follows the banner from request to removal: its place on the battle screen, the hand-over
 * between networks, the retries, and the house banner. Most tests call Show, let time pass and
 * read Shown, which looks up the live banners afresh on each use. Units decides which ad units
 * fail, and Requests records the order in which they were asked.
 */
namespace Tarrowfell.Tests.Ads;

public sealed class BannerTests : AdTest
{
    private string[] Shown => [.. Game.Live<BannerAd>().Select(banner => banner.UnitId!)];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_battles_banner_covers_no_control_and_no_text(int width, int height)
    {
        Start();
        Game.Run.Viewport.Resize(width, height);
        foreach (var mode in Enum.GetValues<BattleMode>())
        {
            Game.StartBattle(1, mode);
            Pass(4);
            var strip = Game.WaitFor<BannerAd>().Strip.WorldBounds;
            // The UI's origin is its centre, so a strip at x 0 whose top edge is at half the UI
            // height sits top centre.
            Assert.Equal(
                (320, 0, Game.Run.Viewport.UiSize.Y / 2),
                (strip.Width, strip.Center.X, strip.Max.Y)
            );
            Assert.DoesNotContain(
                UIInGame.Instance!.Node.FindAll<Component>(),
                part => part is Control or Label && part.IsLive && part.Widget.WorldBounds.Overlaps(strip)
            );
            GameManager.Instance.UnLoadGame();
        }
    }

    [Fact]
    public void A_request_during_start_up_waits_and_one_that_is_withdrawn_never_shows()
    {
        Launch();
        Show();
        Assert.Empty(Requests);
        Pass(1);
        Assert.Equal([MediationBanner], Shown);

        // Destroying the banner makes the second Show load again. The hide comes before any time
        // passes, so a load that finishes later must find its request withdrawn.
        Ads.destroyBanner(0);
        Show();
        Ads.hideBanner(0);
        Pass(1);
        Assert.Empty(Shown);
    }

    [Fact]
    public void A_failing_network_hands_over_each_time_and_a_delivered_floor_is_shown_again()
    {
        Units[MediationBanner] = Units["ca-app/high"] = UnitBehaviour.NoFill;
        Start(("conf_banner_floor_ecpm", "ca-app/high;ca-app/mid"));
        Requests.Clear();
        for (var battle = 0; battle < 2; battle++)
        {
            Show();
            Pass(3);
            Assert.Equal(["ca-app/mid"], Shown);
            Ads.hideBanner(0);
            Assert.Empty(Shown);
        }
        // The first battle walks from mediation through the high floor to mid. The second still
        // tries mediation first, but then goes straight to mid, the floor that delivered.
        Assert.Equal([MediationBanner, "ca-app/high", "ca-app/mid", MediationBanner, "ca-app/mid"], Requests);
    }

    [Fact]
    public void The_watchdog_asks_again_while_no_banner_has_ever_loaded()
    {
        Units[MediationBanner] = Units[PluginBanner] = UnitBehaviour.NoFill;
        Start();
        Show();
        Pass(2);
        Assert.Single(Game.EventNames(), "ErrShowBanner");
        Units.Clear();
        // Nothing is up after 2 + 36 = 38 seconds although the units would fill by now; at 41
        // seconds the banner is there, so the retry falls in between.
        Pass(36);
        Assert.Empty(Shown);
        Pass(3);
        Assert.Equal([MediationBanner], Shown);
    }

    [Fact]
    public void The_last_resort_keeps_trying_but_not_once_the_banner_is_hidden()
    {
        Units[LowBanner] = UnitBehaviour.NoFill;
        Start(("cf_step_banner", "cir:10"));
        Show();
        Pass(2);
        Assert.True(Requests.Count(unit => unit == LowBanner) > 2);
        // Hiding comes before the unit can fill again, so a retry still running would put up a
        // banner and fail the test.
        Ads.hideBanner(0);
        Units.Clear();
        Pass(2);
        Assert.Empty(Shown);
    }

    [Fact]
    public void A_banner_whose_unit_is_replaced_while_it_is_up_can_still_be_hidden()
    {
        Start();
        Show();
        Pass(1);
        Ads.adsApplovinMax!.setBannerId("other-banner");
        // The banner on screen carries the old unit id, so hiding must not depend on the new one.
        Ads.hideBanner(0);
        Assert.Empty(Shown);

        Show();
        Pass(1);
        Assert.Equal(["other-banner"], Shown);
    }

    [Fact]
    public void The_house_banner_can_be_pressed_once_its_picture_has_come()
    {
        using var server = new LoopbackServer().On("/banner.png", Reply.Picture(64, 10));
        Start(("key_my_banner", $"{server.Url}/banner.png;https://makers.example/"));
        Scene.Game.Add(
            Ui.Canvas("Test", 1000, Ui.Pressable(Ui.Image(null)).Sized(320, 50).Ref(out var button))
        );
        Ads.showMyBanner(button);
        // The repeated call must not wire the button twice: one press has to open a single link.
        Ads.showMyBanner(button);
        Assert.False(button.Interactable);
        Game.PlayUntil(() => button.Interactable);
        Game.Press(button);
        Assert.Equal("https://makers.example/", Assert.Single(Game.OpenedLinks).AbsoluteUri);
    }

    private static void Show() =>
        Ads.showBanner(AD_BANNER_POS.TOP, App_Open_ad_Orien.Orien_Landscape, 320, 0);
}
