namespace Tarrowfell.Battle;

/// <summary>What the victory and defeat popups share: their rewards and their three ways out.</summary>
public abstract class ResultPopup<T> : SingletonPopup<T>
    where T : ResultPopup<T>
{
    public required Button btHome { get; init; }

    public required Button btUpgrade { get; init; }

    public required Button btRestart { get; init; }

    public required Label texhMeshBonusCoin { get; init; }

    public required Label texhMeshBonusGem { get; init; }

    public int coinBonus { get; private set; }

    public int gemBonus { get; private set; }

    private protected static LevelManager Manager => LevelManager.Instance;

    /// <summary>"win" or "lose", as analytics events and the ledger call this result.</summary>
    private protected abstract string Outcome { get; }

    /// <summary>Going home or to the equipment brings an interstitial once the battle counter is above this.</summary>
    private protected abstract int AdFreeBattles { get; }

    /// <summary>Works out the rewards, shows them and pays them.</summary>
    public abstract void SetCoinEarn();

    public override void SetupUI()
    {
        base.SetupUI();
        Bind(btHome, OnClickHome);
        Bind(btUpgrade, OnClickUpgrade);
        Bind(btRestart, OnClickRestart);
    }

    private protected static void LogLevelEvent(string what) =>
        FIRhelper.logEvent($"level_{Manager.stage:000}_{what}");

    private protected static void ShowInterstitial(string placement, int adFreeBattles = 0)
    {
        if (GameRes.LevelCommon() > adFreeBattles)
            Interstitial.Request(placement);
    }

    private protected abstract void OnClickRestart();

    /// <summary>Wires a button that leaves the popup.</summary>
    private protected void Bind(Button button, Action leave) =>
        button.Clicked += () =>
        {
            AudioController.Instance.SoundbuttonAll();
            leave();
            Hide();
        };

    private protected void AnnounceResult()
    {
        BattleBanner.Hide();
        LogLevelEvent(Outcome);
    }

    private protected void Pay(int crystals, int extraGold = 0)
    {
        (coinBonus, gemBonus) = (Manager.GetGoldWin(Manager.stage + 1, (int)Manager.diff), crystals);
        texhMeshBonusCoin.SetValue(coinBonus);
        texhMeshBonusGem.SetValue(gemBonus);
        GameRes.AddRes(RES_type.GOLD, coinBonus + extraGold, Outcome, true);
        GameRes.AddRes(RES_type.CRYSTAL, gemBonus, Outcome, true);
        InventoryData.Save();
    }

    private void OnClickHome()
    {
        MainMenu.ReturnFromBattle();
        ShowInterstitial("home", AdFreeBattles);
        LogLevelEvent($"click_home_in_{Outcome}");
    }

    private void OnClickUpgrade()
    {
        if (TutorialUI.IsPointing)
        {
            TutorialUI.StopPointing();
            PrefsUtil.TutorialStep = TutorialSteps.LevelUp;
        }
        MainMenu.ReturnFromBattle();
        PopupManager.ShowPopup<UIEquipment>();
        ShowInterstitial("upgrade", AdFreeBattles);
        LogLevelEvent($"click_upgrade_in_{Outcome}");
    }
}
