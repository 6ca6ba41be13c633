namespace Tarrowfell.Battle;

// How a battle ends: won, lost or out of time, and once only.
public sealed partial class LevelManager
{
    /// <summary>The hero's next death brings the revive offer.</summary>
    public bool isSecondChance { get; private set; } = true;

    /// <summary>The mode timer has ended the battle, which leaves the state at playing.</summary>
    public bool IsTimeUp { get; private set; }

    /// <summary>The battle is being played and has no result yet.</summary>
    public bool IsUndecided => IsPlaying() && !IsTimeUp;

    /// <summary>Forgets how the last battle went, however it was left.</summary>
    public void BeginBattle() => (isSecondChance, IsTimeUp) = (true, false);

    public void OnGameComplete()
    {
        if (!IsUndecided)
            return;
        EndBattle();

        // The popup pays by the passes and the campaign level as they were before this win.
        PopupManager.ShowPopup<SystemWin>().SetCoinEarn();
        QuestManager.AddDailyQuestProgress(DailyQuestType.WinLevel, 1);
        QuestManager.AddWeeklyQuestProgress(WeeklyQuestType.WinLevel, 1);
        SetDiffPassedLevel(stage, (int)diff);
        if (stage == CampaignLevel && stage < MaxLevel)
        {
            GameRes.IncreaseLevel(Level_type.Normal);
            QuestManager.AddAchievementProgress(AchievementType.PassCampaign, 1, true);
        }
        else
            GameRes.IncreaseLevel(Level_type.Common);
        PushPlayerInfo.Instance.PushData(CampaignLevel, InfoPlayerData.Instance.GetPower(), null);
    }

    /// <summary>The hero has died, or turned the revive down.</summary>
    public void OnGameLose()
    {
        if (!IsUndecided)
            return;
        if (isSecondChance)
        {
            isSecondChance = false;
            PopupManager.ShowPopup<SecondChanceUI>(overlay: true);
            return;
        }
        EndBattle();
        PopupManager.ShowPopup<SystemLose>().SetCoinEarn();
        GameRes.IncreaseLevel(Level_type.Common);
    }

    /// <summary>The timer of survival or boss mode has run out. It pays like a loss, but moves no counter.</summary>
    public void OnTimeOut()
    {
        if (!IsUndecided)
            return;
        IsTimeUp = true;
        ConfigManager.Instance.Stop = true;
        UIInGame.Instance?.HideJoyStick();
        PopupManager.ShowPopup<SystemLose>().SetCoinEarn();
    }

    /// <summary>Revives the hero with a share of full health.</summary>
    public void HandleSecondChance(float f)
    {
        PlayerController.Instance?.Revive(f);
        gameState = GameState.PLAYING;
    }

    private void EndBattle()
    {
        (gameState, isSecondChance) = (GameState.GAMEOVER, true);
        UIInGame.Instance?.HideJoyStick();
    }
}
