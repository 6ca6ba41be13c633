/*
 * Tests the equipment screen from single actions up to long random runs: wearing, upgrading,
 * reverting and selling items, levelling the hero, sorting the grid and the craft notice. Tests
 * mostly give items or gold first, open the screen, act through its buttons and compare the screen
 * with the hero and the bag. The random run combines these actions with crafting and chests
 * through the helpers at the end, and checks the whole state after each step.
 */
using System.Globalization;

namespace Tarrowfell.Tests.Hero;

public sealed class EquipmentTests : IDisposable
{
    private readonly GameDriver game = new();

    private static InfoPlayerData Hero => InfoPlayerData.Instance;

    private static int Gold => GameRes.getRes(RES_type.GOLD);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Equipping_swapping_and_unequipping_move_items_between_grid_and_slot()
    {
        game.AsCollector(heroLevel: 3);
        var (sword, axe, helmet) = (
            game.Give(ItemSlot.Weapon),
            game.Give(ItemSlot.Weapon, model: 1),
            game.Give(ItemSlot.Head)
        );
        var screen = game.Open<UIEquipment>();

        game.Use(sword, "Equip");
        game.Use(helmet, "Equip");
        // The axe takes the slot from the sword, which must return to the grid. The attack below
        // counts the axe alone on top of the hero's own value for level 3.
        game.Use(axe, "Equip");
        Assert.Equal([sword], Grid(screen));
        Assert.Same(axe, screen.WornCell(ItemSlot.Weapon)!.Items);
        Assert.Equal(Hero.GetDefDamage(3) + axe.currentATK, Hero.currentattackPlayer);
        Assert.False(screen.ShownCells.Single().notiOb.IsShown);

        game.Press("Page Weapon");
        // The same button takes off an item that is worn. The helmet then belongs to another page,
        // so the weapon page still lists only the sword.
        game.Use(helmet, "Equip");
        Assert.Equal([sword], Grid(screen));
        Assert.Null(screen.WornCell(ItemSlot.Head));
        // The power text needs time to reach its new value.
        game.Play(1.5f);
        Assert.Equal($"Power {Hero.GetPower()}", screen.txtPower.Text);
        game.AssertSurvivesRestart();
    }

    [Fact]
    public void An_item_above_the_heros_level_is_refused()
    {
        var item = game.AsCollector().Give(ItemSlot.Weapon, model: 5);
        game.Open<UIEquipment>();

        var dialog = game.Inspect(item);
        game.Press("Equip");
        game.Play(0.3f);

        // A refusal leaves the item unworn and the dialog open, and turns the class text red.
        Assert.Equal(
            (0, true, new Color(1, 0, 0)),
            (item.isUse, dialog.isShowed, dialog.texts.txtItemClass.Color)
        );
    }

    [Fact]
    public void Crit_reads_as_the_same_percentage_on_the_hero_and_on_the_item_in_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so text formatted by the current culture would read 1,5%
        // and fail.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var helmet = game.AsCollector().Give(ItemSlot.Head, model: 0, grade: 3).Worn();
            var screen = game.Open<UIEquipment>();
            Assert.Equal(1.5f, helmet.Information.crit);

