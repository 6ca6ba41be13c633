namespace Tarrowfell.Hero;

/// <summary>A button that shows one item: its icon, grade, upgrade level and marks.</summary>
public sealed partial class InfoItemController : Component
{
    public required Button button;
    public required Image spriteItem;

    /// <summary>The grade's plate, which carries everything that the cell draws.</summary>
    public required Image borderBox;
    public required Image bgUpgrade;
    public required Label textMeshLevelUpgrade;
    public required CellMark arrow;
    public required CellMark darkBg;
    public required CellMark lockOb;
    public required CellMark tickOb;
    public required CellMark notiOb;
    public required CellMark wornOb;

    public ItemController Items { get; private set; } = new();

    public CellState state { get; private set; }

    public bool IsShown => Node.Active;

    public void SetInfo(ItemController item)
    {
        Items = item;
        SetImage();
        SetItemState(CellState.Normal);
        SetNoti(false);
    }

    /// <summary>Shows the bag's item of that id, if there is one.</summary>
    public void SetInfo(int id)
    {
        if (InventoryData.GetListItemByID(id) is { } item)
            SetInfo(item);
    }

    public void SetImage() => ItemPicture.Show(Items, spriteItem, borderBox, bgUpgrade, textMeshLevelUpgrade);

    public void SetItemState(CellState i)
    {
        state = i;
        darkBg.SetActive(i != CellState.Normal);
        lockOb.SetActive(i == CellState.Locked);
        tickOb.SetActive(i == CellState.Chosen);
    }

    public void SetNoti(bool isActive) => notiOb.SetActive(isActive);

    /// <summary>Shows the arrow if the player can upgrade the item now.</summary>
    public void SetArrow() => arrow.SetActive(Items.CanAffordUpgrade && !Items.IsAtUpgradeCap);

    protected override void OnEnable() => spriteItem.Node.LocalPosition = new Vector2(0, 3.2f);
}
