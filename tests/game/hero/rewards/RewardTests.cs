/*
 * Checks how rewards are paid and shown. An item reward packs count, slot, model and grade into
 * its amount, and ItemManager turns that code into bag items on a grant or into a plain count for
 * display. The tests compare the bag and the stored values with the cells on screen.
 */
namespace Tarrowfell.Tests.Hero;

public class RewardTests
{
    [Fact]
    public void A_grant_routes_each_kind_and_shows_counts_without_changing_the_list()
    {
        using var game = new GameDriver().AsCollector();
        const int NoSuchItem = 1_059_900;
        // The code 2_030_501 reads as count 2, slot 3, model 5, grade 1. NoSuchItem asks for model
        // 99 of slot 5, so nothing is granted and its cell shows the raw number.
        RewardItem[] gifts =
        [
            new(RES_type.GOLD, 100),
            new(RES_type.Item, 2_030_501),
            new(RES_type.Character_3, 1),
            new(RES_type.Item, NoSuchItem),
        ];

        ItemManager.Instance.ReceiveGift(true, false, "test", null, gifts);

        Assert.Equal(100, GameRes.getRes(RES_type.GOLD));
        Assert.Equal(
            [(3, 5, 1), (3, 5, 1)],
            InventoryData.ItemBags.Select(item => (item.typeOfItem, item.levelID, item.Information.color))
        );
        Assert.Equal(1, Prefs.GetInt("char3_unlock"));
        Assert.Equal(
            ["100", "2", "1", $"{NoSuchItem}"],
            game.Live<UIGiftItem>().Select(cell => cell.amountText.Text)
        );
        // The cell shows 2, yet the caller's reward must still hold the full code.
        Assert.Equal(2_030_501, gifts[1].itemAmount);
        Assert.False(UIGiftPopup.Instance!.x2Button.IsLive);
        game.AssertSurvivesRestart();
    }

    [Fact]
    public void A_list_made_for_display_grants_no_items()
    {
        using var game = new GameDriver();
        // ParseData leaves the count 3 and an icon in place of the code, so the grant below has no
        // item to find.
        var shown = ItemManager.ParseData(
            new RewardItem(RES_type.Item, ItemManager.GetAmountItem(3, ItemSlot.Legs, 1, 2))
        );

        ItemManager.Instance.ReceiveGift(false, false, "test", null, shown);

        Assert.Equal((3, "icons/gear/legs/1"), (shown[0].itemAmount, shown[0].Icon!.Name));
        Assert.Empty(InventoryData.ItemBags);
        Assert.Equal(1, InfoPlayerData.Instance.CountList);
    }

    [Fact]
    public void A_reward_row_reuses_its_cells_and_forgets_what_they_showed()
    {
        using var game = new GameDriver();
        var row = UIListItem.Row();
        var gold = new RewardItem(RES_type.GOLD, 5);

        row.Initialized([new ItemCode(1, ItemSlot.Head, 0, 4).ToReward(), gold, gold]);
        Assert.Equal(
            ("1", Theme.Plates.Grade(4)),
            (row.allItems[0].amountText.Text, row.allItems[0].Node.Get<Image>().Sprite)
        );
        row.Initialized([gold]);

        // Spare cells are switched off and kept, and the first one must drop the grade plate it
        // had as an item.
        Assert.Equal([true, false, false], row.allItems.Select(cell => cell.Node.Active));
        Assert.NotEqual(Theme.Plates.Grade(4), row.allItems[0].Node.Get<Image>().Sprite);
    }
}
