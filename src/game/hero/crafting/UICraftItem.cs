namespace Tarrowfell.Hero;

/// <summary>The screen on which a main item and some materials merge into one item of the next grade.</summary>
public sealed partial class UICraftItem : UIInventory<UICraftItem>
{
    private const string CanBeCrafted = "canBeCrafted";

    /// <summary>Where the items gather around the result.</summary>
    private static readonly Vector2[] MeetingPoints = [new(0, 90), new(105, -45), new(-105, -45)];

    public required UICraftSuccess craftSuccess;
    public required Button btnCraft;
    public required ClipPlayer animatorBtnCraft;

    /// <summary>The recipes, by grade.</summary>
    public required CraftData[] craftData;

    /// <summary>The frames of the main item and the materials, which move while crafting.</summary>
    public required Node[] RequireItem;
    public float shakeDuration = 1;
    public float moveDuration = 0.5f;

    private Routine? crafting;

    /// <summary>How closely a material must match the main item.</summary>
    public enum CompareType
    {
        Full,
        TypeAndColor,
    }

    public override void SetupUI()
    {
        base.SetupUI();
        btnCraft.Clicked += OnCraft;
        foreach (var cell in allSlotInfo[MainSlot..])
            Listen(cell);
    }

    public override void OnShowFinish()
    {
        craftSuccess.SetActive(false);
        ResetFrames();
        ShowPage(BagPage.All);
        ClearAllSlot();
    }

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        PopupManager.ShowPopup<UIEquipment>();
    }

    public override void OnChangePage(int page)
    {
        if ((BagPage)page == typesofSX)
            return;
        ClearAllSlot();
        base.OnChangePage(page);
    }

    /// <summary>Sorts, then marks every group of identical items that is enough to craft and puts it first.</summary>
    public override void SortItem()
    {
        base.SortItem();
        var craftable = ShownCells
            .GroupBy(cell => (cell.Items.typeOfItem, cell.Items.levelID, Grade: cell.Items.Information.color))
            .Where(group => group.Count() > craftData[group.Key.Grade].subItem.Length)
            .SelectMany(group => group)
            .ToHashSet();
        listAllItem = [.. listAllItem.OrderByDescending(craftable.Contains)];
        foreach (var cell in ShownCells)
        {
            cell.SetNoti(craftable.Contains(cell));
            cell.wornOb.SetActive(cell.Items.isUse != 0);
        }
        ApplyOrder();
    }

    protected override bool Lists(ItemController item) => item.Information.color < Info.TopGrade;

    private void OnCraft()
    {
        if (IsFullSlot && crafting is not { IsRunning: true })
            crafting = StartRoutine(IE_Craft());
    }

    private IEnumerable<Wait> IE_Craft()
    {
        AudioController.Instance.PlayCraft();
        foreach (var frame in RequireItem)
            frame.Shake(shakeDuration, strength: 6, vibrato: 10, randomness: 10);
        yield return Wait.Seconds(shakeDuration);

        foreach (var (frame, point) in RequireItem.Zip(MeetingPoints))
            frame.MoveLocalTo(point, moveDuration).Eased(Ease.InQuad);
        yield return Wait.Seconds(moveDuration);

        AudioController.Instance.PlayReceiveRewardFx();
        Craft();
        ResetFrames();
    }

    private void Craft()
    {
        if (!IsFullSlot)
            return;
        var oldItem = MainItem;
        if (
            ItemManager.AddToBag(oldItem.typeOfItem, oldItem.levelID, oldItem.Information.color + 1)
            is not { } crafted
        )
            return;
        crafted.UpgradeTo(oldItem.Information.levelUpgrade);
        foreach (var chosen in listItem)
            RemoveItem(chosen.inventoryItem);
        InventoryData.Save();

        SortItem();
        if (Lists(crafted))
            InsertItem(crafted.ItemID, 0);
        ClearAllSlot();
        SetSateLockItem();
        craftSuccess.Initialized(oldItem, crafted);
    }

    private void ResetFrames()
    {
        foreach (var (frame, place) in RequireItem.Zip(FramePlaces))
        {
            frame.KillTweens();
            frame.LocalPosition = place;
        }
    }

    /// <summary>The recipe for a main item of grade <paramref name="color"/>: one rule for each material.</summary>
    public sealed record CraftData(int color, CompareType[] subItem);
}