            Assert.Equal("1.5% <color=#30FF00>+ 0%</color>", screen.TexhMeshInfoPlayer[3].Text);
            Assert.Equal("1.5%", game.Inspect(helmet).texts.txtCrit.Text);
        }
        finally
        {
            // Put back even after a failed assertion, so that code running later does not inherit
            // the German format.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Whole numbers get no decimal part. No float is exactly 0.3, yet the sum in the third row has
    /// to read as 0.3%.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "1.5%")]
    [InlineData(4f, "4%")]
    [InlineData(0.1f + 0.2f, "0.3%")]
    [InlineData(13f, "13%")]
    public void A_percentage_is_written_without_float_noise(float value, string text) =>
        Assert.Equal(text, StatText.Percent(value));

    [Fact]
    public void Upgrades_stop_at_the_cap_and_reverting_refunds_exactly_what_they_cost()
    {
        var item = game.AsCollector(gold: 10_000).Give(ItemSlot.Weapon).Worn();
        // Upgrades change the item's own Information, so the values to compare with must be a copy
        // made beforehand.
        var (fresh, cost) = (item.Information.Copy(), item.Information.coinCost);
        game.Open<UIEquipment>();

        var dialog = game.Inspect(item);
        // Seven clicks meet a cap of five, so the last two must neither upgrade nor cost anything.
        // The five upgrades together cost 15 times coinCost and double the attack.
        for (var press = 0; press < 7; press++)
            game.Click(dialog.btUpgrade.CenterInPixels);
        Assert.Equal(
            (5, 2 * fresh.attack, 10_000 - 15 * cost),
            (item.Information.levelUpgrade, item.Information.attack, Gold)
        );
        // The selling price rises by 10 times coinCost, less than the 15 that were paid, so
        // selling an upgraded item would not return the full cost.
        Assert.Equal(fresh.priceSell + 10 * cost, item.Information.priceSell);
        // The hero's own attack is 200, and the doubled attack of the worn weapon comes on top.
        Assert.Equal(200 + 2 * fresh.attack, Hero.currentattackPlayer);
        BagCheck.AssertSound();

        // Takes the weapon off, because Revert is used on items that are not worn.
        game.Press("Equip");
        game.Play(0.2f);
        game.Use(item, "Revert");
        Assert.Equal(10_000, Gold);
        // Compares the members and not the reference, so a leftover in a single stat would show.
        Assert.Equivalent(fresh, item.Information);

        game.Use(item, "Sell");
        Assert.Equal(10_000 + fresh.priceSell, Gold);
        Assert.Empty(InventoryData.ItemBags);
        game.AssertSurvivesRestart();
    }

    [Fact]
    public void Too_little_gold_leads_to_the_shop_and_changes_nothing()
    {
        var item = game.AsCollector(gold: 10).Give(ItemSlot.Weapon).Worn();
        game.Open<UIEquipment>();

        game.Press("Level up");
        var shop = game.WaitFor<ShopUI>();
        game.Press(shop.backBtn!);
        game.Inspect(item);
        // Both ways to spend, the hero's level and the item's upgrade, must end in the shop with
        // gold, level and item unchanged.
        game.Press("Upgrade");

        game.WaitFor<ShopUI>();
        Assert.Equal((10, 1, 0), (Gold, Hero.LvPlayer, item.Information.levelUpgrade));
    }

    [Fact]
    public void The_hero_levels_up_to_ninety_and_no_further()
    {
        var screen = game.AsCollector(gold: 50_000, heroLevel: 89).Open<UIEquipment>();

        game.Press("Level up");
        // Level 90 is reached by now. The step to it cost 200 * 90 = 18,000 and leaves 32,000, and
        // this second click must take nothing more.
        game.Click(screen.btnUpLevel.CenterInPixels);

        Assert.Equal((90, 0, 50_000 - 200 * 90), (Hero.LvPlayer, Hero.ExpPlayer, Gold));
        Assert.True(screen.maxUpgrade.IsLive);
    }

    [Fact]
    public void The_level_bar_shows_the_way_to_the_next_level_and_follows_a_level_up()
    {
        var goals = ConfigManager.Instance.ExpMaxlvPlayer;
        // The goals are indexed by level minus one, so level 14 uses entry 13. Half of it fills
        // the bar to 0.5, with a tolerance for the integer division.
        Hero.ExpPlayer = goals[13] / 2;
        var bar = game.AsCollector(gold: 50_000, heroLevel: 14).Open<UIEquipment>().barExp;
        Assert.True(bar.IsLive);
        Assert.Equal(
            ("Lv.14", $"{goals[13] / 2}/ {goals[13]}"),
            (bar.textMeshLevel.Text, bar.textMeshMaxEXP.Text)
        );
        Assert.Equal(0.5, bar.clipExP.FillAmount, tolerance: 0.01);

        game.Press("Level up");

        // A level bought with gold drops the experience gathered so far, so the bar starts from 0
        // towards entry 14.
        Assert.Equal(("Lv.15", $"0/ {goals[14]}"), (bar.textMeshLevel.Text, bar.textMeshMaxEXP.Text));
        Assert.Equal(0, bar.clipExP.FillAmount);
    }

    [Fact]
    public void The_craft_notice_counts_only_shown_items_below_the_top_grade()
    {
        game.AsCollector();
        var triplet = Enumerable.Range(0, 3).Select(_ => game.Give(ItemSlot.Head, grade: 2)).ToList();
        // Three alike of the top grade look like a full group but cannot be crafted. They stay in
        // the bag, so the notice goes out below only if they are left out of the count.
        triplet.ForEach(_ => game.Give(ItemSlot.Legs, grade: Info.TopGrade));
        var screen = game.Open<UIEquipment>();
        Assert.True(screen.notiCraft.IsLive);

        game.Use(triplet[1], "Sell");

        Assert.False(screen.notiCraft.IsLive);
    }

    [Fact]
    public void A_large_bag_is_sorted_and_draws_only_the_cells_in_view()
    {
        game.AsCollector().GiveAssorted(1000);
        var screen = game.Open<UIEquipment>();
        // Negated values sort downwards: highest grade first, then slots in ascending order, then
        // the highest model. The keys must already be in that order.
        var keys = Grid(screen)
            .Select(item => (-item.Information.color, item.typeOfItem, -item.levelID))
            .ToList();
        Assert.Equal(keys.Order(), keys);
        // The children must be the same nodes in the same order as the list, or cells would be
        // drawn in places that do not fit their items.
        Assert.Equal(screen.listAllItem.Select(cell => cell.Node), screen.grid.scroll.Content.Node.Children);

        screen.grid.scroll.JumpTo(1);
        // One frame lets the grid work out anew which cells are in view after the jump.
        game.Frame();

        Assert.True(screen.listAllItem[^1] is { borderBox.IsLive: true, button.IsReachable: true });
        // Of 1000 cells only those in view may be live, while the last one must still be
        // reachable.
        Assert.InRange(screen.listAllItem.Count(cell => cell.borderBox.IsLive), 20, 30);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_run_of_random_actions_keeps_the_bag_sound(int seed)
    {
        // The fixed seed makes a run repeatable, so a failure can be followed step by step.
        var random = new Random(seed);
        game.AsCollector(gold: 1_000_000, crystals: 10_000, heroLevel: 3).GiveAssorted(50, models: 2);
        var screen = game.Open<UIEquipment>();
        HashSet<string> done = [];
        for (var step = 0; step < 80; step++)
        {
            // The product is 0, the page with everything, in 4 of 7 draws on average: half through
            // the first factor and a fourteenth through the second. The values 1 to 6 are the
            // slots.
            game.Press($"Page {(BagPage)(random.Next(2) * random.Next(7))}");
            var worn = InventoryData.ItemBags.FindAll(item => item.isUse == 1);
            var choices = random.Next(2) == 0 && worn.Count > 0 ? worn : Grid(screen);
            // Over 80 steps this gives five crafts, at steps 15, 31, 47, 63 and 79, and five
            // chests, at 7, 23, 39, 55 and 71.
            if (step % 16 == 15)
                done.Add(CraftAnything());
            else if (step % 16 == 7)
                done.Add(OpenChest((ChestUI.EindexChest)random.Next(4)));
            else if (choices.Count > 0)
            {
                var item =
                    choices.Find(item => item.Information.levelUpgrade > 0)
                    ?? choices[random.Next(choices.Count)];
                var other =
                    item.isUse == 1 ? "Upgrade"
                    : item.Information.levelUpgrade > 0 ? "Revert"
                    : "Sell";
                // The action has to be one that the item allows. A worn item at the cap can no
                // longer be upgraded, so it is taken off.
                var action =
                    random.Next(2) == 0 || (item.isUse == 1 && item.IsAtUpgradeCap) ? "Equip" : other;
                game.Use(item, action);
                done.Add(action);
            }

            BagCheck.AssertSound();
            var page = screen.typesofSX;
            // A page number is the slot plus one, because 0 stands for the page with everything.
            // The grid has its own sort order, so it is put back into bag order before comparing.
            var expected = InventoryData.ItemBags.Where(item =>
                item.isUse == 0 && (page == BagPage.All || (int)page == item.typeOfItem + 1)
            );
            Assert.Equal(expected, Grid(screen).OrderBy(item => item.posList));
            // Same also accepts null on both sides, which is the case of an empty slot.
            Assert.All(
                Enumerable.Range(0, ItemSlot.Count),
                slot => Assert.Same(Hero.Equipped(slot), screen.WornCell(slot)?.Items)
            );
        }

        // A run that never reached one of the six actions would prove little, so all must have
        // occurred. The answer "Nothing" from a craft may be among them as an extra.
        Assert.Superset(new HashSet<string> { "Equip", "Upgrade", "Revert", "Sell", "Craft", "Chest" }, done);
        game.AssertSurvivesRestart();
    }

    private static List<ItemController> Grid(UIEquipment screen) =>
        [.. screen.ShownCells.Select(cell => cell.Items)];

    /// <summary>Buys a chest in the shop above the equipment screen, and comes back once it is open.</summary>
    private string OpenChest(ChestUI.EindexChest chest)
    {
        var bag = InventoryData.ItemBags.Count;
        game.Press("Free rewards");
        game.Press("Tab chests");
        game.Press($"Buy {chest}");
        game.SeeChestThrough();
        game.Press(game.WaitFor<ShopUI>().backBtn!);
        game.Play(0.4f);
        // The prizes must be in the bag by the time the player is back, whichever chest it was.
        Assert.True(InventoryData.ItemBags.Count > bag);
        return "Chest";
    }

    private string CraftAnything()
    {
        // Below grade 2 the model need not match, so three items of one slot and grade are enough.
        // From grade 2 on this grouping would mix models that cannot be crafted together.
        var group = InventoryData
            .ItemBags.Where(item => item.Information.color < 2)
            .GroupBy(item => (item.typeOfItem, item.Information.color))
            .FirstOrDefault(alike => alike.Count() >= 3);
        if (group is null)
            return "Nothing";
        game.Press("Merge");
        game.Play(0.4f);
        // A worn item sorts first and so becomes the main item of the craft, which also tests that
        // its slot is cleared.
        game.Pick(group.OrderByDescending(item => item.isUse).Take(3));
        game.Press("Craft");
        game.Press("Continue");
        game.Press("Back");
        game.Play(0.4f);
        return "Craft";
    }
}
