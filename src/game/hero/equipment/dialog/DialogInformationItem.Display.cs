/*
 * Fills the item dialog from one bag item. GetInfo finds the item by id and stores it in Items,
 * which the steps after it read, so it has to be set before they run. Which buttons appear, and
 * which of them beckon, depends on whether the item is worn, upgraded, affordable to upgrade or at
 * its cap. The lower block goes by slot: skills for a weapon, bonus lines for a set piece.
 */
namespace Tarrowfell.Hero;

public sealed partial class DialogInformationItem
{
    /// <summary>
    /// The template gives these same names to the clips that it builds with Beckoning.Swell, and
    /// SetButtonsAnimation plays them by name.
    /// </summary>
    private const string UpgradeFocus = "UpgradeButtonFocus";
    private const string UpgradeRest = "UpgradeButtonDefault";
    private const string FreeGoldFocus = "GetFreeGoldButtonFocus";
    private const string FreeGoldRest = "GetFreeGoldButtonDefault";

    // The words of which text keys are made, by special kind and by slot.
    private static readonly string[] SpecialName =
    [
        "Health",
        "Damage",
        "Crit",
        "Armor",
        "Return damage",
        "Coin drop",
        "EXP",
        "Lifesteal",
    ];
    /// <summary>
    /// Indexed by typeOfItem: 0 makes the key Item_Ring, and 3 makes Item_Gloves.
    /// </summary>
    private static readonly string[] nametype = ["Ring", "Helmet", "Armor", "Gloves", "Shoes", "Necklace"];

    private static readonly Color Refused = new(1, 0, 0);
    private static readonly Color SetLineOff = new(0.4f, 0.4f, 0.4f);
    private static readonly Color SetLineOn = new(0, 1, 0);

    public required Texts texts;
    public required Image spriteItem;
    public required Image borderBox;
    public required Image bgUpgrade;
    /// <summary>
    /// Runs parallel to LockSKill: the lock at an index lies over the picture at the same index.
    /// </summary>
    public required Image[] Boxskill;
    public required Component[] LockSKill;

    /// <summary>The set's bonuses for two, three and four pieces.</summary>
    public required Label[] textMeshSet;
    public required Component systemSet;
    public required Component systemSkill;
    public required Component maxUpgrade;

    /// <summary>The light behind an item of grade 4.</summary>
    public required Component EffPurple;

    /// <summary>The light behind an item of grade 3.</summary>
    public required Component EffYellow;
    public required ClipPlayer animationUpgradeButton;
    public required ClipPlayer animationGetFreeGoldButton;
    public required Component equipButtonNotification;

    /// <summary>Shows a bag item.</summary>
    public void GetInfo(int id)
    {
        // An unknown id leaves the dialog showing what it showed before.
        if (InventoryData.GetListItemByID(id) is not { } item)
            return;
        Items = item;
        // Ends the routines still running on this dialog before its contents are replaced.
        StopAllRoutines();
        SetImage();
        SetText();
        SetButtons();
        CheckTextSet();
        CheckSetItem();
        CheckTextSpecial();
        SetButtonsAnimation();
    }

    private void SetImage()
    {
        EffPurple.SetActive(Items.Information.color == 4);
        EffYellow.SetActive(Items.Information.color == 3);
        ItemPicture.Show(Items, spriteItem, borderBox, bgUpgrade, texts.txtItemLevel);
    }

    private void SetText()
    {
        var (info, config) = (Items.Information, ConfigManager.Instance);
        texts.txtHP.SetValue(info.hp);
        texts.txtAttack.SetValue(info.attack);
        texts.txtArmor.SetValue(info.armor);
        texts.txtCrit.SetValue(StatText.Percent(info.crit));
        texts.txtWearRequireLevel.SetFormatted("Level_x", info.levelWear);
        texts.txtWearRequireLevel.Color = CanBeWorn ? Color.White : Refused;
        // Weapons take their name from the configuration's list, by levelID; other items carry
        // their own in Information.
        var name = Items.typeOfItem == ItemSlot.Weapon ? config.nameWpShop[Items.levelID] : info.name;
        texts.txtItemClass.SetValue(ItemNames.Translate(name).ToUpperInvariant());
        texts.txtItemClass.Color = config.colorLight[info.color];
        texts.txtItemType.SetText($"Item_{nametype[Items.typeOfItem]}");
        texts.txtGrade.SetValue(ItemNames.OfGrade(info.color));
        texts.txtGrade.Color = Theme.Grades[info.color];
    }

