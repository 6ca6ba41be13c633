/*
 * Runs the item dialog, where each button acts on the item, the hero's gold or the equipment
 * screen. SetupUI connects the buttons, and Initialized has to run before a tap, since the
 * handlers work on the cell, bag index and item id it takes. After an upgrade or free gold the
 * dialog stays open, and CatchUp passes the same id to GetInfo again. The handlers that change
 * gold also call Equipment.Refresh, so the equipment screen must be open beneath the dialog.
 */
namespace Tarrowfell.Hero;

/// <summary>One item in full, with what can be done to it. It opens above the equipment screen.</summary>
public sealed partial class DialogInformationItem : SingletonPopup<DialogInformationItem>
{
    public required Button btEquip;
    public required Button btnGetFreeGold;
    public required Button btUpgrade;
    public required Button btSell;

    /// <summary>Reverts the item's upgrades.</summary>
    public required Button btConstrue;
    public required ClipPlayer animUpgrade;
    public required SkeletonView skelUpgrade;
    public int freeGoldAmount = 5000;

    /// <summary>The cell that was tapped.</summary>
    private InfoItemController? infoItem;

    /// <summary>The item's index in the bag.</summary>
    private int numberinList;

    public ItemController Items { get; private set; } = new();

    private static InfoPlayerData Hero => InfoPlayerData.Instance;

    private static UIEquipment Equipment =>
        UIEquipment.Instance ?? throw new InvalidOperationException("The equipment screen is not open.");

    private bool IsWorn => Items.isUse != 0;

    /// <summary>
    /// Reaching the level exactly is enough: with levelWear 10, a level 10 hero may wear the item
    /// and a level 9 hero may not.
    /// </summary>
    private bool CanBeWorn => Hero.LvPlayer >= Items.Information.levelWear;

    /// <summary>
    /// Must run once per dialog: a second call would subscribe the handlers again, and one tap
    /// would then buy two upgrades.
    /// </summary>
    public override void SetupUI()
    {
        base.SetupUI();
        btEquip.Clicked += ToggleEquipped;
        btUpgrade.Clicked += Upgrade;
        btSell.Clicked += Sell;
        btConstrue.Clicked += RevertUpgrades;
        btnGetFreeGold.Clicked += OfferFreeGold;
    }

    /// <summary>Fills the dialog for a bag item.</summary>
    /// <param name="typeClick">How the dialog was opened; there is one way so far, 0.</param>
    /// <param name="itemID">The item.</param>
    /// <param name="iconItem">The cell that shows it.</param>
    /// <param name="posInList">Its index in the bag.</param>
    public void Initialized(int typeClick, int itemID, InfoItemController iconItem, int posInList)
    {
        (infoItem, numberinList) = (iconItem, posInList);
        GetInfo(itemID);
        // The "or" joins only the two step patterns, so IsWorn is required for both. An unworn
        // item in the upgrade steps gets no pointer.
        if (PrefsUtil.TutorialStep == TutorialSteps.Equip && !IsWorn && CanBeWorn)
            TutorialUI.PointAt(btEquip);
        else if (PrefsUtil.TutorialStep is TutorialSteps.Upgrade or TutorialSteps.LastAmongGear && IsWorn)
            TutorialUI.PointAt(btUpgrade);
    }

    /// <summary>Adds one upgrade's share of the item's base statistics.</summary>
    public void SetInformation(int percent) => Items.AddUpgradeStats(percent);

    private void ToggleEquipped()
    {
        AudioController.Instance.SoundbuttonAll();
        if (IsWorn)
            Unequip();
        else if (CanBeWorn)
            Equip();
        else
            StartRoutine(FlashRefusal());
    }

    private void Unequip()
    {
        Equipment.UnEquipItem(Items.ItemID, Items.typeOfItem, way: 0, isHas: false);
        FIRhelper.logEvent("click_unequip_item");
        Hide();
        AudioController.Instance.SoundError();
    }

