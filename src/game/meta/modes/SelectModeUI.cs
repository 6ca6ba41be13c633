/*
 * Runs the choice of mode and starts the extra ones. SetupUI connects the three buttons and writes
 * the needed levels on the covers, and OnShowFinish shows or hides those covers by the campaign
 * level. The campaign button leads to the map, while the other two go through StartMode, which
 * tests the level again.
 */
using System.Globalization;

namespace Tarrowfell.Meta;

/// <summary>The choice between the campaign, survival and boss mode.</summary>
public sealed partial class SelectModeUI : SingletonPopup<SelectModeUI>
{
    /// <summary>
    /// Keep both gates above StagesBehind, or the stage falls to zero or below: level 4 gives
    /// survival stage 2, and level 8 gives boss stage 6.
    /// </summary>
    private const int SurvivalLevel = 4;
    private const int BossModeLevel = 8;

    /// <summary>The extra modes are fought at a stage this far behind the campaign.</summary>
    private const int StagesBehind = 2;

    public required Button btnCampaignMode;
    public required Button btnSurvivalMode;
    public required Button btnBossMode;
    public required Component lockSurvival;
    public required Component lockBossMode;
    public required Label txtLockSurvival;
    public required Label txtLockBossMode;

    private static int CampaignLevel => GameRes.GetLevel(Level_type.Normal);

    public override void SetupUI()
    {
        base.SetupUI();
        btnCampaignMode.Clicked += OpenMap;
        btnSurvivalMode.Clicked += () => StartMode(isSurvival: true);
        btnBossMode.Clicked += () => StartMode(isSurvival: false);
        txtLockSurvival.SetFormatted("Pass_level_unlock", SurvivalLevel);
        txtLockBossMode.SetFormatted("Pass_level_unlock", BossModeLevel);
    }

    public override void OnShowFinish()
    {
        base.OnShowFinish();
        // The level named on the cover is itself enough: at 3 the cover shows, at 4 it is gone.
        lockSurvival.SetActive(CampaignLevel < SurvivalLevel);
        lockBossMode.SetActive(CampaignLevel < BossModeLevel);
    }

    private void OpenMap()
    {
        AudioController.Instance.SoundbuttonAll();
        PopupManager.ShowPopup<SelectMapUI>();
        Hide();
    }

    private void StartMode(bool isSurvival)
    {
        // The gate holds whatever the cover shows, and it returns before any sound, stage or mode
        // flag is touched.
        if (CampaignLevel < (isSurvival ? SurvivalLevel : BossModeLevel))
            return;
        AudioController.Instance.SoundbuttonAll();
        // The stage and both flags are set before LoadGame is called, and exactly one flag is
        // true.
        var stage = LevelManager.Instance.stage = CampaignLevel - StagesBehind;
        (ConfigManager.Instance.isSurvival, ConfigManager.Instance.isModeBoss) = (isSurvival, !isSurvival);
        GameManager.Instance.LoadGame();
        // The stage is padded to three digits in the invariant culture, so names do not vary with
        // the player's language: boss stage 6 logs "level_006_bossmode_play".
        FIRhelper.logEvent(
            string.Format(
                CultureInfo.InvariantCulture,
                isSurvival ? "level_{0:000}_survival_play" : "level_{0:000}_bossmode_play",
                stage
            )
        );
        FIRhelper.logEvent("play_game");
        Hide();
    }
}
