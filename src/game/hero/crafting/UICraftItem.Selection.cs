/*
 * Keeps the current selection for crafting and shows it in the craft slots, the grid and the
 * button. A click adds or removes an item, and SetSateLockItem then re-marks the grid for what may
 * come next. The first item chosen fixes the recipe, so cf is set with it and cleared with it, and
 * removing that item clears everything. ClearAllSlot must run before the first click, because
 * adding looks for slots in the placeholder state.
 */
namespace Tarrowfell.Hero;

// Choosing the main item and its materials.
public sealed partial class UICraftItem
{
    /// <summary>
    /// These index allSlotInfo and also the frames that the template builds in the same order.
    /// </summary>
    private const int ResultSlot = 0;
    private const int MainSlot = 1;
    private const int FirstMaterialSlot = 2;

    /// <summary>The cells of the result, the main item and the materials.</summary>
    public required InfoItemController[] allSlotInfo;
    public required Label hint;

    /// <summary>The chosen items; the first is the main one.</summary>
    private readonly List<SlotItem> listItem = [];

    /// <summary>The recipe in use.</summary>
    private CraftData? cf;

    /// <summary>
    /// The main item counts too: a recipe with two materials is full at three items.
    /// </summary>
    public bool IsFullSlot => cf is not null && listItem.Count > cf.subItem.Length;

    /// <summary>
    /// Throws when nothing is chosen, so callers check the list or run after an item was added.
    /// </summary>
    private ItemController MainItem => listItem[0].inventoryItem.Items;

    /// <summary>The rule for the next material; null when nothing is chosen or nothing is missing.</summary>
    private CompareType? NextRule =>
        listItem.Count == 0 || IsFullSlot ? null : cf?.subItem[listItem.Count - 1];

    /// <summary>A click on a grid cell or on a craft slot's cell.</summary>
    public override void OnClickItem(InfoItemController infItem)
    {
        if (infItem.state == CellState.Locked)
            return;
        // A chosen item can be clicked in either place, so both of its cells are compared.
        var chosen = listItem.FindIndex(entry => entry.inventoryItem == infItem || entry.slotItem == infItem);
        if (chosen == 0)
            ClearAllSlot();
        else if (chosen > 0)
            RemoveItemSlot(listItem[chosen]);
        else if (infItem.state == CellState.Normal)
            AddItemToSlot(infItem);
        SetSateLockItem();
    }

    /// <summary>
    /// Leaves the grid's marks alone; SetSateLockItem has to follow where they should change.
    /// </summary>
    private void ClearAllSlot()
    {
        listItem.Clear();
        cf = null;
        foreach (var cell in allSlotInfo)
        {
            cell.SetItemState(CellState.Placeholder);
            cell.SetActive(false);
        }
        SetButtonCraft();
    }

    private void AddItemToSlot(InfoItemController infItem)
    {
        if (cf is null)
        {
            // Single throws unless exactly one recipe has this grade.
            cf = craftData.Single(recipe => recipe.color == infItem.Items.Information.color);
            for (var material = 0; material < cf.subItem.Length; material++)
                SetSlotActive(
                    FirstMaterialSlot + material,
                    CellState.Placeholder,
                    GetRequireItem(infItem.Items)
                );
        }
        // Searches the main slot and the recipe's material slots, so a slot freed by a removal is
        // filled again first. The range must fit in allSlotInfo: with its four cells, a recipe can
        // have two materials at most.
        var slot = Array.FindIndex(
            allSlotInfo,
            MainSlot,
            1 + cf.subItem.Length,
            cell => cell.state == CellState.Placeholder
        );
        if (slot >= 0)
        {
            listItem.Add(new SlotItem(allSlotInfo[slot], infItem));
            // A material's slot keeps the picture of the main item's kind, even when the rule lets
            // a different model in.
            SetSlotActive(
                slot,
                CellState.Normal,
                slot == MainSlot ? infItem.Items : GetRequireItem(MainItem)
            );
        }
        ShowResult();
    }

    private void RemoveItemSlot(SlotItem material)
    {
        material.slotItem.SetItemState(CellState.Placeholder);
        listItem.Remove(material);
        ShowResult();
    }

    private void ShowResult() =>
        SetSlotActive(ResultSlot, IsFullSlot ? CellState.Normal : CellState.Placeholder, GetResponseItem());

    private void SetSlotActive(int slot, CellState state, ItemController item)
    {
        var cell = allSlotInfo[slot];
        cell.SetInfo(item);
        cell.SetItemState(state);
        cell.SetActive(true);
        SetButtonCraft();
    }

    private void SetButtonCraft()
    {
        btnCraft.Interactable = IsFullSlot;
        animatorBtnCraft.Set(CanBeCrafted, IsFullSlot);
        hint.SetText(
            IsFullSlot ? "Craft_ready"
            : NextRule is { } rule ? $"Craft_rule_{rule}"
            : "Craft_pick"
        );
    }

    /// <summary>Ticks the chosen items in the grid, and locks those that cannot come next.</summary>
    private void SetSateLockItem()
    {
        // Cells are matched rather than items, so a second copy of a chosen item stays selectable.
        // Once the recipe is full there is no next rule, CompareItem gives false and the remaining
        // cells lock.
        foreach (var cell in ShownCells)
        {
            if (listItem.Exists(entry => entry.inventoryItem == cell))
                cell.SetItemState(CellState.Chosen);
            else
                cell.SetItemState(
                    listItem.Count == 0 || CompareItem(MainItem, cell.Items)
                        ? CellState.Normal
                        : CellState.Locked
                );
        }
    }

    private bool CompareItem(ItemController main, ItemController other) =>
        NextRule switch
        {
            CompareType.Full => main.Compare(other),
            CompareType.TypeAndColor => main.typeOfItem == other.typeOfItem
                && main.Information.color == other.Information.color,
            _ => false,
        };

    /// <summary>A picture of what the selection will become.</summary>
    private ItemController GetResponseItem()
    {
        // The level is written to a copy, so the catalogue's record keeps its own. A grade 2 main
        // item at level 7 previews as grade 3 at level 7, matching what Craft makes.
        var result = Record(MainItem, MainItem.Information.color + 1).Copy();
        result.Information.levelUpgrade = MainItem.Information.levelUpgrade;
        return result;
    }

    private static ItemController GetRequireItem(ItemController item) => Record(item, item.Information.color);

    /// <summary>
    /// A missing record stops with an error that names the item, instead of passing null on to a
    /// cell.
    /// </summary>
    private static ItemController Record(ItemController item, int grade) =>
        InventoryData.GetInfoItemByType(item.typeOfItem, item.levelID, grade)
        ?? throw new ContentException($"The catalogue has no grade {grade} of {item.Information.name}.");

    /// <summary>A chosen item: its cell among the craft slots, and its cell in the grid.</summary>
    private sealed record SlotItem(InfoItemController slotItem, InfoItemController inventoryItem);
}
