/*
 * Tests which special offer starts at which moment, how its countdown runs, and what buying or
 * expiry does to its menu button, popup and shop card. Offers are started either by rule, through
 * StartedBy and ShowPromo, or directly with StartOffer and ActivePromo. Time passes by advancing
 * the driver's clock and then running a frame, which is when the views notice it. The rules, the
 * active offers and the login day live in static or singleton state, so rows tried within one test
 * follow on from each other.
 */
namespace Tarrowfell.Tests.Meta;

public sealed class OfferTests : IDisposable
{
    /// <summary>
    /// These are the values of a rule's typeCf and of the moment given to ShowPromo. The tests also
    /// pass 0, for the offer that tempts players who never paid.
    /// </summary>
    private const int Win = 1;
    private const int NewDay = 2;

    private readonly GameDriver game = new GameDriver().AsVeteran();

    private static PromoManager Offers => PromoManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_largest_divisor_of_the_day_count_chooses_the_offer()
    {
        (int Day, PromoType? Kind)[] days =
        [
            (7, null),
            (8, PromoType.WingPack2),
            (11, PromoType.HeroPack),
            (12, PromoType.SpyPack),
            (13, null),
            (15, PromoType.SubPack),
            (39, PromoType.StarterPack),
            (52, PromoType.StarsPack),
            (26, null),
        ];
        // Select is lazy, so the rows run in order during this assertion, all in one game.
        // StartedBy clears the popups before each row, which keeps an earlier pack from being
        // taken for the result of a null row.
        Assert.Equal(days, days.Select(row => (row.Day, StartedBy(row.Day, NewDay))));
        // Day 26 came last and gave null because it opens GrowthPack, which is a different popup
        // from PackagePopup, and not because nothing happened.
        Assert.True(PopupManager.HasPopup<GrowthPack>());
    }

    [Fact]
    public void Stored_rules_come_first_and_faulty_ones_are_skipped()
    {
        // Kinds may be given by number or by name. The first two rules are usable; the kinds 1, 2,
        // -1 and "Unheard" are not, and each must be skipped without losing the rest.
        PromoManager.promoData = """
            [{"promoType":8,"valueCheck":9,"typeCf":2}, {"promoType":"SpyPack","valueCheck":18,"typeCf":1},
             {"promoType":1,"valueCheck":20,"typeCf":1}, {"promoType":2,"valueCheck":20,"typeCf":1},
             {"promoType":-1,"valueCheck":21,"typeCf":1}, {"promoType":"Unheard","valueCheck":8,"typeCf":2}]
            """;
        // The stored rules are read at the start of the game, so they take effect after a restart.
        game.Restart();
        game.AsVeteran();

        Assert.Equal(PromoType.HeroPack, StartedBy(9, NewDay));
        Assert.Equal(PromoType.SpyPack, StartedBy(18, Win));
        // Level 9 does have a rule, but for a new day, so a win must not trigger it. The rules for
        // 20 and 21 were skipped.
        Assert.All([9, 20, 21], level => Assert.Null(StartedBy(level, Win)));
        // The stored rule for 8 was skipped, so the built-in one for day 8 still applies.
        Assert.Equal(PromoType.WingPack2, StartedBy(8, NewDay));
        Assert.Equal(4, game.LogLines.Count(line => line.Contains("Offer rule skipped")));
    }

    [Fact]
    public void Every_fifth_level_from_the_eighth_tempts_only_those_who_never_paid()
    {
        // Starting from 8 in steps of five, the levels are 8, 13, 18 and so on; 12 is not among
        // them.
        Assert.Null(StartedBy(12, 0));
        GameRes.SetLevel(Level_type.Normal, 13);
        Assert.Equal(PromoType.StarsPack, StartedBy(13, 0));
        // Any purchase counts as having paid, even a plain gold pack, and the same level then
        // brings no offer.
        game.Buy("gold_1");
        Assert.Null(StartedBy(13, 0));
    }

    [Fact]
    public void An_offer_counts_down_over_a_restart_and_then_goes()
    {
        game.StartOffer(PromoType.FlashSell);
        Assert.Equal("59:59", Entry().timeText.Text);

        game.Restart(TimeSpan.FromMinutes(50));
        game.AsVeteran().Press("Offer FlashSell");
        var popup = game.WaitFor<PackagePopup>();
        // Advancing to 10.5 seconds before the end instead of 10 keeps the display at 10 even if a
        // moment passes before it is read. The menu pads the minutes to two digits and the popup
        // does not.
        game.Clock.Advance(Countdown.Left(PromoType.FlashSell, 3600) - TimeSpan.FromSeconds(10.5));
        game.Frame();
        Assert.Equal(("00:10", "0:10"), (Entry().timeText.Text, popup.pack.timeText!.Text));

        // Eleven seconds exceed the 10.5 that are left, so both the button and the open popup must
        // go.
        game.Clock.Advance(TimeSpan.FromSeconds(11));
        game.Play(0.3f);
        Assert.False(Entry().showButton.IsLive || PopupManager.HasPopup());

        static MainMenu.PromoData Entry() => Offers.GetPromo(PromoType.FlashSell)!;
    }

