/*
 * Shows what one chest costs and how many are in stock, and passes presses on to the ChestUI that
 * Initialized was given. Start connects the buttons once, but their handlers read the fields at
 * the moment of the press, so a later Initialized also changes what they open. Until the first
 * Initialized there is no ChestUI, and the two opening buttons do nothing.
 */
namespace Tarrowfell.Hero;

/// <summary>One chest in the shop, with the ways to open it.</summary>
public sealed partial class ChestItemUI : Component
{
    /// <summary>Opens a chest from stock, or else shows an ad.</summary>
    public required Button adsFreeButton;
    public required Button buyButton;
    public required Button infoChestBtn;
    public required Image iconChest;
    public required Image iconPrice;
    public required Image iconAds;
    public required Label nameChest;
    public required Label countFreeChest;
    public required Label priceChest;
    public required Label adsText;
    public Label? txtCountOpenChest;

    /// <summary>The ad button stays when no chest is in stock.</summary>
    public bool isAdsActive;
    public required ChestUI.ChestItemData chestItemData;

    private ChestUI? chestUI;
    private RES_type chestType;

    /// <summary>
    /// The fields are set first because UpdateUI reads chestType from them. Call it again whenever
    /// stock or the ad count changes, as nothing here watches them.
    /// </summary>
    public void Initialized(ChestUI chest, ChestUI.ChestItemData chestItem, RES_type chestType, int adsFree)
    {
        (chestUI, chestItemData, this.chestType) = (chest, chestItem, chestType);
        iconChest.Sprite = chestItem.chestIcon;
        iconPrice.Sprite = chestItem.priceIcon;
        nameChest.SetValue(chestItem.chestName);
        UpdateUI();

        // Stock goes before ads: with 2 chests owned the button shows that count on the main
        // plate, and with none it shows the ad icon and text, or disappears if the chest has no
        // ads.
        var owned = GameRes.getRes(chestType);
        adsFreeButton.SetActive(owned > 0 || isAdsActive);
        adsFreeButton.Node.Get<Image>().Sprite = owned > 0 ? Theme.Plates.Main : Theme.Plates.Second;
        countFreeChest.SetActive(owned > 0);
        countFreeChest.SetFormatted("Count_open_chest", owned);
        iconAds.SetActive(owned == 0);
        adsText.SetActive(owned == 0);
        // A single ad reads as "Free"; with an ad price of 3 and adsFree at 1 the text is "1/3".
        if (chestItem.adsPrice < 2)
            adsText.SetText("Free");
        else
            adsText.SetValue($"{adsFree}/{chestItem.adsPrice}");
        buyButton.SetActive(chestItem.priceType != RES_type.NONE);
        priceChest.SetValue(chestItem.chestPrice);
    }

    /// <summary>Refreshes the countdown to the epic chest's guaranteed item.</summary>
    public void UpdateUI()
    {
        // Other kinds keep the text that Create gave them.
        if (chestType == RES_type.CHEST_EPIC)
            txtCountOpenChest?.SetFormatted("Remain_open_chest_time_left", ChestSO.countOpentChestEpic);
    }

    protected override void Start()
    {
        adsFreeButton.Clicked += () => chestUI?.OpenChest(chestItemData.indexChest, isAdsOnly: true);
        buyButton.Clicked += () => chestUI?.OpenChest(chestItemData.indexChest, isAdsOnly: false);
        infoChestBtn.Clicked += () =>
            PopupManager.ShowPopup<InfoChestUI>(overlay: true).Initialized(chestItemData.indexChest);
    }
}
