namespace Tarrowfell.Hero;

/// <summary>The screen on which the player dresses the hero and raises its level.</summary>
public sealed partial class UIEquipment : UIInventory<UIEquipment>
{
    public required Button btnFreeGift;

    /// <summary>Each opens crafting.</summary>
    public required Button[] btnMainPage;

    /// <summary>The slot frames; a worn item's cell is a child of its frame.</summary>
    public required Node[] bgItem;
    public required InfoPlayerController player;

    private readonly InfoItemController?[] slotCells = new InfoItemController?[ItemSlot.Count];

    /// <summary>This screen, and crafting.</summary>
    public enum MainPage
    {
        EQUIP,
        MERGE,
    }

    private static InfoPlayerData Hero => InfoPlayerData.Instance;

    public override void SetupUI()
    {
        base.SetupUI();
        foreach (var button in btnMainPage)
            button.Clicked += OpenCrafting;
        btnUpLevel.Clicked += LevelUp;
        btnGetFreeGold.Clicked += OfferFreeGold;
        btnFreeGift.Clicked += OpenFreeShop;
    }

    public override void OnShowFinish()
    {
        base.OnShowFinish();
        // The tutorial needs something to equip.
        if (PrefsUtil.TutorialStep == TutorialSteps.LevelUp && InventoryData.ItemBags.Count == 0)
            ItemManager.AddToBag(ItemSlot.Legs, model: 0, grade: 1);
        foreach (var cell in slotCells)
            cell?.SetActive(false);
        foreach (var item in InventoryData.ItemBags.Where(item => item.isUse == 1))
            PutInSlot(item);
        ShowPage(BagPage.All);
        SetTextInfoPlayer(isHas: true);
        CheckTutorial();
    }

    /// <summary>Shows the items anew, and what their changes mean for the hero.</summary>
    public override void Refresh()
    {
        foreach (var cell in ShownCells.Concat(WornCells))
            cell.SetInfo(cell.Items);
        SetTextInfoPlayer(isHas: false);
        SortItem();
    }

    public override void OnClickItem(InfoItemController infItem)
    {
        TutorialUI.StopPointing();
        PopupManager
            .ShowPopup<DialogInformationItem>(overlay: true)
            .Initialized(typeClick: 0, infItem.Items.ItemID, infItem, infItem.Items.posList);
    }

    /// <summary>Sorts, and marks the items that would fill an empty slot or improve on a worn one.</summary>
    public override void SortItem()
    {
        base.SortItem();
        foreach (var cell in ShownCells)
            cell.SetNoti(WornCell(cell.Items.typeOfItem)?.Items.CompareLessPower(cell.Items) ?? true);
    }

    /// <summary>Shows a bag item in its slot and records it as worn. The caller sets its <c>isUse</c>.</summary>
    public InfoItemController EquipItem(int id, int typeOfItem)
    {
        var item = InventoryData.GetListItemByID(id);
        if (item?.typeOfItem != typeOfItem)
            throw new ArgumentException($"The bag has no item {id} for slot {typeOfItem}.", nameof(id));
        var cell = PutInSlot(item);
        SetTextInfoPlayer(isHas: false);
        SortItem();
        return cell;
    }

    /// <summary>Takes an item out of its slot and back to the grid.</summary>
    /// <param name="id">The item.</param>
    /// <param name="types">Its slot.</param>
    /// <param name="way">Not used.</param>
    /// <param name="isHas">Sets the power at once, without counting to it.</param>
    public void UnEquipItem(int id, int types, int way, bool isHas)
    {
        if (InventoryData.GetListItemByID(id) is { } item)
        {
            item.isUse = 0;
            if (IsOnPage(types))
                InsertItem(id, 0);
        }
        slotCells[types]?.SetActive(false);
        Hero.ClearSlot(types);
        SetTextInfoPlayer(isHas);
        SortItem();
    }

    /// <summary>The cell of the item that is worn in a slot, if any.</summary>
    public InfoItemController? WornCell(int slot) => slotCells[slot] is { IsShown: true } cell ? cell : null;

    private IEnumerable<InfoItemController> WornCells =>
        slotCells.OfType<InfoItemController>().Where(cell => cell.IsShown);

    private InfoItemController PutInSlot(ItemController item)
    {
        var cell = slotCells[item.typeOfItem] ??= bgItem[item.typeOfItem].AddChild(NewCell());
        cell.SetInfo(item);
        cell.SetActive(true);
        Hero.FillSlot(item);
        return cell;
    }

    private static void OpenCrafting()
    {
        AudioController.Instance.SoundbuttonAll();
        PopupManager.ShowPopup<UICraftItem>();
    }

    private void OpenFreeShop()
    {
        OpenShop(ShopTab.Free);
        FIRhelper.logEvent("click_free_inventory");
    }

    /// <summary>Opens the shop above this screen, which catches up with the purchases when the shop closes.</summary>
    internal void OpenShop(int tab = ShopTab.Currency, Action? closed = null) =>
        PopupManager
            .ShowPopup<ShopUI>(hideCompletedCallback: (Action)CatchUp + closed, overlay: true)
            .Initialized(tab);

    private void CatchUp()
    {
        if (!isShowed)
            return;
        player.ChangePlayer();
        SpawnItem();
        SetTextInfoPlayer(isHas: true);
    }
}
