/*
 * Pays for a victory, shows it, and decides where the player goes next. SetCoinEarn fixes
 * coinTake, which the labels, the payment and the ad reward all use, so it has to run before the
 * ad button can pay. OnShowFinish records the stage, sets the buttons, starts any tutorial hint
 * and puts off the promo and unlock popups briefly. Exits wired through Bind hide the popup after
 * their handler; the ad button is wired directly and leaves it open.
 */
namespace Tarrowfell.Battle;

/// <summary>The victory popup.</summary>
public sealed partial class SystemWin : ResultPopup<SystemWin>
{
    private const int AdMultiple = 4;
    private const float FollowUpDelay = 0.1f;

    // A quick press on Next moves the stage on before the follow-ups have run.
    private int wonStage;

    public required Button btNext { get; init; }

    public required Button btX4Gold { get; init; }

    /// <summary>The number of the level that comes next.</summary>
    public required Label levelText { get; init; }

    public required Label x4GoldText { get; init; }

    public required Label texhMeshCoinTake { get; init; }

    public required UnlockData unlockData { get; init; }

    /// <summary>The gold picked up in the battle, which a win pays again.</summary>
    public int coinTake { get; private set; }

    private static int CampaignLevel => GameRes.GetLevel(Level_type.Normal);

    private protected override string Outcome => "win";

    private protected override int AdFreeBattles => 3;

    public override void SetupUI()
    {
        base.SetupUI();
        Bind(btNext, OnClickNext);
        btX4Gold.Clicked += OnClickX4Gold;
    }

    public override void OnShowFinish()
    {
        base.OnShowFinish();
        wonStage = Manager.stage;
        AudioController.Instance.SoundWin();
        btX4Gold.Interactable = true;
        // OnClickNext raises the stage without checking a limit, so the button must be off at the
        // last level.
        btNext.Interactable = Manager.stage < LevelManager.MaxLevel;
        AnnounceResult();
        GuideNewPlayer();

        // Only asked: no rating prompt interrupts a victory.
        _ = SDKManager.Instance.isShowRate(Manager.stage + 1);
        // Replaying a stage other than the current campaign level brings no promo.
        if (CampaignLevel == Manager.stage)
            After(FollowUpDelay, ShowPromo);
        After(FollowUpDelay, CheckNewFeatureUnlock);
    }

    public override void SetCoinEarn()
    {
        var collected = ConfigManager.Instance.coinDropfollowStage;
        // A battle without any gold picked up still pays a random sum from this range.
        coinTake = collected == 0 ? Rng.Between(30, 49) : collected;
        texhMeshCoinTake.SetValue(coinTake);
        levelText.SetValue($"LV.{Manager.stage + 1}");
        x4GoldText.SetValue($"+{AdMultiple * coinTake}");
        // The collected gold is credited together with the bonus but shown on its own label. With
        // 40 collected, Pay adds the bonus plus 40, and the ad offer reads +160, which comes on
        // top.
        Pay(Manager.GetGemWin(Manager.stage, (int)Manager.diff), coinTake);
    }

    private protected override void OnClickRestart()
    {
        LogLevelEvent("click_restart_in_win");
        GameManager.Instance.LoadGame();
        ShowInterstitial("restart", adFreeBattles: 2);
    }

    private static void ShowPromo() => PromoManager.Instance.ShowPromo(CampaignLevel, 1);

    private static void OnClickNext()
    {
        LogLevelEvent("click_next_in_win");
        Manager.stage++;
        // Picks one step above the difficulty recorded for the new stage, capped at HARD: a record
        // of 0 gives 1, and a stage passed at HARD stays at HARD.
        Manager.diff = (ELevelDiff)Math.Min(Manager.DiffPassedLevel(Manager.stage) + 1, (int)ELevelDiff.HARD);

        // The pointer has lifted this very button out of the popup, and must not stay behind without it.
        TutorialUI.StopPointing();
        var isAtSpinStep = PrefsUtil.TutorialStep == TutorialSteps.Spin;
        // Early levels lead straight into the next battle, except at the spin step, which needs
        // the main menu.
        if (CampaignLevel <= MainMenu.LastGuidedLevel && !isAtSpinStep)
        {
            GameManager.Instance.LoadGame();
            return;
        }
        MainMenu.ReturnFromBattle();
        // At the spin step the map opens only on the first level after the guided ones; otherwise
        // the player stays in the menu.
        if (isAtSpinStep && CampaignLevel != MainMenu.LastGuidedLevel + 1)
            return;
        PopupManager.ShowPopup<SelectMapUI>();
        ShowInterstitial("next");
    }

    private void GuideNewPlayer()
    {
        if (PrefsUtil.TutorialStep == TutorialSteps.OpenEquipment)
            TutorialUI.PointAt(btUpgrade);
        else if (PrefsUtil.TutorialStep == TutorialSteps.WinAgain && CampaignLevel == 2 && Manager.stage == 2)
        {
            // Stored before Next is pressed, because OnClickNext reads this step to choose the
            // menu over the next battle.
            PrefsUtil.TutorialStep = TutorialSteps.Spin;
            TutorialUI.PointAt(btNext, hint: TutorialSteps.SpinAhead);
        }
    }

    private void CheckNewFeatureUnlock()
    {
        // Features already shown are passed over, and several that unlock at the same stage each
        // get a popup.
        foreach (var feature in unlockData.unlockObjects)
            if (feature.unlockLevel == wonStage && !feature.isShow)
                PopupManager.ShowPopup<FeatureUnlockUI>(overlay: true).Initialized(feature, null);
    }

    private void OnClickX4Gold()
    {
        AudioController.Instance.SoundbuttonAll();
        LogLevelEvent("click_x4gold_in_win");
        RewardedAd.Offer("win", Reward);

        void Reward()
        {
            // The button is switched off only when the reward arrives, so an offer that brings
            // none can be tried again.
            GameRes.AddRes(RES_type.GOLD, AdMultiple * coinTake, Outcome, true);
            btX4Gold.Interactable = false;
            FIRhelper.logEvent("free_victory_x4_coin");
        }
    }
}
