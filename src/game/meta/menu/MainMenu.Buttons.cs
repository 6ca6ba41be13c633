/*
 * Connects the menu's buttons to what they open or start. SetupUI calls BindButtons once for each
 * menu, and Bind wraps every action so that an analytics event can follow it. Most actions just
 * show a popup through Show; the others first check a condition, such as a player name or a
 * running battle pass, or pass data to the popup after it is shown. OnclickPlay either opens the
 * chapter map or sets up the shared managers and loads the battle.
 */
namespace Tarrowfell.Meta;

public sealed partial class MainMenu
{
    /// <summary>Up to this campaign level Play starts the battle at once, without the map.</summary>
    public const int LastGuidedLevel = 3;

    private const int FreeGems = 15;

    /// <summary>
    /// CheckTutorial points the hand at this button during the gear steps.
    /// </summary>
    public required Button btnBag;
    public required Button btnPlay;
    public required Button btnQuest;
    public required Button btnRank;
    public required Button btnShop;
    public required Button btnFreeShop;
    public required Button btnFirstInapp;
    public required Button btnMode;
    public required Button btnFreeGem;
    public required Button btnRemoveAds;
    public required Button btnMail;
    /// <summary>
    /// Refresh hides this button while there is no hero pass.
    /// </summary>
    public required Button btnBattlePass;
    /// <summary>
    /// OnShowFinish shows either this button or its padlock, by campaign level.
    /// </summary>
    public required Button btSpin;
    public required Button btDailyGift;
    public required Button btGrowthPack;
    public required Button buttonVIP;

    /// <summary>
    /// Each call adds handlers, so a second run on the same menu would make every press act twice.
    /// Ranking has no event here because OpenRanking logs its own, once the ranking really opens.
    /// </summary>
    private void BindButtons()
    {
        Bind(btnPlay, OnclickPlay);
        Bind(btnBag, OpenBag, "click_bag");
        Bind(btnQuest, Show<UIQuest>, "click_daily_quest");
        Bind(btnRank, OpenRanking);
        Bind(btnShop, () => OpenShop(ShopTab.Currency), "click_shop");
        Bind(btnFreeShop, () => OpenShop(ShopTab.Free), "click_free_main");
        Bind(btnMode, Show<SelectModeUI>, "click_mode");
        Bind(btnFreeGem, OfferFreeGems, "click_ads_5_gem");
        Bind(btSpin, Show<UISpin>, "click_spin");
        Bind(btDailyGift, Show<UIDailyGift>, "click_daily_gift");
        Bind(btnFirstInapp, Show<FirstInapp>, "click_first_inapp");
        Bind(btnRemoveAds, Show<RemoveAdsPopup>);
        Bind(btnMail, Show<MailUI>);
        Bind(btnBattlePass, OpenBattlePass);
        Bind(btGrowthPack, Show<GrowthPack>);
        Bind(buttonVIP, Show<UIVip>);
    }

    /// <summary>
    /// The event follows the action, so an action that throws leaves no event.
    /// </summary>
    private static void Bind(Button button, Action action, string? analyticsEvent = null) =>
        button.Clicked += () =>
        {
            action();
            if (analyticsEvent is not null)
                FIRhelper.logEvent(analyticsEvent);
        };

    private static void Show<T>()
        where T : SingletonPopup<T> => PopupManager.ShowPopup<T>();

    private static void OpenShop(int tab) => PopupManager.ShowPopup<ShopUI>().Initialized(tab);

    private static void OpenBag()
    {
        AudioController.Instance.SoundbuttonAll();
        Show<UIEquipment>();
    }

    /// <summary>
    /// The ranking needs a name. Without one the name popup comes first, and its hide callback runs
    /// the same check again, so both ways end in ShowIfNamed.
    /// </summary>
    private static void OpenRanking()
    {
        if (GameRes.PlayerName == "")
            PopupManager
                .ShowPopup<InputNameUI>(hideCompletedCallback: ShowIfNamed, overlay: true)
                .Initialized("Tell_us_name");
        else
            ShowIfNamed();

        // A player who closes the name popup without a name is back on the menu.
        static void ShowIfNamed()
        {
            if (GameRes.PlayerName == "")
                return;
            Show<UIRank>();
            FIRhelper.logEvent("click_rank");
        }
    }

    private static void OpenBattlePass()
    {
        // Asks again although Refresh hides the button without a pass, since the answer may have
        // changed after that Refresh.
        if (BattlePassManager.Instance.GetBattlePassData(BattlePassType.HeroPass) is { } season)
            PopupManager.ShowPopup<UIBattlePass>().Initialized(season);
    }

    /// <summary>
    /// The gems and their event are in the callback, so merely pressing the button gives nothing.
    /// </summary>
    private static void OfferFreeGems() =>
        RewardedAd.Offer(
            "main_ui",
            () =>
            {
                GameRes.AddRes(RES_type.CRYSTAL, FreeGems, "main_ui", true);
                FIRhelper.logEvent("free_gift_gem");
            }
        );

    // Loading the battle shows its screen, which hides this one.
    private static void OnclickPlay()
    {
        AudioController.Instance.SoundbuttonAll();
        // Asked before StopPointing, as it depends on the hand still being there. CheckTutorial
        // moves the step on from OpenEquipment to LevelUp when the menu is next in view.
        if (TutorialUI.IsPointing && PrefsUtil.TutorialStep == TutorialSteps.Play)
            PrefsUtil.TutorialStep = TutorialSteps.OpenEquipment;
        TutorialUI.StopPointing();
        // Levels 1 to 3 fall through to the battle; from level 4 on the map opens and the player
        // picks there.
        if (CampaignLevel > LastGuidedLevel)
        {
            Show<SelectMapUI>();
            return;
        }
        (LevelManager.Instance.stage, LevelManager.Instance.diff) = (CampaignLevel, ELevelDiff.EASY);
        // These flags are shared, so one set for another mode would carry over into this campaign
        // battle. They and the stage must be set before LoadGame.
        ConfigManager.Instance.isSurvival = ConfigManager.Instance.isModeBoss = false;
        GameManager.Instance.LoadGame();
    }
}
