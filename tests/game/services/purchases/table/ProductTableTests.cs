/*
 * Checks where the shop takes its products and prices from: a downloaded table, the built-in one,
 * a remembered price or the store. The tests place a table or a price, restart, and read it back
 * through InappHelper. A table fetched while the game runs is stored and takes effect at the next
 * launch, so the restart is part of what is tested.
 */
namespace Tarrowfell.Tests.Services;

public sealed class ProductTableTests : ServerTest
{
    /// <summary>
    /// Both countries define the product "a" at different prices, which shows which section was
    /// used. The receiver mixes valid entries with malformed ones.
    /// </summary>
    private const string Table = """
        {
          "default": { "consum": [{ "id": "a", "pkg": "sku.a", "price": "$1" }] },
          "us": {
            "non_consum": [{ "id": "a", "pkg": "sku.a", "price": "$2", "period": 5, "mem_price": "1",
              "receiver": { "money": "gold:100,gem:5:1", "items": "key:2,bad:x,late:1", "equipments": "sword:1#2#3", "other": 0 } }]
          }
        }
        """;

    private static InappHelper Shop => InappHelper.Instance;

    [Fact]
    public void A_downloaded_table_is_used_from_the_next_launch_for_the_players_country()
    {
        Server.On("/table", Reply.Text(Table));
        Start(() => Prefs.SetString("mem_link_inapp", $"100{Server.Url}/table"));
        FIRhelper.Instance.getListSkuApp();
        Game.Frame();
        // The second request for the list must find the download done and not fetch it again.
        FIRhelper.Instance.getListSkuApp();
        Assert.Equal("", Shop.getPrice("a"));
        Restart();

        Assert.Single(Server.RequestsTo("/table"));
        Assert.Equal(("$2", 0), (Shop.getPrice("a"), Shop.getDayReward("a")));
        // "gem:5:1" has one part too many and counts as 0. So does "late:1", although well formed,
        // because it follows the broken "bad:x".
        Assert.Equal(
            (100, 0, 2, 0),
            (
                Shop.getMoneyRcv("a", "gold"),
                Shop.getMoneyRcv("a", "gem"),
                Shop.getItemRcv("a", "key"),
                Shop.getItemRcv("a", "late")
            )
        );
        Assert.Equal([1, 2, 3], Shop.getEquipmentRcv("a", "sword")!.listValue);
    }

    [Fact]
    public void A_remembered_price_shows_until_the_store_answers()
    {
        Start();
        // The remembered price is stored under the product's sku. It bridges the time until the
        // services are ready, then the store's own price wins.
        Prefs.SetString(Shop.listCurr.listWithId["removeads"].sku, "2,50 €");
        Game.Restart();
        Assert.Equal("2,50 €", Shop.getPrice("removeads"));
        Game.WithServicesReady();
        Assert.Equal("$2.99", Shop.getPrice("removeads"));
    }

    /// <summary>
    /// Besides text that is no table, the cases cover a table for another country alone, a missing
    /// pkg, a period that is no number, and two products sharing one pkg.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("<html>not found</html>")]
    [InlineData("""{ "vn": { "consum": [] } }""")]
    [InlineData("""{ "default": { "consum": [{ "id": "a", "price": "$1" }] } }""")]
    [InlineData("""{ "default": { "sub": [{ "id": "a", "pkg": "b", "price": "$1", "period": "long" }] } }""")]
    [InlineData(
        """{ "default": { "sub": [{ "id": "a", "pkg": "b", "price": "" }, { "id": "c", "pkg": "b", "price": "" }] } }"""
    )]
    public void A_broken_table_gives_way_to_the_built_in_one(string table)
    {
        Start(() => WholeFile.Write(InappHelper.DownloadedTableFile, table));
        // None of the tables above contains starter_pack, so a price for it must come from the
        // built-in table.
        Assert.NotEqual("", Shop.getPrice("starter_pack"));
    }
}
