namespace Tarrowfell.Hero;

/// <summary>Holds the item catalogue and the bag, and keeps the bag saved.</summary>
public sealed partial class InventoryData : Component
{
    private const string BagName = "ItemBags";

    public required string catalogueText;

    /// <summary>Every owned item, equipped ones included.</summary>
    public static List<ItemController> ItemBags => State.Bag;

    /// <summary>The items that have dropped in the current battle.</summary>
    public static List<ItemController> ItemDropsInGamePlay => State.Drops;

    private static List<ItemController> Items => State.Catalogue;

    private static Lists State => PerRun.State<Lists>();

    public static Node Create() =>
        new Node(nameof(InventoryData)).Having(
            new InventoryData
            {
                catalogueText =
                    Assets.Text("ItemCatalogue")
                    ?? throw new ContentException("The item catalogue is missing."),
            }
        );

    public static ItemController? GetListItemByID(int id) => ItemBags.Find(item => item.ItemID == id);

    /// <summary>The item's index in the bag; 0 for an id that is not there.</summary>
    public static int GetIndexItemByID(int id) => Math.Max(0, ItemBags.FindIndex(item => item.ItemID == id));

    /// <summary>The catalogue's template for a slot, model and grade. It is shared: never change it.</summary>
    public static ItemController? GetInfoItemByType(int type, int levelID, int color) =>
        Items.Find(item =>
            item.typeOfItem == type && item.levelID == levelID && item.Information.color == color
        );

    /// <summary>Takes an item out of its slot and out of the bag. The caller saves.</summary>
    public static void Discard(ItemController item)
    {
        if (item.isUse == 1)
            InfoPlayerData.Instance.ClearSlot(item.typeOfItem);
        ItemBags.Remove(item);
        Renumber();
    }

    public static void Save() => PrefsUtil.Save(ItemBags, BagName);

    protected override void Awake()
    {
        Items.AddRange(ItemCatalogue.Parse(catalogueText));
        State.Bag = PrefsUtil.LoadList<ItemController>(BagName);
        Reconcile();
    }

    protected override void OnPause(bool paused) => Save();

    protected override void OnQuit() => Save();

    private static void Renumber()
    {
        for (var i = 0; i < ItemBags.Count; i++)
            ItemBags[i].posList = i;
    }

    private sealed class Lists
    {
        public List<ItemController> Catalogue { get; } = [];

        public List<ItemController> Drops { get; } = [];

        public List<ItemController> Bag { get; set; } = [];
    }
}
