/*
 * Traces which network and which unit serve an ad when several could. Step preferences name the
 * order, with cir for the networks that take turns and re for the fallbacks behind them, and Units
 * makes chosen units fail. Tests usually let the launch's own loads settle and clear Requests,
 * then start one load and compare what was asked with the order expected. Later cases cover
 * filters on the filling network, retired adapters and the message format for paid events.
 */
using static Tarrowfell.Ads.AD_State;

namespace Tarrowfell.Tests.Ads;

public sealed class WaterfallTests : AdTest
{
    [Fact]
    public void The_networks_of_the_circle_take_turns()
    {
        // 7 and 99 yield no ad and are passed over without costing a turn, so the third show is
        // back at mediation.
        Start(("cf_step_gift", "cir:6,7,0,99"));
        List<string?> shown = [];
        for (var i = 0; i < 3; i++)
        {
            Gift();
            shown.Add(ShownUnit);
            DismissAndRest();
        }
        Assert.Equal([MediationGift, PluginGift, MediationGift], shown);
    }

    [Fact]
    public void A_load_falls_through_the_failing_networks_to_the_last()
    {
        Units[MediationFull] =
            Units["test-mediation-low-interstitial"] =
            Units[LowFull] =
                UnitBehaviour.NoFill;
        Start(("cf_step_full", "cir:6#re:11,10"));
        Pass(5);
        Requests.Clear();
        Ads.loadFull4ThisTurn(false, 5, false, States.Add);
        Pass(6);
        // One load asks each network once, in step order: 6, then the fallbacks 11 and 10. The
        // caller hears one failure at the end rather than one per network.
        Assert.Equal([MediationFull, "test-mediation-low-interstitial", LowFull], Requests);

        Units.Remove(LowFull);
        Ads.loadFull4ThisTurn(false, 5, false, States.Add);
        Pass(6);
        Assert.Equal([AD_LOAD_FAIL, AD_LOAD_OK], States);
        // An ad from the fallback list counts as ready only when the second argument is true.
        Assert.Equal(
            (false, true),
            (Ads.isFull4Show(false, false, false), Ads.isFull4Show(false, true, false))
        );
        Assert.Equal(1, Full());
        Assert.Equal(LowFull, ShownUnit);
    }

    [Theory]
    [InlineData(1, "ca-app-pub/high ca-app-pub/mid " + PluginGift)]
    [InlineData(2, "ca-app-pub/high ca-app-pub/mid " + PluginGift + " " + PluginGift)]
    public void One_load_walks_down_the_floors_to_the_default_unit(int rounds, string asked)
    {
        Units["ca-app-pub/high"] = Units["ca-app-pub/mid"] = Units[PluginGift] = UnitBehaviour.NoFill;
        // Three entries are dropped: the bare word, the empty one and the one with a leading
        // space. That leaves high, mid and then the default unit.
        Start(("conf_gift_floor_ecpm", "ca-app-pub/high;word;; ca-app-pub/blank;ca-app-pub/mid"));
        Pass(3);
        var plugin = Ads.adsAdmobMy!;
        Requests.Clear();
        // Further rounds repeat the default unit alone: two rounds give high, mid, default,
        // default, not the floors again.
        plugin.toTryLoad = rounds;
        plugin.loadGift(States.Add);
        Pass(6);
        Assert.Equal(asked.Split(' '), Requests);

        Units.Remove("ca-app-pub/mid");
        plugin.loadGift(States.Add);
        Pass(2);
        Assert.Equal([AD_LOAD_FAIL, AD_LOAD_OK], States);
        plugin.showGift(null);
        Assert.Equal("ca-app-pub/mid", ShownUnit);
    }

    /// <summary>
    /// Under Delay, a limit of 100 holds the network back and 99 does not. Delay has worn off after
    /// 60 seconds, while Skip still holds at that point.
    /// </summary>
    [Theory]
    [InlineData(HoldBack.Delay, 100, 0, PluginGift)]
    [InlineData(HoldBack.Delay, 100, 60, MediationGift)]
    [InlineData(HoldBack.Delay, 99, 0, MediationGift)]
    [InlineData(HoldBack.Skip, 100, 60, PluginGift)]
    [InlineData(HoldBack.Skip, 98, 0, MediationGift)]
    public void The_mediation_network_is_held_back_below_a_level(
        int mode,
        int untilLevel,
        int secondsLater,
        string unit
    )
    {
        Launch(("cf_state_show_applovin", mode), ("lv_show_apploovin", untilLevel));
        // The filling network is set before the splash ends, so the ads loaded from then on carry
        // its name.
        LocalAdServer.Current.FillingNetwork = "AppLovin";
        Game.PastSplash().Clock.Advance(TimeSpan.FromSeconds(secondsLater));
        Gift();
        Assert.Equal(unit, ShownUnit);
    }

