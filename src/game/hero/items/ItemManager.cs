namespace Tarrowfell.Hero;

/// <summary>Makes new items, holds the pictures of gear and rewards, and grants rewards.</summary>
public sealed partial class ItemManager : Component
{
    // By SpecialKind; both ends can be rolled.
    private static readonly (int Min, int Max)[] SpecialPercents =
    [
        (3, 8),
        (5, 10),
        (2, 6),
        (5, 10),
        (20, 25),
        (10, 15),
        (10, 20),
        (1, 4),
    ];

    /// <summary>One entry for each kind of reward, giving its default icon.</summary>
    public required List<RewardItem> allGift;
    public required FreeShopData freeShopData;
    public required Sprite[] itemBgBox;
    public required Sprite[] colorBgUpgrade;

    /// <summary>Icons by weapon model; skill icons by character list index.</summary>
    public required WeaponInfo[] spriteWeapon;

    /// <summary>Weapons as they lie on the battlefield.</summary>
    public required ItemInfo[] spriteWeaponItem;
    public required ItemInfo[] spriteWing;
    public required ItemInfo[] spriteHead;
    public required ItemInfo[] spriteArmor;
    public required ItemInfo[] spriteGlove;
    public required ItemInfo[] spriteLeg;
    public Color[] colorGlowItem =
    [
        new(1, 1, 1),
        new(0.3f, 1, 0),
        new(0, 0.8f, 1),
        new(1, 0, 1),
        new(1, 0.6f, 0.2f),
    ];

    public static ItemManager Instance => PerRun.Get<ItemManager>();

    /// <summary>A new item with its own id and special bonus, not yet in the bag; null if there is no such item.</summary>
    public static ItemController? GetItem(int typesItemDrop, int levelItem, int numbercolor)
    {
        if (InventoryData.GetInfoItemByType(typesItemDrop, levelItem, numbercolor) is not { } template)
            return null;
        var lastKind = typesItemDrop == ItemSlot.Weapon ? SpecialKind.Lifesteal : SpecialKind.Exp;
        var info = template.Information.Copy();
        info.numberSpecial = Rng.Between(0, (int)lastKind);
        var (min, max) = SpecialPercents[info.numberSpecial];
        info.percentSpecial = Rng.Between(min, max);
        return ItemController.Create(
            levelItem,
            typesItemDrop,
            info,
            isUse: 0,
            posList: InventoryData.ItemBags.Count,
            soldOut: 0,
            info.hp,
            info.attack,
            info.armor
        );
    }

    /// <summary>Makes a new item and appends it to the bag. The caller saves.</summary>
    public static ItemController? AddToBag(int slot, int model, int grade)
    {
        var item = GetItem(slot, model, grade);
        if (item is not null)
            InventoryData.ItemBags.Add(item);
        return item;
    }

    public static Sprite? GetSpriteItem(ItemController Items) =>
        Instance.TableOf(Items.typeOfItem)?[Items.levelID].icon;

    /// <summary>A slot's names and icons by model; null for an unknown slot.</summary>
    public IReadOnlyList<ItemInfo>? TableOf(int slot) =>
        slot switch
        {
            ItemSlot.Weapon => spriteWeapon,
            ItemSlot.Head => spriteHead,
            ItemSlot.Armor => spriteArmor,
            ItemSlot.Gloves => spriteGlove,
            ItemSlot.Legs => spriteLeg,
            ItemSlot.Wings => spriteWing,
            _ => null,
        };

    protected override void Awake() => PerRun.Set(this);

    public record ItemInfo(string name, Sprite icon);

    public sealed record WeaponInfo(string name, Sprite icon, Sprite?[] skillIcon) : ItemInfo(name, icon);
}
