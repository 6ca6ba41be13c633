namespace Tarrowfell.Tests.Meta;

public sealed class DailyGiftTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().AsCollector();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyTodaysGiftCanBeClaimedAndOnlyOnce()
    {
        var popup = OpenOnDay(2);
        game.Press("Day 1");
        game.Press("Day 3");
        Assert.False(PopupManager.HasPopup<UIGiftPopup>());
        Assert.Equal("x!.....", Marks(popup));

        game.Press("Day 2");
        game.Press("Continue");
        game.Press("Day 2");

        Assert.Equal((0, 50), (GameRes.getRes(RES_type.GOLD), GameRes.getRes(RES_type.CRYSTAL)));
        Assert.Equal("xx.....", Marks(popup));
    }

    [Fact]
    public void AfterTheSeventhDayNothingIsLeftToClaim()
    {
        var popup = OpenOnDay(8);

        game.Press("Day 7");

        Assert.Equal("xxxxxx.", Marks(popup));
        Assert.Empty(InventoryData.ItemBags);
    }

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

    private UIDailyGift OpenOnDay(int day)
    {
        (DailyManager.totalDayLogin, DailyManager.isDailyGiftClaim) = (day, false);
        return game.Open<UIDailyGift>();
    }
}
