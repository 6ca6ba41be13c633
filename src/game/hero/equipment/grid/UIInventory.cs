namespace Tarrowfell.Hero;

/// <summary>A popup with a grid of the bag's items, which it fills, filters by page and sorts.</summary>
public abstract class UIInventory<T> : SingletonPopup<T>
    where T : UIInventory<T>
{
    public required ItemGrid grid;

    /// <summary>Every cell built so far, in grid order. A hidden one may hold an item that is long gone.</summary>
    public List<InfoItemController> listAllItem { get; protected set; } = [];

    /// <summary>The current page.</summary>
    public BagPage typesofSX { get; private set; } = BagPage.None;

    public IEnumerable<InfoItemController> ShownCells => listAllItem.Where(cell => cell.IsShown);

    public override void SetupUI()
    {
        foreach (var (page, button) in grid.pageButton.Index())
            button.Clicked += () => OnChangePage(page);
        base.SetupUI();
    }

    public virtual void OnClickItem(InfoItemController infItem) { }

    /// <summary>Higher grades first, then by slot, then later models first.</summary>
    public virtual void SortItem()
    {
        listAllItem =
        [
            .. listAllItem
                .OrderByDescending(cell => cell.Items.Information.color)
                .ThenBy(cell => cell.Items.typeOfItem)
                .ThenByDescending(cell => cell.Items.levelID)
                .ThenByDescending(cell => cell.Items.Information.levelUpgrade),
        ];
        ApplyOrder();
    }

    /// <summary>Fills the grid from the bag, for the current page.</summary>
    public virtual void SpawnItem()
    {
        var count = 0;
        foreach (var item in InventoryData.ItemBags.Where(item => Lists(item) && IsOnPage(item.typeOfItem)))
            CellAt(count++).SetInfo(item);
        foreach (var surplus in listAllItem.Skip(count))
            surplus.SetActive(false);
        SortItem();
    }

    public virtual void OnChangePage(int page)
    {
        AudioController.Instance.SoundbuttonAll();
        ShowPage((BagPage)page);
    }

    /// <summary>Shows a bag item in the cell at a grid position, or in a new cell at the end.</summary>
    public void InstanceItem(int id, int index) => CellAt(index).SetInfo(id);

    /// <summary>Shows a bag item in a new cell at a grid position.</summary>
    public InfoItemController InsertItem(int id, int index)
    {
        var cell = AddGridCell(index);
        cell.Node.SiblingIndex = index;
        cell.SetInfo(id);
        return cell;
    }

    /// <summary>Hides a cell and takes its item out of the bag. The caller saves.</summary>
    public void RemoveItem(InfoItemController item)
    {
        item.SetActive(false);
        InventoryData.Discard(item.Items);
    }

    /// <summary>Whether this grid shows the item at all.</summary>
    protected virtual bool Lists(ItemController item) => item.isUse == 0;

    protected bool IsOnPage(int slot) => typesofSX == BagPage.All || typesofSX == BagPage.Weapon + slot;

    protected void ShowPage(BagPage page)
    {
        typesofSX = page;
        Tab.Select(grid.pageButton, (int)page);
        grid.scroll.Offset = 0;
        SpawnItem();
    }

    protected InfoItemController NewCell() => Listen(InfoItemController.Create());

    protected InfoItemController Listen(InfoItemController cell)
    {
        cell.button.Clicked += () => OnClickItem(cell);
        return cell;
    }

    protected void ApplyOrder() =>
        grid.scroll.Content.Node.OrderChildren(listAllItem.Select(cell => cell.Node));

    private InfoItemController CellAt(int index)
    {
        var cell = index < listAllItem.Count ? listAllItem[index] : AddGridCell(listAllItem.Count);
        cell.SetActive(true);
        return cell;
    }

    private InfoItemController AddGridCell(int index)
    {
        var cell = NewCell();
        // The grid switches the picture on once the cell is in view.
        cell.borderBox.SetActive(false);
        listAllItem.Insert(index, cell);
        return grid.scroll.Content.Node.AddChild(cell);
    }
}
