namespace Tarrowfell.Frame;

/// <summary>A list of rewards, one cell each. Cells are made as needed and kept.</summary>
public sealed class UIListItem : Component
{
    /// <summary>Makes a cell.</summary>
    public required Func<UIGiftItem> uiItem;

    public List<UIGiftItem> allItems { get; } = [];

    public static UIListItem Row(float cellSize = Theme.CellSize) => Of(Ui.Row(), cellSize);

    /// <summary>Centred rows of at most some cells.</summary>
    public static UIListItem Grid(int columns, float cellSize = Theme.CellSize) =>
        Of(Ui.Grid(cellSize, cellSize, columns).Set(grid => grid.AlignsLastRow = true), cellSize);

    public void Initialized(IList<RewardItem> giftData)
    {
        while (allItems.Count < giftData.Count)
            allItems.Add(Node.AddChild(uiItem()));
        foreach (var (index, cell) in allItems.Index())
        {
            if (index < giftData.Count)
                cell.Initialized(giftData[index], giftData[index].IconBG);
            cell.SetActive(index < giftData.Count);
        }
    }

    /// <summary>Makes the cells spring up one after another.</summary>
    public void PopIn()
    {
        const float Seconds = 0.25f;
        foreach (var (index, cell) in allItems.Index())
        {
            cell.Node.KillTweens();
            cell.Node.LocalScale = Vector2.Zero;
            cell.Node.ScaleTo(1, Seconds)
                .Delayed(Seconds * index / allItems.Count)
                .Eased(Ease.OutBack)
                .InRealTime();
        }
    }

    private static UIListItem Of(Component layout, float cellSize) =>
        layout.Named("Rewards").As(new UIListItem { uiItem = () => UIGiftItem.Create(cellSize) });
}
