/*
 * Lays out the question whether to buy one product: a card with its icon, title, terms and price,
 * a notice, and a row with the two choices. SystemSheet shows it above the game and keeps the game
 * suspended until a choice closes it. Nothing is sold or stored here; the outcome reaches the
 * caller only through the two actions.
 */
namespace Tarrowfell.Platform;

/// <summary>The local store's sheet: the product, its price, and the promise that nothing is charged.</summary>
public static class PurchaseSheet
{
    /// <summary>
    /// Each action runs after its button has destroyed the sheet, and Escape counts as cancelling.
    /// A product without an icon gets the gift. The line under the title comes from Terms, which
    /// tries its cases in order: a period above 0 decides whatever the kind, so 30 gives the text
    /// for 30 days, while a consumable with IsSoldOnce passes the case for repeatable goods and
    /// ends at "store_once".
    /// </summary>
    public static void Show(ProductDefinition product, Action buy, Action cancel) =>
        SystemSheet.Show(
            nameof(PurchaseSheet),
            "icons/menu/shop",
            "store_title",
            Ui.Card(
                    Ui.Cell(Ui.Icon(product.Icon ?? "icons/menu/gift").Fill())
                        .Set(cell => cell.Sprite = Theme.Plates.Grade(3)),
                    Ui.Column(
                            Ui.Heading(product.Title).Literal().FillX().Aligned(TextAlign.Left),
                            Ui.Caption(Terms(product)).FillX().Aligned(TextAlign.Left)
                        )
                        .FillX(),
                    Ui.Title(product.ListPrice).Literal().Tinted(Theme.Gold)
                )
                .AsRow(Theme.WideGap)
                .FillX(),
            Ui.Well(
                    Ui.Icon("icons/menu/info", 40),
                    Ui.Body(SystemText.Of("store_test_notice"))
                        .Tinted(Theme.Teal)
                        .FillX()
                        .Aligned(TextAlign.Left)
                )
                .AsRow(Theme.WideGap)
                .Pad(Theme.WideGap)
                .FillX(),
            Ui.Row(
                    SystemSheet
                        .Choice(Ui.PlainButton(), "store_cancel", cancel)
                        .OnKeys(Key.Escape)
                        .Named("StoreCancel"),
                    SystemSheet.Choice(Ui.MainButton(), "store_buy", buy).Named("StoreBuy")
                )
                .Gap(Theme.Padding)
                .Margin(0, Theme.Gap, 0, 0)
        );

    /// <summary>What the player gets for how long, and whether it can be bought again.</summary>
    private static string Terms(ProductDefinition product) =>
        product switch
        {
            { PeriodDays: > 0 } => string.Format(SystemText.Of("store_lasts_days"), product.PeriodDays),
            { Kind: ProductKind.NonConsumable } => SystemText.Of("store_for_good"),
            { Kind: ProductKind.Consumable, IsSoldOnce: false } => SystemText.Of("store_again"),
            _ => SystemText.Of("store_once"),
        };
}
