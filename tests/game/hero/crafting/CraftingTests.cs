/*
 * Drives the crafting screen, where three matching items become one of the next grade. The first
 * item picked sets what the others must match and passes its model and upgrades to the result. The
 * tests follow the cell states after each pick, the bag after a finished craft, and the bag after
 * leaving halfway.
 */
using static Tarrowfell.Hero.CellState;

namespace Tarrowfell.Tests.Hero;

public sealed class CraftingTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().AsCollector();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Three_items_become_one_of_the_next_grade_that_keeps_the_upgrades()
    {
        var main = game.Give(ItemSlot.Head, model: 0, grade: 1, upgrades: 4).Worn();
        var bystander = game.Give(ItemSlot.Legs);
        // Models 3 and 4 go with a main item of model 0, because at grade 1 slot and grade are
        // enough to match.
        ItemController[] materials =
        [
            game.Give(ItemSlot.Head, model: 3, grade: 1),
            game.Give(ItemSlot.Head, model: 4, grade: 1),
        ];
        var screen = game.Open<UICraftItem>();

        // The worn item is picked first, so the result has its model 0 and its 4 upgrades, at
        // grade 2.
        game.Pick([main, .. materials]);
        game.Press("Craft");
        game.Press("Craft");
        game.Press("Continue");
        game.Play(1);

        var crafted = Assert.Single(InventoryData.ItemBags, item => item != bystander);
        Assert.Equal(
            (0, 2, 4),
            (crafted.levelID, crafted.Information.color, crafted.Information.levelUpgrade)
        );
        Assert.True(crafted.Information.hp > main.Information.hp);
        // The shared template for this grade must stay at 0 upgrades; if the crafted item wrote
        // into it, later items of the kind would start upgraded.
        Assert.Equal(0, InventoryData.GetInfoItemByType(ItemSlot.Head, 0, 2)!.Information.levelUpgrade);
        Assert.Equal([crafted, bystander], screen.ShownCells.Select(cell => cell.Items));
        // A grid built anew still shows what was crafted.
        game.Press("Page Head");
        Assert.Equal([crafted], screen.ShownCells.Select(cell => cell.Items));
        game.Press("Page All");
        Assert.Equal([crafted, bystander], screen.ShownCells.Select(cell => cell.Items));
        game.Press("Back");
        // The worn item was used up and the result is not put on in its place, so the slot is
        // empty.
        Assert.Null(game.WaitFor<UIEquipment>().WornCell(ItemSlot.Head));
        game.AssertSurvivesRestart();
    }

    [Fact]
    public void The_grid_offers_only_what_may_come_next_and_puts_full_groups_first()
    {
        // Nothing lies above the top grade, so this item must not appear in the grid.
        game.Give(ItemSlot.Head, grade: Info.TopGrade);
        ItemController[] pair = [game.Give(ItemSlot.Head, 5, 2), game.Give(ItemSlot.Head, 5, 2)];
        ItemController[] four = [.. Enumerable.Range(0, 4).Select(_ => game.Give(ItemSlot.Head, 1, 2))];
        var screen = game.Open<UICraftItem>();
        // The four come first although the pair was given earlier, and only they carry the notice,
        // since a pair cannot fill a craft.
        Assert.Equal([.. four, .. pair], screen.ShownCells.Select(cell => cell.Items));
        Assert.Equal(four, screen.ShownCells.Where(cell => cell.notiOb.IsShown).Select(cell => cell.Items));

        game.Pick(four[0], pair[0]);
        // At grade 2 the model must match too. The pair shares slot and grade but not the model,
        // so it is locked and picking it does nothing.
        Expect(ready: false, Chosen, Normal, Normal, Normal, Locked, Locked);
        game.Pick(four[1], four[2]);
        Expect(ready: true, Chosen, Chosen, Chosen, Locked, Locked, Locked);
        // This slot holds the second pick, so four[1] is freed and the remaining candidates open
        // up again.
        game.Press(screen.allSlotInfo[2].button);
        Expect(ready: false, Chosen, Normal, Chosen, Normal, Locked, Locked);
        game.Pick(four[3]);
        Expect(ready: true, Chosen, Locked, Chosen, Chosen, Locked, Locked);
        // Picking the first item again takes back the whole selection, and even the pair is free
        // to choose.
        game.Pick(four[0]);
        Expect(ready: false, Normal, Normal, Normal, Normal, Normal, Normal);

        void Expect(bool ready, params CellState[] states)
        {
            Assert.Equal(states, screen.ShownCells.Select(cell => cell.state));
            Assert.Equal(ready, screen.btnCraft.Interactable);
        }
    }

    [Theory]
    [InlineData("Back")]
    [InlineData("Page Legs")]
    public void Leaving_during_the_animation_crafts_nothing(string way)
    {
        ItemController[] items =
        [
            game.Give(ItemSlot.Head),
            game.Give(ItemSlot.Head),
            game.Give(ItemSlot.Head),
        ];
        game.Open<UICraftItem>();
        game.Pick(items);
        game.Press("Craft");
        // Stops partway through the animation. The two seconds after leaving would let a craft
        // that was still pending show itself in the bag.
        game.Play(1.1f);

        game.Press(way);
        game.Play(2);

        Assert.Equal(items, InventoryData.ItemBags);
    }
}
