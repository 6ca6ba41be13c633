/*
 * Recomputes the hero's statistics and power, draws them, and handles raising the level with gold
 * or gaining gold through a rewarded ad. SetTextInfoPlayer is the hub: it brings the hero's data
 * up to date, then the labels, notices, gold-dependent controls, wings and menu, and saves the bag
 * last. LevelUp changes gold, experience and level before it goes through that hub, while
 * OfferFreeGold refreshes only what depends on gold. The fields powerOld and tween carry the power
 * display over from one call to the next.
 */
namespace Tarrowfell.Hero;

// The hero's side of the screen: statistics, power and the level-up.
public sealed partial class UIEquipment
{
    /// <summary>
    /// Both the gold that OfferFreeGold pays and the number that the template prints on its button,
    /// so the two agree.
    /// </summary>
    private const int FreeGoldAmount = 5000;
    private const int CraftableGroup = 3;
    private const float PowerCountSeconds = 1.5f;

    public required SkeletonView upgradeFx;
    public required ClipPlayer[] upgradeAnims;
    public required Button btnUpLevel;
    public required Button btnGetFreeGold;
    public required Component maxUpgrade;

    /// <summary>Health, attack, armour and critical chance.</summary>
    public required Label[] TexhMeshInfoPlayer;
    public required Label txtPower;

    /// <summary>The hero's level and experience.</summary>
    public required BarExpMenu barExp;
    public required Label goldUpgradePlayerLevel;
    public required Component effectSet;
    public required Component notiCraft;
    public required Component notiBtnFree;

    /// <summary>The power last shown.</summary>
    private int powerOld;
    private Tween? tween;

    private static bool IsAtMaxLevel => Hero.LvPlayer >= InfoPlayerData.MaxLevel;

    private static bool CanAffordLevel => GameRes.getRes(RES_type.GOLD) >= Hero.LevelUpPrice;

    /// <summary>Recomputes the hero, shows the result here and in the menu, and saves the bag.</summary>
    /// <param name="isHas">Sets the power at once, without counting to it.</param>
    public void SetTextInfoPlayer(bool isHas)
    {
        // Has to run before the labels are filled, because they read the totals and bonuses that
        // it leaves on Hero.
        Hero.SetInfoPlayer();
        effectSet.SetActive(Hero.isFull);
        barExp.Refresh();
        goldUpgradePlayerLevel.SetValue(Hero.LevelUpPrice);
        // The line numbers follow GearWidgets.Stats, whose order also laid out the labels: 0
        // health, 1 attack, 2 armor, 3 crit.
        ShowStat(0, Hero.currenthpPlayer, Hero.IncreasehpPlayer);
        ShowStat(1, Hero.currentattackPlayer, Hero.IncreaseattackPlayer);
        ShowStat(2, Hero.currentarmorPlayer, Hero.IncreasearmorPlayer);
        ShowStat(3, StatText.Percent(Hero.critPlayer), StatText.Percent(Hero.percentCrit));
        ShowPower(Hero.GetPower(), atOnce: isHas);

        notiCraft.SetActive(HasCraftableGroup());
        notiBtnFree.SetActive(
            ConfigManager.Instance.cfFreeNotify || ItemManager.Instance.freeShopData.HasFreeItem()
        );
        ShowWhatGoldAllows();

        player.EquipWings(Hero.Wear[ItemSlot.Wings]);
        MainMenu.Instance?.Refresh();
        ListChar.OnShow?.Refresh();
        InventoryData.Save();
    }

    /// <summary>
    /// An own value of 120 with a bonus of 30 reads "120 + 30", the second part in green. Invariant
    /// formatting keeps decimals alike in every culture.
    /// </summary>
    private void ShowStat(int line, object own, object bonus) =>
        TexhMeshInfoPlayer[line]
            .SetValue(FormattableString.Invariant($"{own} <color=#30FF00>+ {bonus}</color>"));

    /// <summary>
    /// Counts from the number on display to the new power. Write stores each step in powerOld, so
    /// if a count from 100 to 200 is killed at 150, the next one starts at 150. A powerOld of 0
    /// means that nothing has been shown yet, and the power is then written at once.
    /// </summary>
    private void ShowPower(int power, bool atOnce)
    {
        tween?.Kill();
        if (atOnce || powerOld == 0 || powerOld == power)
            Write(power);
        else
            tween = Node.TweenCount(powerOld, power, PowerCountSeconds, Write);

        void Write(int value) => txtPower.SetFormatted("Power_x", powerOld = value);
    }

    private void ShowWhatGoldAllows()
    {
        maxUpgrade.SetActive(IsAtMaxLevel);
        btnGetFreeGold.SetActive(!IsAtMaxLevel && !CanAffordLevel);
        foreach (var cell in WornCells)
            cell.SetArrow();
    }

    /// <summary>
    /// Looks for enough shown items that share slot, levelID and grade, all below the top grade.
    /// Three alike give true; two alike and a third of another grade give false.
    /// </summary>
    private bool HasCraftableGroup() =>
        ShownCells
            .Select(cell => cell.Items)
            .Where(item => item.Information.color < Info.TopGrade)
            .CountBy(item => (item.typeOfItem, item.levelID, item.Information.color))
            .Any(group => group.Value >= CraftableGroup);

    private void LevelUp()
    {
        // Read once, before the level changes, so that the tutorial's gift and the charge are the
        // same amount.
        var price = Hero.LevelUpPrice;
        var isTutorial = PrefsUtil.TutorialStep == TutorialSteps.LevelUp;
        // The gift is the whole price, not the shortfall: with 40 gold and a price of 100 the
        // player has 140, and keeps 40 after paying.
        if (isTutorial && !CanAffordLevel)
            GameRes.AddRes(RES_type.GOLD, price, "tutorial_up_lv");
        if (!CanAffordLevel)
        {
            OpenShop();
            return;
        }
        if (IsAtMaxLevel)
            return;

        GameRes.AddRes(RES_type.GOLD, -price, "up_lv");
        AudioController.Instance.SoundPlayerlevelUp();
        // Experience gathered so far is dropped, not carried into the new level.
        Hero.ExpPlayer = 0;
        QuestManager.AddAchievementProgress(AchievementType.UpgradeHero, 1, true);
        QuestManager.AddWeeklyQuestProgress(WeeklyQuestType.UpgradeHero, 1);
        Hero.LvPlayer++;

        upgradeFx.SetAnimation("Lv_up_1", loop: false);
        foreach (var animation in upgradeAnims)
            animation.Play(GearWidgets.BumpClip);
        // Runs after gold, experience and level have all changed, so it shows and saves the new
        // state; the power counts up to its new value.
        SetTextInfoPlayer(isHas: false);
        FIRhelper.logEvent("click_upgrade_player");
        if (!isTutorial)
            return;
        PrefsUtil.TutorialStep = TutorialSteps.Equip;
        CheckTutorial();
    }

    private void OfferFreeGold() =>
        RewardedAd.Offer(
            "shop",
            () =>
            {
                GameRes.AddRes(RES_type.GOLD, FreeGoldAmount, "ads_in_upgrade");
                FIRhelper.logEvent("free_upgrade_hero");
                ShowWhatGoldAllows();
            }
        );
}
