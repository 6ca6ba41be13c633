/*
 * Checks the game's own picture ads: the one shown on returning to the game, and the popup opened
 * with a given link. A loopback server supplies the picture. The remote configuration must be set
 * before the start, since launching writes it to the file the game reads.
 */
namespace Tarrowfell.Tests.Ads;

public sealed class InHouseAdTests : AdTest
{
    [Theory]
    [InlineData("org.example.other", "https://store.example/?id=org.example.other")]
    [InlineData("https://makers.example/", "https://makers.example/")]
    [InlineData("httpx:/bin/sh", null)]
    public void The_in_house_ad_takes_the_first_turn_and_leads_to_its_game(string gameId, string? page)
    {
        using var server = new LoopbackServer().On("/ad.png", Reply.Picture(20, 35));
        // The number and the entry without a game id must be passed over, leaving the third as the
        // only ad to show.
        object[] games = [7, new { linkAds = "no game" }, new { linkAds = $"{server.Url}/ad.png", gameId }];
        Remote = new { cf_my_open_ads_android = new { ver = 1, games } };
        StartEligible(("cf_type_myopenad", 2));
        Game.StartEmptyBattle();
        Game.WaitFor<BannerAd>();

        Game.LeaveAndReturn();
        var popup = Game.WaitFor<PopupMyOpenAds>();
        Assert.Equal((0, false), (Time.Scale, Game.Live<BannerAd>().Any()));
        Pass(2.7f);
        // The close button is still off after 2.7 seconds and on after 3.1. Game time is frozen
        // meanwhile, so the wait has to run on real time.
        Assert.False(popup.btClose.Interactable);
        Pass(0.4f);
        Assert.True(popup.btClose.Interactable);

        Game.Press("AdPicture");
        // A bare id is appended to the store page's address, and a web address is opened as it is.
        // Another scheme opens nothing, yet the press still closes the ad and resumes the game.
        Assert.Equal(page, Game.OpenedLinks.SingleOrDefault()?.AbsoluteUri);
        Assert.Equal((1, true), (Time.Scale, Game.Live<BannerAd>().Any()));
        // The in-house ad has had its turn, so the next return shows the interstitial.
        Game.LeaveAndReturn(60);
        Assert.Equal(MediationFull, ShownUnit);
    }

    [Fact]
    public void The_battle_stays_frozen_behind_the_in_house_ad_whatever_is_pressed()
    {
        using var server = new LoopbackServer().On("/ad.png", Reply.Picture(20, 35));
        object[] games = [new { linkAds = $"{server.Url}/ad.png", gameId = "other" }];
        Remote = new { cf_my_open_ads_android = new { ver = 1, games } };
        StartEligible(("cf_type_myopenad", 1));
        Game.StartEmptyBattle();
        Game.LeaveAndReturn();

        Game.Tap(Key.Escape);
        // Four seconds go past the point where closing is allowed, and still neither Escape nor a
        // click in the corner may resume the battle or open the settings.
        Game.Play(4);
        Game.Click(Vector2.One);
        Assert.Equal((0, false), (Time.Scale, Game.Live<SettingUI>().Any()));

        Game.Press("CloseAd");
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_popup_offers_its_close_button_late_or_never_and_leads_to_its_link(bool closable)
    {
        using var server = new LoopbackServer().On("/ad.png", Reply.Picture(20, 35));
        Start();
        var popup = PopupManager.ShowPopup<MyOpenAdsStaticCtrl>();
        popup.initAds(closable, $"{server.Url}/ad.png", "https://makers.example/");
        Pass(2.5f);
        Game.Tap(Key.Escape);
        Pass(1);
        // After 3.5 seconds the button is there only if the popup is closable. The early Escape
        // has not closed the popup in either case.
        Assert.Equal((true, closable), (popup.IsLive, popup.btCclose.Active));
        Assert.Equal(new Vector2(20, 35), popup.imgBg.Sprite!.Size);

        // Pressing the picture closes the popup even when it has no close button.
        Game.Press("AdPicture");
        Pass(1);
        Assert.False(popup.IsLive);
        Assert.Equal("https://makers.example/", Assert.Single(Game.OpenedLinks).AbsoluteUri);
    }
}
