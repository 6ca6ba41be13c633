/*
 * Covers rewarded ads from the request to the payout, for both the mediation network and the
 * plugin. Gift asks for an ad and returns a GiftResult at once, while the course of the show
 * arrives later in States. The reward state comes before the closing one, so a caller can settle
 * the payout before it resumes. The last tests follow a show into its events, the hero's revival
 * and the win screen.
 */
using static Tarrowfell.Ads.AD_State;

namespace Tarrowfell.Tests.Ads;

public sealed class RewardedTests : AdTest
{
    /// <summary>
    /// Each step list holds a single network, which pins the test to the adapter whose unit is
    /// named beside it.
    /// </summary>
    public static TheoryData<string, string> Networks =>
        new() { { "cir:6", MediationGift }, { "cir:0", PluginGift } };

    [Theory]
    [MemberData(nameof(Networks))]
    public void Only_an_ad_that_is_watched_to_its_end_pays(string step, string unit)
    {
        Start(("cf_step_gift", step));
        Assert.Equal(GiftResult.Shown, Gift());
        Assert.Equal(unit, ShownUnit);
        // The ad is still running after 4.8 seconds, so skipping here must report a failed reward.
        Pass(4.8f);
        Assert.True(Game.Run.IsSuspended);
        Game.SkipAd();
        Assert.Equal([AD_SHOW, AD_REWARD_FAIL, AD_CLOSE], States);

        // Another is ready by the end of the gap, with nobody asking for it.
        States.Clear();
        Pass(5);
        Assert.Equal(GiftResult.Shown, Gift());
        Game.WatchAd();
        Pass(4);
        Assert.Equal([AD_SHOW, AD_REWARD_OK, AD_CLOSE], States);
        Assert.False(Game.Run.IsSuspended);
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void An_ad_that_cannot_be_shown_fails_and_frees_the_facade(string step, string unit)
    {
        Units[unit] = UnitBehaviour.FailsToShow;
        Start(("cf_step_gift", step));
        Gift();
        Pass(4);
        // No AD_SHOW comes first, and the failed reward is still reported so that a waiting caller
        // gets its answer.
        Assert.Equal([AD_REWARD_FAIL, AD_SHOW_FAIL], States);
        Assert.False(Ads.isAdsShowing);
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_reward_left_over_from_an_earlier_show_does_not_pay_for_the_next(string step, string unit)
    {
        Start(("cf_step_gift", step));
        Assert.Equal(GiftResult.Shown, Gift());
        Game.SkipAd();

        // The network reports a reward for the show that has already ended.
        if (unit == PluginGift)
            AdsAdmobMyBridge.Instance.onGiftReward();
        else
            Mediation.Report(new(AdFormat.Rewarded, MediationEvent.RewardReceived, unit, null));
        // The late report is handled in this frame, before States is emptied. A reward flag that
        // outlived its show would turn the next skipped ad into a paid one.
        Game.Frame();
        States.Clear();
        Pass(5);
        Assert.Equal(GiftResult.Shown, Gift());
        Game.SkipAd();
        Assert.Equal([AD_SHOW, AD_REWARD_FAIL, AD_CLOSE], States);
    }

    [Fact]
    public void A_click_on_a_mediated_ad_opens_its_page_and_counts_as_the_reward()
    {
        Start();
        Gift();
        Game.Press("LearnMore");
        // The ad is skipped, so the reward below can come from the click alone.
        Game.SkipAd();
        Assert.Equal([AD_SHOW, AD_REWARD_OK, AD_CLOSE], States);
        Assert.Equal(AdvertiserPage, Assert.Single(Game.OpenedLinks).AbsoluteUri);
    }

    [Fact]
    public void A_silent_network_is_reported_missing_and_blocks_requests_for_thirty_seconds()
    {
        Units[MediationGift] = UnitBehaviour.SilentOnShow;
        Start();
        Gift();
        Pass(2.8f);
        Assert.Empty(States);
        // At 2.8 + 27 = 29.8 seconds the missing callback has been reported, yet both kinds of ad
        // stay blocked. The next 0.3 seconds pass the thirty, and the other network serves the
        // request.
        Pass(27);
        Assert.Equal([AD_SHOW_MISS_CB], States);
        Assert.Equal((GiftResult.Busy, 0), (Gift(), Full()));

        Pass(0.3f);
        Assert.Equal(GiftResult.Shown, Gift());
        Assert.Equal(PluginGift, ShownUnit);
    }

    [Fact]
    public void Refusals_are_told_by_their_code_alone()
    {
        Launch();
        Assert.Equal(GiftResult.NoneReady, Gift());
        Game.PastSplash();
        Ads.showGift(1, "shop", null);
        Assert.Equal(GiftResult.Busy, Gift());
        // 11 is binary 1011 and lacks the bit of value 4, which 15 below restores. The ad from the
        // shop is still up, so the switch is checked before the busy state.
        Ads.currConfig.maskAdsStatus = 11;
        Assert.Equal(GiftResult.SwitchedOff, Gift());

        // The gap runs from the close.
        Ads.currConfig.maskAdsStatus = 15;
        Game.WatchAd();
        // The gap is five seconds. Had it run from the opening, the time spent watching would
        // already have used it up.
        Pass(4.8f);
        Assert.Equal(GiftResult.NotNow, Gift());
        // Refusals do not reach the callback, and the one ad that was shown had a null callback.
        Assert.Empty(States);
    }

    [Fact]
    public void The_daily_allowances_outlast_a_restart_and_return_with_a_new_day()
    {
        Start(("cf_giftTotalOfday", 1), ("cf_fullTotalOfday", 1));
        Gift();
        DismissAndRest();
        Full();
        DismissAndRest();

        Requests.Clear();
        Restart(TimeSpan.FromHours(1));
        Assert.Equal((GiftResult.NotNow, 0), (Gift(), Full()));
        // A used-up allowance also stops the loading, not just the show. Requests was cleared
        // before the restart, so this sees the new launch alone.
        Assert.DoesNotContain(MediationGift, Requests);

        Restart(TimeSpan.FromDays(1));
        Assert.Equal(GiftResult.Shown, Gift());
        DismissAndRest();
        Assert.Equal(1, Full());
    }

    [Fact]
    public void A_show_is_counted_and_its_revenue_reported()
    {
        // Starting from 19, this show is the twentieth, which brings the show_ads_total_020 event.
        Start(("mem_count_to_show", 19), ("count_gift_4_point", 5));
        Ads.showGiftGuide(1, "chest", null);
        Game.WatchAd();
        Assert.Equal(
            [
                "click_guide_ads_total",
                "click_guide_ads_chest",
                "show_ads_reward_call",
                "show_ads_reward",
                "show_ads_reward_6",
                "show_ads_total",
                "show_ads_total_020",
                "SR_015",
                "click_guide_ads_ok",
                "ad_impression",
                "Daily_Ads_Revenue",
            ],
            Game.EventNames().SkipWhile(name => name != "click_guide_ads_total")
        );
        Assert.Contains("show_ads_total_020", Game.EventNames("attribution"));
    }

    [Fact]
    public void An_ad_revives_the_hero_and_the_countdown_stands_still_behind_it()
    {
        Start();
        Game.StartEmptyBattle();
        var fullHealth = PlayerController.Instance!.HealthMaxPlayer;
        var offer = Game.SlayHero<SecondChanceUI>();
        Game.Press(offer.revive);
        // The text is read with the ad already open; twenty seconds behind it must not change it.
        var secondsLeft = offer.time.Text;
        Pass(20);
        Assert.Equal(secondsLeft, offer.time.Text);

        Game.WatchAd();
        Pass(1);
        Assert.Equal(fullHealth / 2f, PlayerController.Instance!.HealthMaxPlayer, 1f);
        Assert.Empty(Game.Live<BasePopup>());
        Assert.Single(Game.Live<BannerAd>());
    }

    [Fact]
    public void An_ad_pays_a_win_four_times_over_once()
    {
        Start();
        Game.StartBattle();
        var win = Game.WinBattle();
        Pass(3);
        // Gold is read after three seconds, so whatever the win has paid by then is not mistaken
        // for the ad's share.
        var gold = GameRes.getRes(RES_type.GOLD);
        Game.Press(win.btX4Gold);
        Game.WatchAd();
        Assert.Equal(gold + 4 * win.coinTake, GameRes.getRes(RES_type.GOLD));
        Assert.False(win.btX4Gold.Interactable);
    }
}