    [Fact]
    public void An_ad_of_the_mediators_own_demand_is_discarded_once()
    {
        Start(("cf_state_show_applovin", HoldBack.Discard), ("lv_show_apploovin", 100));
        LocalAdServer.Current.FillingNetwork = "AppLovin";
        Ads.clearCurrAds();
        Requests.Clear();
        Ads.adsApplovinMax!.loadFull(false, States.Add);
        Pass(2);
        // One load makes two requests: the first ad is thrown away, and the second is kept
        // although the same network filled it. Without that limit, a network that fills everything
        // would be asked without end.
        Assert.Equal([MediationFull, MediationFull], Requests);
        Assert.Empty(States);
        Assert.Equal(1, Ads.adsApplovinMax.getFullLoaded(false));
    }

    /// <summary>
    /// A network name the game does not know is refused during play just like an excluded one, and
    /// the plugin's ad takes over.
    /// </summary>
    [Theory]
    [InlineData("Google AdMob Bidding", MediationFull)]
    [InlineData("Pangle", PluginFull)]
    [InlineData("Somebody Else", PluginFull)]
    public void During_play_a_mediated_ad_is_judged_by_the_network_that_filled_it(string network, string unit)
    {
        Launch(("cf_fullShowPlaying", 1), ("cf_full_excluse_run", "6,47"));
        LocalAdServer.Current.FillingNetwork = network;
        Game.PastSplash();
        Full(duringPlay: true);
        Assert.Equal(unit, ShownUnit);
    }

    [Fact]
    public void Early_levels_take_the_static_unit_first()
    {
        Start(("cf_fullLoadAdsMobStatic", 1), ("cf_lv_static_ads", 10), ("cf_step_full", "cir:6,11#re:0"));
        Ads.clearCurrAds();
        // The level limit is inclusive: level 10 takes the static unit and level 11 does not. The
        // ads loaded at launch are cleared first, or one of them could be shown instead.
        Ads.loadFull4ThisTurn(false, 10, false, null);
        Pass(1);
        Assert.Contains("mysdk: adshelper listfull=0,_6_0_10", Game.LogLines);
        Full();
        Assert.Equal(PluginSplash, ShownUnit);

        Ads.loadFull4ThisTurn(false, 11, false, null);
        Assert.False(Ads.isChangeToStaticAds);
    }

    [Fact]
    public void A_second_tier_that_refuses_at_once_is_asked_again_without_stalling_the_frame()
    {
        Start(("cf_step_full2", "11,10"), ("cf_full2LevelStart", 100));
        // With both ids unusable, each attempt ends at once, so retrying in a tight loop would
        // hang the frame. Spread over time, the retries pick up the id set a second later, and the
        // caller hears just the success.
        Ads.adsApplovinMaxLow!.fullId = Ads.adsAdmobMyLower!.fullId = "none";
        Ads.loadFull2(101, States.Add);
        Pass(1);
        Ads.adsAdmobMyLower.setFullId(LowFull);
        Pass(1);
        Assert.Equal([AD_LOAD_OK], States);
        Assert.True(Ads.isFull24Show(false));
    }

    [Fact]
    public void Retired_networks_refuse_every_load_at_once()
    {
        Launch();
        foreach (var retired in Game.Live<RetiredAdapter>().ToList())
        {
            States.Clear();
            retired.loadFull(false, States.Add);
            retired.loadGift(States.Add);
            retired.showBanner(0, AD_BANNER_POS.TOP, 320, States.Add, 0);
            // No time passes between the calls and this check, so the failures must be reported
            // before each call returns.
            Assert.Equal([AD_LOAD_FAIL, AD_LOAD_FAIL, AD_LOAD_FAIL], States);
            Assert.False(
                retired.isEnable || retired.showFull(false, States.Add) || retired.showGift(States.Add)
            );
        }
    }

    [Theory]
    [InlineData("1;USD;2500", 1)]
    [InlineData("1;USD", 0)]
    [InlineData("1;USD;much", 0)]
    public void A_paid_message_needs_three_sound_pieces(string text, int events)
    {
        Start();
        List<(int, string, long)> paid = [];
        AdsAdmobMyLowBridge.Instance.onInterstitialPaid += (precision, currency, micros) =>
            paid.Add((precision, currency, micros));
        // The message finds its receiver by node name and method name as text, so renaming either
        // breaks the route without a compile error.
        Scene.Game.SendMessage("AdsAdmobMyLowBridge", "iOSCBFullPaid", text);
        // With events at 0 the expected list is empty: a malformed message is dropped without
        // throwing.
        Assert.Equal(Enumerable.Repeat((1, "USD", 2500L), events), paid);
    }
}
