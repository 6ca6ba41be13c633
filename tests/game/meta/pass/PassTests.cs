/*
 * Tests the battle pass from its season clock to its rewards, together with the growth pack that
 * is sold in a similar way. Each test that needs the game builds its own driver, since they start
 * from different levels or with the engine alone. Payments are measured by Claim, which presses a
 * button and returns the change in holdings as text. Start time, claim flags and purchases are
 * stored and outlive a restart, which the test of a second season relies on.
 */
namespace Tarrowfell.Tests.Meta;

public sealed class PassTests
{
    /// <summary>
    /// The phases last 10, 20 and 5 seconds. Preview covers ages 0 to 9, Running 10 to 29 and End
    /// 30 to 35, where the last second is included with 0 remaining. Age 10 leaves 30 - 10 = 20.
    /// Before the start and after the end there is no season.
    /// </summary>
    [Theory]
    [InlineData(-1, BattlePassState.None, 0)]
    [InlineData(0, BattlePassState.Preview, 10)]
    [InlineData(10, BattlePassState.Running, 20)]
    [InlineData(30, BattlePassState.End, 5)]
    [InlineData(35, BattlePassState.End, 0)]
    [InlineData(36, BattlePassState.None, 0)]
    public void A_season_follows_the_clock(int age, BattlePassState state, long remaining)
    {
        using var game = new GameDriver(DriverOptions.EngineOnly);
        // The start is placed in the past by the age, so no clock has to be moved; an age of -1
        // starts a second from now.
        var season = new BattlePassData(
            BattlePassType.HeroPass,
            SdkUtil.NowSeconds - age,
            10,
            20,
            5,
            "",
            "",
            []
        );
        Assert.Equal((state, remaining), (season.GetPassState(), season.GetRemainTime()));
    }

    /// <summary>
    /// A larger unit is used only once its full length is exceeded: exactly one day is still
    /// "24H:0M" and exactly one hour "60:00". The value 90061 is a day, an hour and 61 seconds, of
    /// which the last part is dropped.
    /// </summary>
    [Theory]
    [InlineData(86_400, "24H:0M")]
    [InlineData(90_061, "1D:1H")]
    [InlineData(3_600, "60:00")]
    [InlineData(59, "00:59")]
    public void Time_left_is_shown_in_two_units(long seconds, string text) =>
        Assert.Equal(text, UIBattlePass.ConvertTime(seconds));

    [Fact]
    public void A_locked_cell_leads_to_the_purchase_and_then_pays_once()
    {
        using var game = new GameDriver().AsVeteran();
        game.Press("Pass");
        game.Play(0.3f);
        var cell = UIBattlePass.Instance!.BattlePassScroll.Cells[1].premiumItem;
        // Nothing is paid, but the press opens the purchase popup that the next step needs.
        Assert.Equal("", Claim(game, cell.claimBtn));

        game.Press("Buy pack");
        // A cancelled purchase must leave the cell locked and the purchase open to another try.
        game.CancelPurchase();
        Assert.True(cell.battlePass!.IsLocked(true));
        game.Press("Buy pack");
        game.ConfirmPurchase();
        game.Play(0.3f);
        Assert.Null(game.Reachable("Premium"));
        Assert.Equal((1, 250), (VipManager.Instance.levelVip, VipManager.Instance.vipPoint));

        Assert.Equal("CRYSTAL 50", Claim(game, cell.claimBtn));
        game.Press("Continue");
        // The second press on the same cell must change nothing.
        Assert.Equal("", Claim(game, cell.claimBtn));
        // Stages count from 1 in the key, so the cell at index 1 is stage 2. The default of 1
        // makes a missing key fail, so the 0 must really have been stored.
        Assert.Equal(0, Prefs.GetInt("battle_pass_premium_HeroPass_claim_2", 1));
    }

    [Fact]
    public void A_finished_pass_shows_a_full_bar_and_closes_with_its_season()
    {
        using var game = new GameDriver().AsVeteran(level: 400);
        game.Press("Pass");
        var view = game.WaitFor<UIBattlePass>();
        // Level 400 is far past the end of the pass, so the level shown stops at 30 and the bar at
        // full.
        Assert.Equal(("LV.30", 1), (view.levelText.Text, view.fillBar.FillAmount));

        // After 47 days the season is in its closing phase. Two more days end it, and the open
        // view has to close by itself.
        game.Clock.Advance(TimeSpan.FromDays(47));
        game.Play(0.3f);
        Assert.Equal("Closes in", view.timeStateText.Text);
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Play(0.3f);
        Assert.False(PopupManager.HasPopup<UIBattlePass>());
    }

