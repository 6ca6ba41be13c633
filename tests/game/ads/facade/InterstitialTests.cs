/*
 * Tests when a full-screen ad may appear and what its caller hears. Preferences are seeded through
 * Start, Full asks for an ad and gives 1 if one is shown and 0 if refused, and States collects the
 * callbacks. Time is moved by Pass within a session and by Restart between launches, so limits can
 * be probed on both sides.
 */
using static Tarrowfell.Ads.AD_State;

namespace Tarrowfell.Tests.Ads;

public sealed class InterstitialTests : AdTest
{
    [Fact]
    public void It_can_be_closed_after_a_second_and_the_next_keeps_its_distance()
    {
        Start();
        Assert.Equal(1, Full());
        Pass(0.5f);
        Game.Tap(Key.Escape);
        Assert.Equal(MediationFull, ShownUnit);
        // Escape does nothing at 0.5 seconds and closes the ad at 1.1. Counted from that close,
        // 29.8 seconds is too soon and 30.2 is enough.
        Pass(0.6f);
        Game.Tap(Key.Escape);
        Pass(29.8f);
        Assert.Equal(0, Full());
        Assert.Equal([AD_SHOW, AD_CLOSE], States);
        Pass(0.4f);
        Assert.Equal(1, Full());
    }

    /// <summary>
    /// The starting level is inclusive: 5 lets level 5 through and 6 does not. In the mask, 13 is
    /// binary 1101 and lacks the bit of value 2, while 2 is that bit alone.
    /// </summary>
    [Theory]
    [InlineData("cf_fullLevelStart", 6, false, 0)]
    [InlineData("cf_fullLevelStart", 5, false, 1)]
    [InlineData("cf_mask_ads_status", 13, false, 0)]
    [InlineData("cf_mask_ads_status", 2, false, 1)]
    [InlineData("cf_fullShowPlaying", 0, true, 0)]
    [InlineData("cf_fullShowPlaying", 1, true, 1)]
    public void The_gates_decide_alike_for_a_request_and_its_dry_run(
        string key,
        int value,
        bool duringPlay,
        int shown
    )
    {
        Start((key, value));
        // The dry run goes first, because a real show would use up the ad and start the gap.
        Assert.Equal(shown == 1, Ads.checkFullWillShow(false, 5, duringPlay, false, true));
        Assert.Equal(shown, Full(5, duringPlay));
    }

    [Fact]
    public void The_starting_time_counts_from_the_very_first_launch()
    {
        Start(("cf_fullTimeStart", 600));
        Restart(TimeSpan.FromMinutes(9));
        Assert.Equal(0, Full());
        // Nine minutes and one more reach the 600 seconds; counted from the latest launch, this
        // request would still be refused.
        Restart(TimeSpan.FromMinutes(1));
        Assert.Equal(1, Full());
    }

    /// <summary>
    /// The entries read first level, last level, step: every third request at level 5, every second
    /// at 11, and each one at 60, which no entry covers.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 0, 0, 1 })]
    [InlineData(11, new[] { 0, 1 })]
    [InlineData(60, new[] { 1 })]
    public void Only_every_so_many_requests_get_an_ad(int level, int[] results)
    {
        Start(("cf_fullNumover", "1,10,3;11,50,2"));
        Assert.Equal(1, Full(level));
        DismissAndRest();
        Assert.Equal(results, results.Select(_ => Full(level)).ToArray());
    }

    [Fact]
    public void The_caller_hears_the_first_ad_open_and_the_second_tier_close()
    {
        Start(("cf_step_full2", "0"), ("cf_full2LevelStart", 3));
        Full();
        Game.DismissAd();
        Assert.Equal(PluginFull, ShownUnit);
        Assert.Equal([AD_SHOW], States);
        Game.DismissAd();
        Pass(4);
        Assert.Equal([AD_SHOW, AD_CLOSE], States);
        Assert.Null(ShownUnit);
        // Both tiers draw on the daily 200, so one request costs two.
        Assert.Equal(198, Ads.countFullShowOfDay);
    }

    [Fact]
    public void Buying_ad_removal_ends_all_but_rewarded_ads_for_good()
    {
        Start(("cf_open_ad_type", 0), ("cf_open_ad_showat", 1));
        Game.StartEmptyBattle();
        Game.WaitFor<BannerAd>();
        Game.Buy("removeads");
        Assert.Empty(Game.Live<BannerAd>());

        Restart();
        Game.StartEmptyBattle();
        Game.LeaveAndReturn();
        Pass(1);
        Assert.Equal(0, Full());
        Assert.Null(ShownUnit);
        Assert.Empty(Game.Live<BannerAd>());
        Assert.Equal(GiftResult.Shown, Gift());
    }

    [Fact]
    public void The_fixed_ad_free_window_lasts_four_hours()
    {
        Start();
        Ads.setStartTimeNoAds();
        Restart(TimeSpan.FromMinutes(240));
        Assert.Equal(0, Full());
        Restart(TimeSpan.FromMinutes(1));
        Assert.Equal(1, Full());
    }

    [Fact]
    public void The_timed_ad_free_window_goes_by_web_time()
    {
        var noon = new DateTimeOffset(2031, 1, 1, 12, 0, 0, TimeSpan.Zero);
        using var server = new LoopbackServer().WithTime(noon);
        using var game = new GameDriver(server.Options).PastSplash();
        bool? started = null;
        Ads.removeAdsWithTimeInterval(2, status => started = status);
        game.PlayUntil(() => started == true);

        // The server moves to 13:40 while the game clock is left alone. Nineteen minutes later it
        // is 13:59 and the two hours still hold; at 14:00 they are over.
        server.WithTime(noon.AddMinutes(100));
        game.Restart();
        game.PastSplash().Clock.Advance(TimeSpan.FromMinutes(19));
        Assert.Equal(0, Full());
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(1, Full());
    }
}
