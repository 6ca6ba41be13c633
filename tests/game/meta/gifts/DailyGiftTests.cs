/*
 * Checks the seven-day login gift popup. Most tests set the day counter directly through
 * OpenOnDay, while one goes through real daily restarts to see the popup appear unasked. Marks
 * condenses the seven day cells into a string, and Holdings.ChangedBy reports what a claim paid.
 */
namespace Tarrowfell.Tests.Meta;

public sealed class DailyGiftTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().AsCollector();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_todays_gift_can_be_claimed_and_only_once()
    {
        var popup = OpenOnDay(2);
        game.Press("Day 1");
        game.Press("Day 3");
        Assert.False(PopupManager.HasPopup<UIGiftPopup>());
        // Day 1 shows as done because it has passed, though its press paid nothing.
        Assert.Equal("x!.....", Marks(popup));

        game.Press("Day 2");
        game.Press("Continue");
        game.Press("Day 2");

        // The gift of 50 crystals arrives once, so the second press on the same day paid nothing.
        Assert.Equal((0, 50), (GameRes.getRes(RES_type.GOLD), GameRes.getRes(RES_type.CRYSTAL)));
        Assert.Equal("xx.....", Marks(popup));
    }

    [Fact]
    public void After_the_seventh_day_nothing_is_left_to_claim()
    {
        var popup = OpenOnDay(8);

        game.Press("Day 7");

        // The seventh day was missed, so its cell is neither open nor done.
        Assert.Equal("xxxxxx.", Marks(popup));
        Assert.Empty(InventoryData.ItemBags);
    }

    [Fact]
    public void Each_login_of_the_first_week_brings_its_gift_and_the_eighth_none()
    {
        game.Restart();
        game.AsVeteran();
        List<string> gifts = [];
        // The first login has already happened, so the loop covers days 2 to 7 and collects six
        // gifts.
        for (var day = 2; day <= 7; day++)
        {
            game.Restart(TimeSpan.FromDays(1));
            game.PastSplash().WaitFor<UIDailyGift>();
            gifts.Add(Holdings.ChangedBy(() => game.Press($"Day {day}")));
        }
        game.Restart(TimeSpan.FromDays(1));
        // The short wait gives an unwanted popup time to appear before its absence is checked.
        game.PastSplash().Play(0.3f);

        Assert.Equal(
            [
                "CRYSTAL 50",
                "Item 1",
                "SPIN_TICKET 3",
                "CHEST_EPIC 2",
                "GOLD 10000",
                "CRYSTAL 200, CHEST_SPECIAL 1, Item 1",
            ],
            gifts
        );
        Assert.False(PopupManager.HasPopup<UIDailyGift>() || MainMenu.Instance!.btDailyGift.IsLive);
    }

    [Fact]
    public void Doubling_a_days_gift_grants_it_twice_and_leaves_the_days_table_as_it_was()
    {
        var popup = OpenOnDay(7);
        // ToList takes a snapshot before the claim. A lazy query would read the table afterwards
        // and match even if doubling had changed it.
        var table = popup.listReward[6].reward.Select(gift => (gift.itemType, gift.itemAmount)).ToList();

        var granted = Holdings.ChangedBy(() =>
        {
            game.Press("Day 7");
            game.WaitForRewardedAd();
            game.Press("Double");
            game.WatchAd();
        });

        // The day pays 200 crystals, 1 chest and 1 item, and the ad adds the same again.
        Assert.Equal("CRYSTAL 400, CHEST_SPECIAL 2, Item 2", granted);
        Assert.Equal(
            ["2", "2", "400"],
            UIGiftPopup
                .Instance!.rewardList.allItems.Where(cell => cell.IsLive)
                .Select(cell => cell.amountText.Text)
        );
        Assert.Equal(table, popup.listReward[6].reward.Select(gift => (gift.itemType, gift.itemAmount)));
    }

    /// <summary>
    /// In the result, x is a day marked done, an exclamation mark is one open to claim, and a dot
    /// is neither. Done wins if both show.
    /// </summary>
    private static string Marks(UIDailyGift popup) =>
        string.Concat(
            popup.dayBg.Zip(
                popup.doneObjects,
                (open, done) =>
                    done.IsLive ? 'x'
                    : open.IsLive ? '!'
                    : '.'
            )
        );

    /// <summary>
    /// The counter and the claim flag must be set before the popup opens, since it is opened for
    /// the day they describe.
    /// </summary>
    private UIDailyGift OpenOnDay(int day)
    {
        (DailyManager.totalDayLogin, DailyManager.isDailyGiftClaim) = (day, false);
        return game.Open<UIDailyGift>();
    }
}