    // Claim flags and the premium pass belong to the kind of pass, so a second season would open with its
    // rewards taken: the season comes once, from the first start, and then the pass is gone.
    [Fact]
    public void No_player_meets_a_season_whose_rewards_were_taken_in_an_earlier_one()
    {
        using var game = new GameDriver().AsVeteran(level: 400);
        game.WaitFor<MainMenu>();
        const string Start = "battle_pass_show_time_heropass";
        Assert.Equal(SdkUtil.NowSeconds, Prefs.GetLong(Start), tolerance: 5);
        Prefs.SetLong(Start, SdkUtil.NowSeconds + 86_400); // As if the clock had gone back a day.
        // This call is what repairs a start that lies in the future, by moving it to the present.
        // The start is therefore read again afterwards and kept for the comparisons below.
        Assert.NotNull(BattlePassManager.Instance.GetBattlePassData(BattlePassType.HeroPass));
        var started = Prefs.GetLong(Start);
        Assert.Equal(SdkUtil.NowSeconds, started);
        game.Press("Pass");
        Assert.Equal(
            "GOLD 500",
            Claim(game, UIBattlePass.Instance!.BattlePassScroll.Cells[0].baseItem.claimBtn)
        );
        foreach (var stage in UIBattlePass.Instance.battlePassData!.battlePassStage)
            stage.Claim(false);

        // The absences add up to 49, 94 and 294 days after the start, so a season that came back
        // at a later interval would be met.
        foreach (var days in new[] { 49, 45, 200 })
        {
            game.Restart(TimeSpan.FromDays(days));
            game.PastSplash();
            game.Play(0.5f);
            // A gift popup may cover the menu after the absence. It is closed so that a missing
            // Pass button is not merely a hidden one.
            foreach (var popup in game.Live<UIDailyGift>().ToList())
                game.Press(popup.backBtn!);

            Assert.Null(BattlePassManager.Instance.GetBattlePassData(BattlePassType.HeroPass));
            Assert.Null(game.Reachable("Pass"));
            Assert.False(MainMenu.Instance!.notiPass.IsLive);
            // An unchanged start time shows that no new season was begun behind the scenes.
            Assert.Equal(started, Prefs.GetLong(Start));
        }
    }

    [Fact]
    public void Sums_add_currencies_keep_items_apart_and_leave_the_stages_alone()
    {
        // For items the amount is a packed code, not a quantity, so adding two of them would name
        // some other item.
        RewardItem[] rewards =
        [
            new(RES_type.GOLD, 100),
            new(RES_type.Item, 1_000_103),
            new(RES_type.GOLD, 50),
            new(RES_type.Item, 1_020_203),
        ];
        var sum = UIUnlockBattlePass.SumItem(
            [.. rewards.Select(reward => new BattlePassStage(0, [reward], []))],
            false
        );
        // The two gold rewards become 100 + 50 = 150 in the place of the first, and the items keep
        // their order.
        Assert.Equal([150, 1_000_103, 1_020_203], sum.Select(reward => reward.itemAmount));
        // The sum must be built in a new reward. Adding into the first one would change what its
        // stage pays.
        Assert.Equal(100, rewards[0].itemAmount);
    }

    [Fact]
    public void Growth_rows_pay_once_bought_and_reached()
    {
        using var game = new GameDriver().AsVeteran(level: 12);
        game.Press("Growth");
        game.Press("Buy pack");
        game.CancelPurchase();
        game.Play(0.3f);
        Assert.Null(game.Reachable("Claim"));

        game.Press("Buy pack");
        game.ConfirmPurchase();
        game.Play(0.3f);
        var rows = GrowthPack.Instance!.scrollRect.Cells;
        Assert.True(MainMenu.Instance!.notiGrowth.IsLive);
        // The second row is bought but not yet reached at level 12, so it pays nothing.
        Assert.Equal("", Claim(game, rows[1].btnClaim));
        Assert.Equal("GOLD 4000, CRYSTAL 100", Claim(game, rows[0].btnClaim));
        Assert.Equal(("CLAIMED", false), (rows[0].lockedText.Text, rows[0].btnClaim.IsLive));
        // With the one reached row claimed, nothing is left to collect and the dot on the menu
        // goes out.
        Assert.False(MainMenu.Instance.notiGrowth.IsLive);
    }

    [Fact]
    public void Every_item_in_the_pass_and_vip_tables_is_in_the_catalogue()
    {
        using var game = new GameDriver().PastSplash();
        // Both reward lists of each stage and the first-unlock rewards of each VIP row are
        // gathered. A mistyped code there would otherwise show only when a player claims it.
        var items = BattlePassManager
            .Instance.battlePassData[0]
            .battlePassStage.SelectMany(stage => stage.baseReward.Concat(stage.premiumReward))
            .Concat(VipManager.Instance.data.SelectMany(row => row.rewardFirstUnlock))
            .Where(reward => reward.itemType == RES_type.Item);
        Assert.All(items, item => Assert.NotNull(ItemCode.Unpack(item.itemAmount).Template));
    }

    /// <summary>
    /// The text lists what was gained, such as "CRYSTAL 50", and is empty when holdings did not
    /// change. Play gives the claim time to finish before the comparison.
    /// </summary>
    private static string Claim(GameDriver game, Button button) =>
        Holdings.ChangedBy(() =>
        {
            game.Press(button);
            game.Play(0.3f);
        });
}
