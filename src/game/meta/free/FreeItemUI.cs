namespace Tarrowfell.Meta;

/// <summary>The list of free rewards in the shop.</summary>
public sealed class FreeItemUI : Component
{
    public required FreeShopData freeShopData;

    /// <summary>Makes a row.</summary>
    public required Func<GetFreeItem> freeItem;

    public List<GetFreeItem> allItems { get; } = [];

    /// <summary>The list, whose rows share the room that it is given.</summary>
    public static FreeItemUI Create() =>
        Ui.Column()
            .Fill()
            .As(
                new FreeItemUI
                {
                    freeShopData = ItemManager.Instance.freeShopData,
                    freeItem = GetFreeItem.Create,
                }
            );

    public void Initialized()
    {
        var rows = freeShopData.allFreeData;
        while (allItems.Count < rows.Length)
            allItems.Add(Node.AddChild(freeItem()));
        foreach (var (view, row) in allItems.Zip(rows))
            view.Initialized(row);
    }

    protected override void OnEnable() => Initialized();
}
