/*
 * Lays out the page tabs and the scrolling cells, and decides which cells draw their picture.
 * Create builds an empty grid, and its owner adds cells to scroll.Content. LateUpdate then works
 * from the active cells and the scroll offset alone, so filtering, sorting and scrolling need not
 * notify it.
 */
namespace Tarrowfell.Hero;

/// <summary>The panel of an item grid: page buttons over scrolling cells. Only the cells in view are drawn.</summary>
public sealed class ItemGrid : Component
{
    public const float Width = 620;
    public const float Height = 608;

    private const int Columns = 5;
    private const int RowsInView = 4;
    private const float Gap = 10;
    /// <summary>
    /// The distance from the top of one row to the top of the next, which turns a scroll offset
    /// into a row number.
    /// </summary>
    private const float Pitch = Theme.CellSize + Gap;

    /// <summary>The button at index p selects page p.</summary>
    public required Tab[] pageButton;
    public required ScrollView scroll;

    /// <summary>The empty places behind a grid that is too short to scroll.</summary>
    public required Component wells;
    public required Component emptyNotice;

    public static ItemGrid Create(string emptyKey)
    {
        // The order must match BagPage: "All" is page 0, and slot s becomes page s + 1.
        Tab[] pages =
        [
            Ui.Tab(Ui.Strong().Key("Bag_all", StateCapText.AllCap)),
            .. Enumerable.Range(0, ItemSlot.Count).Select(slot => Ui.Tab(Ui.Icon($"icons/slots/{slot}", 40))),
        ];
        return Ui.Panel(
                Ui.Row(
                        pages.Select(
                            (tab, page) =>
                                tab.FillX(page == 0 ? 1.3f : 1).Pad(8, 4).Named($"Page {(BagPage)page}")
                        )
                    )
                    .Gap(4)
                    .FillX(),
                Ui.Box(
                        Cells(Enumerable.Range(0, Columns * RowsInView).Select(_ => Ui.Cell()))
                            .At(Anchor.Top)
                            .Ref(out var wells),
                        Ui.Scroll(Axis.Vertical, Cells([])).Ref(out var scroll),
                        Views.EmptyNotice("icons/menu/equipment", emptyKey).Wide(400).Ref(out var empty)
                    )
                    .Fill()
            )
            .AsColumn(12)
            .Pad(20)
            .Sized(Width, Height)
            .As(
                new ItemGrid
                {
                    pageButton = pages,
                    scroll = scroll,
                    wells = wells,
                    emptyNotice = empty,
                }
            );
    }

    protected override void LateUpdate()
    {
        // Both bounds are whole rows, and end is exclusive. With a pitch of 100, an offset of 250
        // and a view of 430, first is 10 and end is 35, so partly visible rows are drawn too.
        var first = (int)(scroll.Offset / Pitch) * Columns;
        var end = ((int)((scroll.Offset + scroll.ViewLength) / Pitch) + 1) * Columns;
        var shown = 0;
        var cells = scroll.Content.Node.Children;
        for (var i = 0; i < cells.Count; i++)
        {
            // Hidden cells are not counted, so shown is a cell's place among the active ones
            // rather than its child index.
            if (!cells[i].Active)
                continue;

            // The place of a cell that the tutorial has lifted counts too.
            cells[i].Find<InfoItemController>()?.borderBox.SetActive(shown >= first && shown < end);
            shown++;
        }
        // Up to 20 cells fit in four rows of five. The 21st hides the wells, and an empty page
        // shows the notice instead.
        wells.SetActive(shown is > 0 and <= Columns * RowsInView);
        emptyNotice.SetActive(shown == 0);
    }

    private static GridLayout Cells(IEnumerable<Component> cells) =>
        Ui.Grid(Theme.CellSize, Theme.CellSize, Columns, cells).Gap(Gap).Pad(0, 4);
}
