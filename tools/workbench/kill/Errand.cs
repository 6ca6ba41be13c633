using System.CommandLine;

namespace Tarrowfell.Workbench;

/// <summary>Something that the player is busy with when the game is killed.</summary>
/// <param name="Name">For the report.</param>
/// <param name="Way">The controls that lead there from the menu.</param>
/// <param name="Round">The controls that are then pressed over and over.</param>
/// <param name="Sign">What the game logs for each deed.</param>
/// <param name="DeedsIn">How many deeds a change comes to; null when it holds part of one.</param>
internal sealed record Errand(
    string Name,
    string[] Way,
    string[] Round,
    string Sign,
    Func<Holdings, int?> DeedsIn
)
{
    /// <summary>The errands named on a command line, any of them by default.</summary>
    public static Argument<string[]> NamesArgument() =>
        new("ERRAND")
        {
            Description = $"Any of {string.Join(", ", All.Select(errand => errand.Name))} (all by default).",
        };

    /// <returns>Null when a name fits no errand.</returns>
    public static List<Errand>? Chosen(string[]? names) =>
        NamePattern.Select(All, errand => errand.Name, names ?? []);

    public static IReadOnlyList<Errand> All { get; } =
    [
        new("gold", ["Shop", "Tab currency"], ["Exchange 50"], "click_buy_gold", Exchanges),
        new("gear", ["Shop", "Tab items"], ["Buy item", "Continue"], "Show UIGiftPopup", Gear),
        // This heap lies under the sheet's button, so a click that comes late buys nothing else.
        new("money", ["Shop", "Tab currency"], ["Buy gold_4", "StoreBuy"], "IAP ProcessPurchase", Heaps),
        // What a fight changes is not logged, so here the save need only load and be sound.
        new("fight", ["Modes", "Survival"], ["Attack"], "show UIInGame", _ => 1) { IsCounted = false },
    ];

    /// <summary>Whether the save tells how many deeds were done, rather than only that it is sound.</summary>
    public bool IsCounted { get; init; } = true;

    private static ShopStock Stock => ShopStock.Load();

    private static int? Exchanges(Holdings change)
    {
        var trade = Stock.Exchange[0];
        var count = change.Gold / trade.Gold;
        return change == new Holdings(count * trade.Gold, -count * trade.Price, 0) ? count : null;
    }

    private static int? Gear(Holdings change) =>
        change.Crystals == -change.Items * Stock.Items[^1].price ? change.Items : null;

    private static int? Heaps(Holdings change)
    {
        var (count, rest) = Math.DivRem(change.Gold, Stock.Gold.Single(heap => heap.Sku == "gold_4").Amount);
        return rest == 0 && InappHelper.isPurchase == Math.Sign(count) ? count : null;
    }
}
