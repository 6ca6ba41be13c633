/*
 * Brings the menu's notice dots and a few of its buttons in line with the player's current state.
 * Refresh asks each manager afresh and keeps no result, so it can be called after any change;
 * SetupUI and OnShowFinish both do so. The private members work out the one notice that needs more
 * than a single question, whether the hero could be made stronger.
 */
namespace Tarrowfell.Meta;

public sealed partial class MainMenu
{
    public required Component notiDaily;
    public required Component notiQuest;
    public required Component notiHero;
    public required Component notiBtnFree;
    public required Component notiMail;
    public required Component notiPass;
    public required Component notiGrowth;
    public required Component notiVip;

    private static InfoPlayerData Hero => InfoPlayerData.Instance;

    /// <summary>
    /// The level cap is tested first, so no price is asked for at the top level. Gold equal to the
    /// price is enough.
    /// </summary>
    private static bool CanAffordHeroLevel =>
        Hero.LvPlayer < InfoPlayerData.MaxLevel && GameRes.getRes(RES_type.GOLD) >= Hero.LevelUpPrice;

    public override void Refresh()
    {
        base.Refresh();
        txtLevel.SetValue($"LV.{Hero.LvPlayer}");
        SetRemoveAdsButton();
        notiDaily.SetActive(!DailyManager.isDailyGiftClaim);
        notiQuest.SetActive(QuestManager.Instance.HasQuestActive());
        // The config flag alone keeps this dot lit, even with nothing free to take.
        notiBtnFree.SetActive(
            ConfigManager.Instance.cfFreeNotify || ItemManager.Instance.freeShopData.HasFreeItem()
        );
        // One item is enough. A spare item for an empty slot counts too, because there is no worn
        // item to compare and the missing answer is taken as true.
        notiHero.SetActive(InventoryData.ItemBags.Exists(WouldStrengthenHero) || CanAffordHeroLevel);
        notiMail.SetActive(MailManager.Instance.HasMailWaiting());
        btnBattlePass.SetActive(
            BattlePassManager.Instance.GetBattlePassData(BattlePassType.HeroPass) is not null
        );
        notiPass.SetActive(BattlePassManager.Instance.HasRewardWaiting());
        notiGrowth.SetActive(GrowthPack.HasRewardWaiting());
        notiVip.SetActive(VipManager.Instance.HasRewardWaiting());
        PromoManager.Instance.Initialized();
    }

    /// <summary>
    /// Separate from Refresh and public, so that this button can be updated alone.
    /// </summary>
    public void SetRemoveAdsButton() => btnRemoveAds.SetActive(AdsHelper.isRemoveAds == 0);

    /// <summary>A worn item can be upgraded now, or a spare one beats what is in its slot.</summary>
    private static bool WouldStrengthenHero(ItemController item) =>
        item.isUse == 1
            ? item.CanAffordUpgrade && !item.IsAtUpgradeCap
            : Hero.Equipped(item.typeOfItem)?.CompareLessPower(item) ?? true;
}
