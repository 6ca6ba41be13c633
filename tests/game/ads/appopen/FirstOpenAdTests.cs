/*
 * Checks which ad, if any, opens the game after the splash, and that it comes up once and leaves
 * time running. Stored settings choose the kind of ad and the wait, while Units decides which
 * loads fail; a unit missing from it fills.
 */
namespace Tarrowfell.Tests.Ads;

public sealed class FirstOpenAdTests : AdTest
{
    [Theory]
    [InlineData(4, 0, null)]
    [InlineData(4, 1, OwnUnit)]
    [InlineData(1, 1, MediationFull)]
    public void The_first_open_ad_follows_the_splash(int type, int firstOpen, string? unit)
    {
        StartEligible(("cf_open_ad_type", type), ("cf_open_ad_show_firstopen", firstOpen));
        Assert.Equal(unit, ShownUnit);
        // The result is not checked, because in the first case there is no ad to close.
        Game.DismissAd();
        Pass(5);
        Assert.Equal((1, null), (Time.Scale, ShownUnit));
    }

    [Theory]
    [InlineData(1, 7)]
    [InlineData(2, 12)]
    public void With_the_long_wait_an_interstitial_that_loads_late_still_opens_the_game(
        int type,
        float notBefore
    )
    {
        // Every unit that could open the game is made to fail, so nothing is ready when the splash
        // ends.
        Units[OwnUnit] = UnitBehaviour.NoFill;
        Units[MediationFull] =
            Units[PluginSplash] =
            Units[PluginFull] =
            Units[LowFull] =
                UnitBehaviour.NoFill;
        StartEligible(("cf_open_ad_type", type), ("cf_open_ad_show_firstopen", 2));
        Pass(3);
        // Without its entry the unit fills again, but only a new request can bring the ad, so one
        // is made next.
        Units.Remove(MediationFull);
        Ads.loadFull4ThisTurn(true, 1, false, null);
        Game.PlayUntil(() => ShownUnit == MediationFull, within: 15);
        // Type 2 has to hold the interstitial back longer than type 1: 12 seconds against 7.
        Assert.True(Time.RealNow >= notBefore);
        Game.DismissAd();
        Assert.Equal((1, false), (Time.Scale, SDKManager.Instance.PopupShowFirstAds.Active));
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(2, OwnUnit)]
    public void A_plugin_ad_that_loads_late_is_shown_once_and_only_with_the_long_wait(
        int firstOpen,
        string? unit
    )
    {
        Units[OwnUnit] = UnitBehaviour.NoFill;
        StartEligible(("cf_open_ad_show_firstopen", firstOpen));
        // All units fill from here on, so only the setting decides whether the late ad may still
        // be shown.
        Units.Clear();
        Ads.configWithRegion();
        Pass(2);
        Assert.Equal(unit, ShownUnit);

        Game.DismissAd();
        Pass(2);
        Assert.Null(ShownUnit);
    }
}
