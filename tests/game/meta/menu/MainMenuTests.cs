/*
 * Exercises the main menu: the view behind each listed button, the features that campaign progress
 * opens, the daily gift, the hero dot, rewarded ads and the scaling of the top bar. Tests bring a
 * GameDriver to the menu, act through button labels, and read the live menu through the static
 * Menu property. Game state sits in static stores such as GameRes, and a change there reaches the
 * hero dot only once the menu is refreshed.
 */
namespace Tarrowfell.Tests.Meta;

public sealed class MainMenuTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// The instance is looked up at each use, so after a restart the tests read the current menu
    /// and not a reference to the earlier one.
    /// </summary>
    private static MainMenu Menu => MainMenu.Instance!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Play", typeof(SelectMapUI), null)]
    [InlineData("Modes", typeof(SelectModeUI), "click_mode")]
    [InlineData("Equipment", typeof(UIEquipment), "click_bag")]
    [InlineData("Quests", typeof(UIQuest), "click_daily_quest")]
    [InlineData("Ranking", typeof(UIRank), "click_rank")]
    [InlineData("Shop", typeof(ShopUI), "click_shop")]
    [InlineData("Free shop", typeof(ShopUI), "click_free_main")]
    [InlineData("More GOLD", typeof(ShopUI), null)]
    [InlineData("Spin", typeof(UISpin), "click_spin")]
    [InlineData("Daily gift", typeof(UIDailyGift), "click_daily_gift")]
    [InlineData("Starter pack", typeof(FirstInapp), "click_first_inapp")]
    [InlineData("Remove ads", typeof(RemoveAdsPopup), null)]
    [InlineData("Mail", typeof(MailUI), null)]
    [InlineData("Pass", typeof(UIBattlePass), null)]
    [InlineData("Growth", typeof(GrowthPack), null)]
    [InlineData("VIP", typeof(UIVip), null)]
    [InlineData("Profile", typeof(ProfileUI), null)]
    [InlineData("Settings", typeof(SettingUI), null)]
    public void A_button_opens_its_view_which_closes_back_to_the_menu(
        string button,
        Type view,
        string? logged
    )
    {
        // Without a player name the Ranking button opens the name popup first, and its row would
        // find InputNameUI instead of UIRank.
        GameRes.PlayerName = "Wren";
        game.AsVeteran().Press(button);
        game.Play(0.4f);
        // Exactly one popup may be on the stack, so a button that opens a second view along with
        // its own fails too.
        var popup = Assert.Single(BasePopup.refStacks);
        Assert.IsType(view, popup);
        if (logged is not null)
            Assert.Contains(logged, game.EventNames());

        // The view must close on Escape and leave Play pressable within a second, with nothing
        // still covering the menu.
        game.Tap(Key.Escape);
        game.PlayUntil(() => Menu.btnPlay.IsReachable, within: 1);
    }

    /// <summary>
    /// The spin opens at level 3, the gift and the map at level 4. The middle row keeps the two
    /// thresholds apart.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    public void The_campaign_opens_the_spin_then_the_gift_and_the_map(
        int level,
        bool hasSpin,
        bool hasGiftAndMap
    )
    {
        game.AsVeteran(level);
        Assert.Equal((hasSpin, !hasSpin), (Menu.btSpin.IsLive, Menu.lockSpin.IsLive));
        Assert.Equal(hasGiftAndMap, Menu.btDailyGift.IsLive);
        Assert.Equal(hasGiftAndMap ? 1000 : 0, GameRes.getRes(RES_type.GOLD));

        game.Press("Play");
        // Below level 4 there is no map to show, so Play goes straight into a battle and curGame
        // is set.
        Assert.Equal(hasGiftAndMap, PopupManager.HasPopup<SelectMapUI>());
        Assert.Equal(hasGiftAndMap, GameManager.Instance.curGame is null);
    }

    [Fact]
    public void The_gift_comes_up_on_the_second_visit_and_then_once_a_day_for_a_week()
    {
        game.AsVeteran();
        // AsVeteran made the first visit, so this restart without any absence is the second one.
        // The next restart falls on the same day and must stay quiet.
        Assert.True(ShowsGiftAfter(TimeSpan.Zero));
        Assert.False(ShowsGiftAfter(TimeSpan.Zero));
        // Days 2 to 7 add six gifts to the one above, which completes the week of seven.
        for (var day = 2; day <= 7; day++)
            Assert.True(ShowsGiftAfter(TimeSpan.FromDays(1)));

        Assert.False(ShowsGiftAfter(TimeSpan.FromDays(1)));
        Assert.False(Menu.btDailyGift.IsLive);
        // One more restart proves that the gift button stays away and was not merely hidden for
        // the running session.
        Assert.False(ShowsGiftAfter(TimeSpan.Zero));
        Assert.False(Menu.btDailyGift.IsLive);
        Assert.Equal(1000, GameRes.getRes(RES_type.GOLD));

        bool ShowsGiftAfter(TimeSpan absence)
        {
            // The restart moves the clock on by the absence. The splash has to be passed before
            // the menu can bring up its popup.
            game.Restart(absence);
            game.PastSplash();
            return PopupManager.HasPopup<UIDailyGift>();
        }
    }

    [Fact]
    public void Closing_the_name_popup_without_a_name_returns_to_the_menu_and_with_one_opens_the_ranking()
    {
        game.AsVeteran().Press("Ranking");
        // Leaving by the back button must not lead on to the ranking, and the name popup must
        // appear again at the next press.
        game.Press(game.WaitFor<InputNameUI>().backBtn!);
        game.Play(0.5f);
        Assert.False(PopupManager.HasPopup());

        game.Press("Ranking");
        game.Press("TextField");
        game.Type("Wren");
        game.Press("Confirm");
        game.WaitFor<UIRank>();
    }

    [Fact]
    public void The_hero_dot_shows_for_a_better_item_an_affordable_upgrade_or_an_affordable_level()
    {
        game.AsVeteran(1);
        Assert.False(HasDot());
        // Any boots beat an empty slot, so the dot appears. Once they are worn, the second pair
        // with its lower last argument is no improvement.
        var boots = game.Give(ItemSlot.Legs, 0, 1);
        Assert.True(HasDot());
        boots.Worn();
        game.Give(ItemSlot.Legs, 0, 0);
        Assert.False(HasDot());

        // The gold given is exactly the upgrade price, which tests that a balance equal to the
        // price is enough.
        GameRes.AddRes(RES_type.GOLD, boots.Information.priceUpgrade, "test");
        Assert.True(HasDot());
        // At the highest upgrade level the same gold has no use on the boots, and it does not yet
        // pay for a hero level, so the dot goes.
        boots.Information.levelUpgrade = ItemUpgrades.MaxLevel(1);
        Assert.False(HasDot());
        GameRes.AddRes(RES_type.GOLD, InfoPlayerData.Instance.LevelUpPrice, "test");
        Assert.True(HasDot());

        static bool HasDot()
        {
            // The dot is read only after a refresh, since the changes made above go to the data
            // and not to the menu.
            Menu.Refresh();
            return Menu.notiHero.IsLive;
        }
    }

    [Fact]
    public void Free_crystals_are_paid_for_a_watched_ad_only()
    {
        game.AsVeteran().WaitForRewardedAd().Press("Free gems");
        // A skipped ad must pay nothing. The same button is then used again, so skipping must not
        // use up the offer.
        game.SkipAd();
        Assert.Equal(0, GameRes.getRes(RES_type.CRYSTAL));
        game.WaitForRewardedAd().Press("Free gems");
        game.WatchAd();
        // The crystals may arrive some frames after the ad ends, hence the wait for the exact
        // total of 15.
        game.PlayUntil(() => GameRes.getRes(RES_type.CRYSTAL) == 15);
    }

    /// <summary>
    /// The bar keeps its size at a width of 1440 and grows in proportion beyond it: 1512 / 1440 =
    /// 1.05.
    /// </summary>
    [Theory]
    [InlineData(1440, 1)]
    [InlineData(1512, 1.05f)]
    public void The_top_bar_grows_in_a_very_wide_window_and_stays_inside_it(int width, float scale)
    {
        game.Run.Viewport.Resize(width, 720);
        var bar = game.AsVeteran().WaitFor<TopBar>();
        Assert.Equal(scale, bar.Node.LocalScale.X);
        // The scaled bar must fill at least 99 percent of the window without exceeding it.
        Assert.InRange(bar.Widget.WorldBounds.Width, width * 0.99f, width);
    }
}
