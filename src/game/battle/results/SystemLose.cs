/*
 * Plays the sound of a loss, pays its rewards and restarts the level on request, leaving the other
 * exits to the base class.
 */
namespace Tarrowfell.Battle;

/// <summary>The popup of a defeat, and of the end of a timed mode.</summary>
public sealed partial class SystemLose : ResultPopup<SystemLose>
{
    private protected override string Outcome => "lose";

    private protected override int AdFreeBattles => 2;

    public override void OnShowFinish()
    {
        base.OnShowFinish();
        AudioController.Instance.SoundLose();
        AnnounceResult();
    }

    /// <summary>
    /// Crystals dropped in the battle are added to those for the stage; no extra gold is passed, so
    /// Pay credits the bonus alone.
    /// </summary>
    public override void SetCoinEarn() =>
        Pay(
            Manager.GetGemWin(Manager.stage + 1, (int)Manager.diff)
                + ConfigManager.Instance.gemDropfollowStage
        );

    private protected override void OnClickRestart()
    {
        ShowInterstitial("restart", AdFreeBattles);
        LogLevelEvent("click_restart_in_lose");
        GameManager.Instance.LoadGame();
    }
}
