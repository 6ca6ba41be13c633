namespace Tarrowfell.Meta;

/// <summary>A pack's rewards, one cell each. Cells are made as needed and kept.</summary>
public sealed class PackageUIListItem : Component
{
    /// <summary>Makes a cell.</summary>
    public required Func<PackageItem> uiItem;

    public List<PackageItem> allItems { get; } = [];

    /// <summary>Centred rows that fill the room they are given.</summary>
    public static PackageUIListItem Create(int columns, float cellSize = 116) =>
        Ui.Grid(cellSize, cellSize, columns)
            .Set(grid => grid.AlignsLastRow = true)
            .Align(Anchor.Center)
            .Fill()
            .As(new PackageUIListItem { uiItem = () => PackageItem.Create(cellSize) });

    public void Initialized(IList<RewardItem> giftData)
    {
        while (allItems.Count < giftData.Count)
            allItems.Add(Node.AddChild(uiItem()));
        foreach (var (cell, reward) in allItems.Zip(giftData))
            cell.Initialized(reward);
        foreach (var (index, cell) in allItems.Index())
            cell.SetActive(index < giftData.Count);
    }
}
