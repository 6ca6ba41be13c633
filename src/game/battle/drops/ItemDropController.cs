namespace Tarrowfell.Battle;

/// <summary>An item on the battlefield. It is in the bag from the moment it drops; touching it only tidies it away.</summary>
public sealed partial class ItemDropController : Pickup
{
    /// <summary>Before this stage every drop is the first model, with generous grades.</summary>
    private const int FirstRegularStage = 6;

    /// <summary>The slot.</summary>
    public int typesItemDrop;

    /// <summary>The model.</summary>
    public int IdItemdrop;

    /// <summary>The grade.</summary>
    public int numberColor;

    public required SpriteView spriteItemDrop { get; init; }

    public required SpriteView sprGlow1 { get; init; }

    public required ParticleEmitter FXGlow2 { get; init; }

    public required WorldText nameItemDrop { get; init; }

    /// <summary>The name's shadow.</summary>
    public required WorldText nameItemDrop2 { get; init; }

    public required IReadOnlyList<string> nameItem { get; init; }

    public required IReadOnlyList<string> nameItemWeapon { get; init; }

    /// <summary>Cumulative percentages of the grades.</summary>
    public required float[] ColorChance { get; init; }

    /// <summary>The thresholds of the first stages, and of every stage while drops are not planned.</summary>
    public required float[] ColorChance_Reversion { get; init; }

    private static bool IsEarlyStage => LevelManager.Instance.stage < FirstRegularStage;

    /// <summary>Chooses the item; without this call the drop keeps its template's model and grade.</summary>
    public void InitItem(int _typeItemDrop, int _levelItem)
    {
        checkID(_typeItemDrop, _levelItem);
        getColorRandom();
    }

    protected override void Start()
    {
        // There are fewer weapons than armour sets: the late levels drop the best weapon.
        var names = typesItemDrop == ItemSlot.Weapon ? nameItemWeapon : nameItem;
        IdItemdrop = Math.Min(IdItemdrop, names.Count - 1);

        var items = ItemManager.Instance;
        var icons = typesItemDrop == ItemSlot.Weapon ? items.spriteWeaponItem : items.TableOf(typesItemDrop);
        spriteItemDrop.Sprite = icons?[IdItemdrop].icon;
        nameItemDrop.Text = nameItemDrop2.Text = names[IdItemdrop];

        var color = ConfigManager.Instance.colorLight[numberColor];
        sprGlow1.Color = color.WithAlpha(sprGlow1.Color.A);
        FXGlow2.Color = color.WithAlpha(FXGlow2.Color.A);
        nameItemDrop.Color = color;
        AddItemToList();
    }

    private void checkID(int _typeItemDrop, int _levelItem) =>
        (typesItemDrop, IdItemdrop) = (_typeItemDrop, IsEarlyStage ? 0 : _levelItem);

    private void getColorRandom()
    {
        var randomColor = Rng.Between(0f, 100f);
        var thresholds =
            ConfigManager.Instance.cfDropItem != 0 && !IsEarlyStage ? ColorChance : ColorChance_Reversion;
        if (Array.FindIndex(thresholds, threshold => randomColor <= threshold) is >= 0 and var grade)
            numberColor = grade;
    }

    private void AddItemToList()
    {
        if (ItemManager.AddToBag(typesItemDrop, IdItemdrop, numberColor) is not { } item)
        {
            Node.Destroy();
            return;
        }
        InventoryData.ItemDropsInGamePlay.Add(item);
        InventoryData.Save();
    }
}
