/*
 * Checks items from the catalogue through to the saved bag, with a fresh GameDriver in each test
 * that needs a running game. Items come from game.Give, which draws an id and a random special
 * bonus, and assertions read the result from Information or the stored preferences. Restart is
 * what proves that ids and the bag outlive a session.
 */
namespace Tarrowfell.Tests.Hero;

public class InventoryTests
{
    /// <summary>
    /// The position is the slot number and the value its number of models: 84 models, each tried at
    /// every grade above the lowest.
    /// </summary>
    private static readonly int[] ModelsBySlot = [11, 17, 17, 17, 17, 5];

    [Theory]
    [InlineData("en-US")]
    [InlineData("vi-VN")]
    [InlineData("zh-CN")]
    public void Every_item_has_a_record_a_picture_and_a_name_and_gains_from_crafting(string locale)
    {
        using var game = new GameDriver(new() { Locale = locale });
        var config = ConfigManager.Instance;
        List<string?> texts =
        [
            .. config.nameWpShop,
            .. config.nameSetPos1,
            .. config.nameSetPos2,
            .. config.nameSetPos3,
        ];
        foreach (var (slot, models) in ModelsBySlot.Index())
            for (var model = 0; model < models; model++)
            for (var grade = 1; grade <= Info.TopGrade; grade++)
            {
                // Both items get the highest level of the lower grade, so grade is the one
                // difference between them.
                var cap = ItemUpgrades.MaxLevel(grade - 1);
                var (lower, item) = (
                    game.Give(slot, model, grade - 1, cap),
                    game.Give(slot, model, grade, cap)
                );
                var (before, after) = (lower.Information, item.Information);
                Assert.True(
                    after.hp >= before.hp && after.attack >= before.attack && after.armor >= before.armor
                );
                // Or crafting and then reverting would make gold.
                Assert.Equal(lower.UpgradeRefund, item.UpgradeRefund);
                Assert.NotNull(ItemManager.GetSpriteItem(item));
                Assert.Equal(ItemNames.Of(slot, model), ItemNames.Translate(after.name));
                texts.Add(after.name);
            }

        // English texts must translate to themselves and, in the other locales, each must change,
        // so an entry that comes back untranslated fails.
        Assert.All(texts, text => Assert.Equal(locale == "en-US", ItemNames.Translate(text) == text));
        Assert.True(config.ExpMaxlvPlayer.Length >= InfoPlayerData.MaxLevel);
        Assert.All(ItemManager.Instance.spriteWeapon.SelectMany(weapon => weapon.skillIcon), Assert.NotNull);
    }

    [Fact]
    public void A_missing_or_unreadable_catalogue_number_is_zero()
    {
        // The armor field is absent and the attack is text, and both read as 0, while the valid
        // numbers beside them survive.
        var item = Assert.Single(
            ItemCatalogue.Parse("""{ "weapon": [{ "hp": 1.5, "attack": "many", "coinCost": 30 }] }""")
        );

        Assert.Equal(
            (1.5f, 0, 0, 30),
            (item.currentHP, item.currentATK, item.currentarmor, item.Information.priceUpgrade)
        );
    }

    [Fact]
    public void Ids_start_at_two_and_are_neither_wasted_nor_reused()
    {
        using var game = new GameDriver();
        // Wings have models 0 to 4, so model 5 finds nothing. The failed lookup must not use up an
        // id, or the first item would not get 2.
        Assert.Null(ItemManager.GetItem(ItemSlot.Wings, 5, 0));
        var first = game.Give(ItemSlot.Head);
        // Discarding the newest item and restarting must not hand out 2 again, so the next id is
        // 3.
        InventoryData.Discard(first);
        game.Restart();

        Assert.Equal((2, 3), (first.ItemID, game.Give(ItemSlot.Head).ItemID));
    }

    [Theory]
    [InlineData(ItemSlot.Weapon, "3-8 5-10 2-6 5-10 20-25 10-15 10-20 1-4")]
    [InlineData(ItemSlot.Wings, "3-8 5-10 2-6 5-10 20-25 10-15 10-20")]
    public void Special_bonuses_cover_their_ranges_and_leave_the_catalogue_alone(int slot, string ranges)
    {
        using var game = new GameDriver();

        // The check needs both ends of each range to turn up. The widest range has 6 values, so
        // 1500 draws make a miss very unlikely.
        var byKind = Enumerable
            .Range(0, 1500)
            .Select(_ => game.Give(slot).Information)
            .ToLookup(info => info.numberSpecial, info => info.percentSpecial);

        Assert.Equal(
            ranges,
            string.Join(' ', byKind.OrderBy(kind => kind.Key).Select(kind => $"{kind.Min()}-{kind.Max()}"))
        );
        // A bonus here would mean that a draw had written into the shared catalogue entry.
        Assert.Equal(0, InventoryData.GetInfoItemByType(slot, 0, 0)!.Information.percentSpecial);
    }

    [Fact]
    public void The_bag_keeps_its_stored_form()
    {
        const string Stored =
            """[{"ItemID":9,"levelID":3,"typeOfItem":1,"isUse":0,"posList":0,"Information":{"color":2,"levelUpgrade":1,"hp":10.5,"attack":4,"armor":5,"crit":1.5,"coinCost":"""
            + """6,"priceSell":7,"levelWear":8,"name":null,"priceBuy":11,"priceUpgrade":12,"numberSpecial":3,"percentSpecial":7},"soldOut":0,"currentHP":9.25,"currentATK":2,"currentarmor":1}]""";
        using var game = new GameDriver(new() { Prepare = () => Prefs.SetString("data_ItemBags", Stored) });
        // With the key gone after loading, the text compared below can only come from the game's
        // own save on restart.
        Prefs.DeleteKey("data_ItemBags");

        game.Restart();

        Assert.Equal(Stored, Prefs.GetString("data_ItemBags"));
    }
}
