/*
 * Checks how remote JSON becomes the ad rules in force and how much of it outlives the launch.
 * Configure fills Remote and has to run before Start, whose launch takes it in. The tests then
 * compare the live config, the stored preferences and the unit that an ad really shows after a
 * restart.
 */
using System.Text.Json.Nodes;

namespace Tarrowfell.Tests.Ads;

public sealed class RegionTests : AdTest
{
    private static ObjectAdsCf Config => Ads.currConfig;

    /// <summary>
    /// Region keys are comma lists matched without trimming, so " de" misses de-DE, which gets the
    /// default region. Order in the JSON matters too: gb and th follow the default and take its
    /// 30.5 as 30 per day, while vn stands before it and keeps the built-in 200.
    /// </summary>
    [Theory]
    [InlineData("vi-VN", 45_000, 200, PluginFull)]
    [InlineData("th-TH", 50_000, 30, "ca-app-pub/thai")]
    [InlineData("en-GB", 50_000, 30, PluginFull)]
    [InlineData("de-DE", 30_000, 30, MediationFull)]
    public void The_country_chooses_its_region_and_the_next_launch_starts_from_it(
        string locale,
        int gap,
        int perDay,
        string unit
    )
    {
        Locale = locale;
        Configure(
            """
            {
              "ads_region_android": {
                "vn": { "fullDeltatime": "45", "step_show_full": "cir:x,0" },
                "default": { "fullTotalOfday": 30.5 },
                "gb,th, de": { "fullDeltatime": 50, "step_show_full": "cir:0" }
              },
              "admob_floor_cpm_android": { "th": { "cf_full": "ca-app-pub/thai" } }
            }
            """
        );
        Start();
        Assert.Equal((gap, perDay), (Config.fullDeltatime, Config.fullTotalOfday));

        // With the remote file gone, the second launch has to find these numbers in storage.
        File.Delete(Path.Combine(Game.DataFolder, "remote.json"));
        Restart();
        Assert.Equal((gap, perDay), (Config.fullDeltatime, Config.fullTotalOfday));
        Full();
        Assert.Equal(unit, ShownUnit);
    }

    [Fact]
    public void Remote_values_are_stored_in_their_own_units()
    {
        Configure(
            """
            {
              "ads_region_android": {
                "default": { "fullTimeStart": 600, "giftDeltatime": 7, "interval_showfull": "1,10,3;5,5,1;x,2,3;11,50,2" }
              },
              "ads_region2_android": { "default,zz": { "full2Deltatime": 3000000 } },
              "admob_defaultid_android": {
                "admob": { "cf_full_img": "ca-app-pub/still", "cf_gift": "abc", "cf_open_v2": "open-unit" },
                "applovin": { "cf_gift": "other-gift" }
              }
            }
            """
        );
        Start();
        // Remote seconds become milliseconds: 600 is live as 600,000 yet stored as 600, while 7 is
        // stored as 7000. 3,000,000 times 1000 exceeds an int and is capped.
        Assert.Equal(600_000, Config.fullTimeStart);
        Assert.Equal(
            [600, 7000, int.MaxValue],
            [
                Prefs.GetInt("cf_fullTimeStart"),
                Prefs.GetInt("cf_giftDeltatime"),
                Prefs.GetInt("cf_full2Deltatime"),
            ]
        );
        Assert.Equal(
            ("1,10,3;11,50,2", "open-unit"),
            (Prefs.GetString("cf_fullNumover"), Prefs.GetString("mem_df0_open_id"))
        );
        Assert.Equal(["default"], Ads.adsConfigAllRegion.Keys);

        Restart();
        var plugin = Ads.adsAdmobMy!;
        // The plugin refuses "abc" and keeps its default gift unit, though the mediation network
        // below accepts "other-gift".
        Assert.Equal(
            ["ca-app-pub/still", PluginFull, PluginGift],
            [plugin.getSplashId(), plugin.getFullId(), plugin.getGiftId()]
        );
        Gift();
        Assert.Equal("other-gift", ShownUnit);
    }

    [Fact]
    public void A_unit_that_is_replaced_in_the_middle_of_its_load_does_not_block_the_network()
    {
        Launch();
        Game.PlayUntil(() => Requests.Contains(MediationGift));
        // The id changes while the old unit is still loading, so the adapter has to ask again for
        // the new one.
        Ads.adsApplovinMax!.setGiftId("other-gift");
        Game.PastSplash();
        Gift();
        Assert.Equal("other-gift", ShownUnit);
    }

    /// <summary>
    /// A region of the wrong country, a wrongly typed step that spoils its whole region, a word for
    /// a number and a list for an object all leave the stored 7 in force.
    /// </summary>
    [Theory]
    [InlineData("""{ "fr": { "giftTotalOfday": 1 } }""")]
    [InlineData("""{ "default": { "giftTotalOfday": 1, "step_show_full": 6 } }""")]
    [InlineData("""{ "us,us": { "giftTotalOfday": "many" } }""")]
    [InlineData("[]")]
    public void Without_a_sound_region_that_fits_the_rules_in_force_stay(string regions)
    {
        Configure($$"""{ "ads_region_android": {{regions}} }""");
        Start(("cf_giftTotalOfday", 7));
        Ads.configWithRegion();
        Assert.Equal(7, Config.giftTotalOfday);
        Assert.Equal(GiftResult.Shown, Gift());
    }

    /// <summary>
    /// An absent part gives an empty list, but a part present without a readable number falls back
    /// to 6 for cir or 0,10 for re. A later cir replaces an earlier one.
    /// </summary>
    [Theory]
    [InlineData("re:0", "", "0")]
    [InlineData("cir:1#junk#cir:x,6,,11", "6,11", "")]
    [InlineData("cir:x#re:", "6", "0,10")]
    public void A_stored_step_is_read_leniently(string step, string circle, string fallback)
    {
        Launch(("cf_step_full", step));
        Assert.Equal(
            (circle, fallback),
            (string.Join(',', Config.fullStepShowCircle), string.Join(',', Config.fullStepShowRe))
        );
    }

    [Fact]
    public void The_example_configuration_retunes_the_rules()
    {
        (Locale, Remote) = ("th-TH", Assets.Read<JsonObject>("examples/remote-config.json"));
        Start();
        Assert.Equal((90_000, 12), (Config.fullDeltatime, Config.fullTotalOfday));
    }

    private void Configure(string json) => Remote = JsonNode.Parse(json)!;
}