    private void Equip()
    {
        var slot = Items.typeOfItem;
        // A slot holds one item id, so the old item has to come off before the new one is marked
        // and put on.
        if (Hero.IndexItem[slot] != InfoPlayerData.Empty)
            Equipment.UnEquipItem(Hero.IndexItem[slot], slot, way: 1, isHas: true);
        // Finds the item by position, not by id, so the bag must keep its order between
        // Initialized and this tap.
        InventoryData.ItemBags[numberinList].isUse = 1;
        infoItem?.SetActive(false);
        Equipment.EquipItem(Items.ItemID, slot);
        FIRhelper.logEvent("click_equip_item");
        Hide();
        if (!TutorialUI.IsPointing)
            return;
        PrefsUtil.TutorialStep = TutorialSteps.Upgrade;
        Equipment.CheckTutorial();
    }

    private IEnumerable<Wait> FlashRefusal()
    {
        texts.txtItemClass.Color = Color.White;
        texts.txtWearRequireLevel.Node.Shake(0.3f, strength: 6, vibrato: 24);
        yield return Wait.Seconds(0.25f);
        texts.txtItemClass.Color = Refused;
    }

    private void Upgrade()
    {
        AudioController.Instance.SoundbuttonAll();
        if (!Items.CanAffordUpgrade)
        {
            // The upgrade is not retried after the shop closes. CatchUp only reloads the item, and
            // the player has to tap again.
            Equipment.OpenShop(closed: CatchUp);
            return;
        }
        if (Items.IsAtUpgradeCap)
            return;

        QuestManager.AddAchievementProgress(AchievementType.UpgradeWeapon, 1, true);
        QuestManager.AddDailyQuestProgress(DailyQuestType.UpgradeWeapon, 1);
        QuestManager.AddWeeklyQuestProgress(WeeklyQuestType.UpgradeWeapon, 1);
        // Charged before RaiseUpgradeLevel, while priceUpgrade is still the price of the upgrade
        // being bought. With a coinCost of 100, the third upgrade costs 300.
        GameRes.AddRes(RES_type.GOLD, -Items.Information.priceUpgrade, "upgrade");
        FIRhelper.logEvent("click_upgrade_item");
        Items.RaiseUpgradeLevel();
        SetInformation(Items.UpgradePercent);

        animUpgrade.Play(GearWidgets.BumpClip);
        skelUpgrade.SetAnimation("Upgrade", loop: false);
        if (TutorialUI.IsPointing)
        {
            PrefsUtil.TutorialStep = TutorialSteps.WinAgain;
            TutorialUI.PointAt(backBtn!);
            // Equipment is read now, not when the dialog closes, so the callback stays bound to
            // the screen that is open at this moment.
            hideCompletedCallback += Equipment.PointTheWayOut;
        }
        CatchUp();
        // This saves the bag too, so the item is stored in the same frame as the gold it cost.
        Equipment.Refresh();
    }

    private void Sell()
    {
        AudioController.Instance.SoundSellItem();
        FIRhelper.logEvent("click_sell_item");
        GameRes.AddRes(RES_type.GOLD, Items.Information.priceSell, "sell_item");
        // Selling reads the price first, then hides the cell and drops its item from the bag. The
        // Refresh that follows saves the result.
        Equipment.RemoveItem(infoItem!);
        Equipment.Refresh();
        Hide();
    }

    private void RevertUpgrades()
    {
        var template = InventoryData.GetInfoItemByType(
            Items.typeOfItem,
            Items.levelID,
            Items.Information.color
        );
        if (Items.Information.levelUpgrade < 1 || template is null)
            return;
        // The refund is worked out before RevertUpgrades, because it depends on the upgrades that
        // call removes. An item at level 0, or one without a template, has already been turned
        // away.
        var refund = new RewardItem(RES_type.GOLD, Items.UpgradeRefund);
        Items.RevertUpgrades(template);
        ItemManager.Instance.ReceiveGift(false, false, "construe_item", null, refund);
        CatchUp();
        Equipment.Refresh();
        AudioController.Instance.PlayReceiveRewardFx();
        Hide();
    }

    /// <summary>
    /// The gold is added in the callback, not on the tap, and CatchUp then reloads the item against
    /// the new balance.
    /// </summary>
    private void OfferFreeGold() =>
        RewardedAd.Offer(
            "shop",
            () =>
            {
                GameRes.AddRes(RES_type.GOLD, freeGoldAmount, "ads_in_upgrade");
                FIRhelper.logEvent("free_upgrade_item");
                CatchUp();
                Equipment.Refresh();
            }
        );

    private void CatchUp() => GetInfo(Items.ItemID);
}
