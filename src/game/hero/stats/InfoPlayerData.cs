namespace Tarrowfell.Hero;

/// <summary>The hero's record: level, experience and what is worn, all stored as they change.</summary>
public sealed partial class InfoPlayerData
{
    public const int MaxLevel = 90;

    /// <summary>Stands for an empty slot in <see cref="IndexItem"/> and <see cref="Wear"/>.</summary>
    public const int Empty = -1;

    private const int Unread = -1;
    private const int StoredSlots = 7;
    private const string IndexItemKey = "indexItem";
    private const string WearKey = "wear";
    private const string IndexTypeKey = "IndexType";

    private int expPlayer = Unread;
    private int lvPlayer = Unread;
    private int countList = Unread;
    private int[]? indexItem;
    private int[]? wear;
    private int[]? indexType;

    public static InfoPlayerData Instance => PerRun.State<InfoPlayerData>();

    public int LvPlayer
    {
        get => Math.Clamp(Read(ref lvPlayer, "lvPlayer"), 1, MaxLevel);
        set => PrefsBase.Instance.setInt("lvPlayer", lvPlayer = value);
    }

    public int ExpPlayer
    {
        get => Read(ref expPlayer, "expPlayer");
        set => PrefsBase.Instance.setInt("expPlayer", expPlayer = value);
    }

    /// <summary>The last item id given out.</summary>
    public int CountList
    {
        get => Read(ref countList, "CountList");
        set => PrefsBase.Instance.setInt("CountList", countList = value);
    }

    /// <summary>The id of the item in each slot.</summary>
    public int[] IndexItem => indexItem ??= ReadList(IndexItemKey);

    /// <summary>The model of the item in each slot.</summary>
    public int[] Wear => wear ??= ReadList(WearKey);

    /// <summary>Each slot's own number, once anything has been worn there.</summary>
    public int[] IndexType => indexType ??= ReadList(IndexTypeKey);

    /// <summary>The gold that the next hero level costs.</summary>
    public int LevelUpPrice => ConfigManager.Instance.coinCost * (LvPlayer + 1);

    public void SetIndexItem(int idx, int val) => Store(IndexItem, IndexItemKey, idx, val);

    public void SetWear(int idx, int val) => Store(Wear, WearKey, idx, val);

    public void SetIndexType(int idx, int val) => Store(IndexType, IndexTypeKey, idx, val);

    /// <summary>Records an item as worn in its slot. The item's own <c>isUse</c> is the caller's.</summary>
    public void FillSlot(ItemController item)
    {
        SetIndexItem(item.typeOfItem, item.ItemID);
        SetWear(item.typeOfItem, item.levelID);
        SetIndexType(item.typeOfItem, item.typeOfItem);
    }

    public void ClearSlot(int slot)
    {
        SetIndexItem(slot, Empty);
        SetWear(slot, Empty);
    }

    /// <summary>The bag's item that is worn in a slot, if any.</summary>
    public ItemController? Equipped(int slot) =>
        IndexItem[slot] == Empty ? null : InventoryData.GetListItemByID(IndexItem[slot]);

    public int PiecesWorn(int set) => Wear.AsSpan(ItemSlot.Head..(ItemSlot.Legs + 1)).Count(set);

    private static int Read(ref int cached, string key) =>
        cached == Unread ? cached = PrefsBase.Instance.getInt(key, 1) : cached;

    private static int[] ReadList(string key) => PrefsUtil.GetArrayInt(key, StoredSlots, Empty);

    private static void Store(int[] list, string key, int index, int value)
    {
        list[index] = value;
        PrefsUtil.SaveArrayInt(list, key);
    }
}