    [Theory]
    [InlineData(PromoType.FlashSell, "GOLD 8000, CRYSTAL 320", true)]
    [InlineData(PromoType.SpyPack, "GOLD 15000, CRYSTAL 150, Character_8 1", false)]
    [InlineData(PromoType.WingPack2, "GOLD 80000, CRYSTAL 1000, CHEST_SPECIAL 1, Item 1", false)]
    public void A_bought_offer_loses_its_button_for_good(PromoType kind, string goods, bool opensAgain)
    {
        game.StartOffer(kind);
        game.AssertSells(goods, () => game.Press("Buy pack"));
        Assert.Empty(Offers.allActivePromoData);

        // The popups left by the purchase are closed first, so that HasPopup below answers for the
        // new attempt alone.
        game.DismissPopups();
        // FlashSell may show its popup again after being bought, while the other two kinds may
        // not. In all three rows the menu button must stay away.
        Offers.ActivePromo(kind, isShowPopup: true, activeIfHome: false);
        game.Play(0.3f);
        Assert.Equal(opensAgain, PopupManager.HasPopup<PackagePopup>());
        Assert.False(Offers.GetPromo(kind)!.showButton.IsLive);
    }

    [Fact]
    public void A_timed_pack_is_in_the_shop_only_while_its_offer_runs()
    {
        Assert.False(game.FindPack(PromoType.SpyPack).IsLive);
        game.StartOffer(PromoType.SpyPack);
        var card = game.DismissPopups().FindPack(PromoType.SpyPack);
        // The card reads just under two days, which is the full run of this offer.
        Assert.Equal((true, "1d:23h"), (card.IsLive, card.timeText!.Text));

        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Frame();
        Assert.False(card.IsLive);
    }

    [Fact]
    public void A_pack_that_is_always_in_the_shop_outlasts_its_offer()
    {
        game.StartOffer(PromoType.StarsPack);
        // The same two days that remove the SpyPack card must leave this one in the shop, because
        // it does not depend on the offer.
        game.Clock.Advance(TimeSpan.FromDays(2));

        Assert.True(game.DismissPopups().FindPack(PromoType.StarsPack).IsLive);
    }

    [Fact]
    public void Winning_the_newest_level_brings_the_offer_of_the_next_one()
    {
        // The rule names level 13 while the battle won is 12: the offer is looked up for the level
        // that the win opens.
        Offers.dataConfig = [new(PromoType.HeroPack, 13, Win)];
        game.StartBattle(stage: 12);
        var victory = game.WinBattle();

        game.WaitFor<PackagePopup>();
        game.AssertSells("GOLD 30000, CRYSTAL 300, Character_9 1", () => game.Press("Buy pack"));
        game.Press("Continue");
        game.Press(victory.btHome);
        game.Play(0.3f);

        // The pack contained character 9, so the character's own buy button must be gone as well.
        Assert.False(game.DismissPopups().TurnToCharacter(9).buyButton.IsLive);
    }

    [Fact]
    public void A_side_shows_its_three_foremost_offers_and_the_next_moves_up()
    {
        // Every offer of the right side is started without a popup, which gives more candidates
        // than the three places.
        foreach (var row in Offers.allPromoData.Where(row => row.position == PromoManager.PositionPack.RIGHT))
            Offers.ActivePromo(row.type, isShowPopup: false, activeIfHome: false);
        Assert.Equal([PromoType.WingPack2, PromoType.FlashSell, PromoType.HeroPack], Shown());

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Frame();
        // FlashSell runs for an hour and has ended. WingPack1 takes the free place yet is listed
        // first, because Shown follows the order of the menu's entries.
        Assert.Equal([PromoType.WingPack1, PromoType.WingPack2, PromoType.HeroPack], Shown());

        static IEnumerable<PromoType> Shown() =>
            MainMenu.Instance!.promoData.Where(entry => entry.showButton.IsLive).Select(entry => entry.type);
    }

    /// <summary>The kind whose popup opens at a moment, on a day or level.</summary>
    private PromoType? StartedBy(int count, int moment)
    {
        game.DismissPopups();
        // The login day is set along with the argument, so that both agree when the moment is a
        // new day.
        DailyManager.totalDayLogin = count;
        Offers.ShowPromo(count, moment);
        // No open package popup means a null result; an offer with another kind of popup also
        // reads as null here.
        return PackagePopup.Instance?.pack.packType;
    }
}
