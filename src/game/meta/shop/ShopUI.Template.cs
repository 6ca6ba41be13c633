/*
 * Builds the shop page: a column of tabs and, beside it, a box with a panel for each. Build loads
 * the stock table and passes it to the panel builders, which turn its entries into buttons. Name,
 * icon and panel sit together in one array that is then split by position, so a tab and its panel
 * share an index, and that index has to agree with the constants of ShopTab.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

public sealed partial class ShopUI
{
    private const float TabWidth = 184;
    private const int ItemColumns = 4;

    [Template("Popup/ShopUI")]
    private static ShopUI Build()
    {
        var stock = ShopStock.Load();
        (string Name, Sprite Icon, Component Panel)[] pages =
        [
            (
                "packs",
                "icons/menu/gift",
                Scroll(Axis.Horizontal, Row().Gap(12).Pad(0, 0, 0, 12).Ref(out var packs))
            ),
            ("currency", "icons/resources/crystal_2", CurrencyPanel(stock)),
            ("chests", "icons/resources/chest_special", ChestUI.Create()),
            ("items", "icons/menu/equipment", ItemPanel(stock)),
            ("free", "icons/menu/free", FreePanel(stock)),
        ];
        Tab[] tabs = [.. pages.Select(page => PageTab(page.Name, page.Icon))];
        // The panels fill the same box, so they start hidden; two shown at once would overlap.
        Component[] panels = [.. pages.Select(page => page.Panel.Fill().Hidden())];
        // The row of packs is still empty here; its node is handed over as packHolder, along with
        // ShopPack.Create to make the entries.
        return Views
            .Page(
                Title().Key("Shop"),
                out var back,
                Views.Wallet(),
                Row(Column(tabs).Wide(TabWidth).FillY(), Box(panels).Fill()).Gap(Theme.WideGap)
            )
            .AsPage(
                new ShopUI
                {
                    backBtn = back,
                    leftBtn = tabs,
                    rightPanel = panels,
                    shopPackData = ShopPackData.Current,
                    uiItem = ShopPack.Create,
                    packHolder = packs.Node,
                }
            );
    }

    /// <summary>
    /// The name is part of the text key, so a page called "packs" needs the text Shop_tab_packs.
    /// </summary>
    private static Tab PageTab(string name, Sprite icon) =>
        Ui.Tab(Column(Icon(icon, 64), Strong().Key($"Shop_tab_{name}")).Gap(0)).Fill().Named($"Tab {name}");

    /// <summary>
    /// Both currencies use the same money button, told apart by its first argument; the last row
    /// sells gold for crystals instead.
    /// </summary>
    private static Widget CurrencyPanel(ShopStock stock) =>
        Column(
            Views.Section("Shop_crystals"),
            Row(stock.Crystals.Select(heap => InappButton.Create(RES_type.CRYSTAL, heap))).Fill(),
            Views.Section("Shop_gold"),
            Row(stock.Gold.Select(heap => InappButton.Create(RES_type.GOLD, heap))).Fill(),
            Row(stock.Exchange.Select(BuyGoldButton.Create)).FillX().High(80)
        );

    /// <summary>
    /// Ten items would make shelves of 4, 4 and 2.
    /// </summary>
    private static Widget ItemPanel(ShopStock stock) =>
        Column(
                stock
                    .Items.Chunk(ItemColumns)
                    .Select(shelf => Row(shelf.Select(BuyItemButton.Create)).Gap(12).Fill())
            )
            .Gap(12);

    private static Widget FreePanel(ShopStock stock) =>
        Row(
                FreeItemUI.Create(),
                Column(
                        ReliefBox.Create(stock.Relief),
                        FreeReward.Create(stock.Guided),
                        AdRandomRewardButton.Create()
                    )
                    .Wide(328)
                    .FillY()
            )
            .Gap(Theme.WideGap);
}