    /// <summary>
    /// A worn item can be upgraded but neither sold nor reverted. One that is not worn offers
    /// exactly one of those two: at upgrade level 0 it can be sold, while at +3 it has to be
    /// reverted.
    /// </summary>
    private void SetButtons()
    {
        var info = Items.Information;
        texts.txtEquip.SetText(IsWorn ? "Un_equip" : "Equip", StateCapText.AllCap);
        texts.txtSalePrice.SetValue(info.priceSell);
        texts.txtRefund.SetValue(Items.UpgradeRefund);
        texts.txtUpgradePrice.SetValue(info.priceUpgrade);
        texts.txtFreeGoldAmount.SetValue(freeGoldAmount);
        btEquip.Node.Get<Image>().Sprite = IsWorn ? Theme.Plates.Plain : Theme.Plates.Main;
        btUpgrade.SetActive(IsWorn);
        // The cover is a child of the upgrade button, so it is seen only while that button is, on
        // a worn item.
        maxUpgrade.SetActive(Items.IsAtUpgradeCap);
        btnGetFreeGold.SetActive(IsWorn && !Items.CanAffordUpgrade);
        btSell.SetActive(!IsWorn && info.levelUpgrade == 0);
        btConstrue.SetActive(!IsWorn && info.levelUpgrade > 0);
    }

    private void CheckTextSet()
    {
        var (isWeapon, isSetPiece) = (
            Items.typeOfItem == ItemSlot.Weapon,
            ItemSlot.IsSetPiece(Items.typeOfItem)
        );
        systemSkill.SetActive(isWeapon);
        systemSet.SetActive(isSetPiece);
        texts.txtLineSet.SetText(
            isWeapon ? "Skill"
            : isSetPiece ? "Set"
            : "SET"
        );
        if (isWeapon)
            ShowSkills();
        else if (isSetPiece)
            ShowSetLines();
    }

    // Each grade of the weapon lifts the lock from one more skill's picture.
    private void ShowSkills()
    {
        // The weapon list is offset by one, so levelID 0 reads entry 1. A weapon of grade 2 has
        // skills 0 and 1 open and skill 2 locked. There must be no more icons than Boxskill and
        // LockSKill have places.
        foreach (var (skill, icon) in ItemManager.Instance.spriteWeapon[Items.levelID + 1].skillIcon.Index())
        {
            Boxskill[skill].Sprite = icon;
            LockSKill[skill].SetActive(skill >= Items.Information.color);
        }
    }

    private void ShowSetLines()
    {
        var config = ConfigManager.Instance;
        // The outer index is the line and the inner one the set: each array holds one line's text
        // for every levelID.
        string[][] lines = [config.nameSetPos1, config.nameSetPos2, config.nameSetPos3];
        foreach (var (label, bySet) in textMeshSet.Zip(lines))
            label.SetValue(ItemNames.Translate(bySet[Items.levelID]));
    }

    private void CheckSetItem()
    {
        // Lights each line whose number of pieces is reached: with three worn, the lines for two
        // and three turn green and the one for four stays grey. It runs for every item, but the
        // colours are seen only where CheckTextSet shows the set block.
        var countSet = Hero.PiecesWorn(Items.levelID);
        foreach (var (line, label) in textMeshSet.Index())
            label.Color = countSet >= SetBonus.FewestPieces + line ? SetLineOn : SetLineOff;
    }

    /// <summary>
    /// The special kind picks a word of the text key, so kind 2 gives
    /// Item_Special_Stats_Crit_Percent_x, and the percentage is passed to fill it in.
    /// </summary>
    private void CheckTextSpecial() =>
        texts.txtSpecialBonus.SetText(
            $"Item_Special_Stats_{SpecialName[Items.Information.numberSpecial]}_Percent_x",
            StateCapText.FirstCapOnly,
            FormatText.F_Int,
            Items.Information.percentSpecial
        );

    private void SetButtonsAnimation()
    {
        // An item that is not worn gets only the notice on its equip button, since SetButtons
        // hides the two buttons animated below. For a worn item at most one of them beckons: free
        // gold when the upgrade is too dear, or the upgrade when it is affordable and below the
        // cap.
        equipButtonNotification.SetActive(!IsWorn);
        if (!IsWorn)
            return;
        animationGetFreeGoldButton.Play(Items.CanAffordUpgrade ? FreeGoldRest : FreeGoldFocus);
        animationUpgradeButton.Play(
            Items.CanAffordUpgrade && !Items.IsAtUpgradeCap ? UpgradeFocus : UpgradeRest
        );
    }

    /// <summary>The dialog's labels; <c>txtItemClass</c> is the item's name and <c>txtItemLevel</c> its "+N".</summary>
    public sealed record Texts(
        Label txtHP,
        Label txtAttack,
        Label txtArmor,
        Label txtCrit,
        Label txtItemClass,
        Label txtWearRequireLevel,
        Label txtItemType,
        Label txtItemLevel,
        Label txtSalePrice,
        Label txtEquip,
        Label txtSpecialBonus,
        Label txtLineSet,
        Label txtUpgradePrice,
        Label txtFreeGoldAmount,
        Label txtGrade,
        Label txtRefund
    );
}
