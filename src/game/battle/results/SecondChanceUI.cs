/*
 * Runs the revive offer from its countdown to one of two outcomes. OnShowFinish starts CountDown,
 * which ends in Decline and so in the loss, unless a button settles the matter earlier. Both
 * revive buttons lead to Accept, which hands the share of health to the level manager. Each early
 * way out calls StopCor first, or the countdown could still report a loss after a revive.
 */
namespace Tarrowfell.Battle;

/// <summary>The offer to revive, for an ad or for crystals, which runs out after a few seconds.</summary>
public sealed partial class SecondChanceUI : SingletonPopup<SecondChanceUI>
{
    private const int cdTime = 9;
    private const int priceRcv = 8;

    private Routine? cou_ShowLose;

    public required Button noThanks { get; init; }

    public required Button revive { get; init; }

    public required Button gemRevive { get; init; }

    public required Label time { get; init; }

    public required Label priceRcvTxt { get; init; }

    /// <summary>Empties as the offer runs out.</summary>
    public required Image TimeLeft { get; init; }

    private static bool CanPay => GameRes.getRes(RES_type.CRYSTAL) >= priceRcv;

    public override void SetupUI()
    {
        base.SetupUI();
        noThanks.Clicked += ClickNoThanks;
        revive.Clicked += ClickRevive;
        gemRevive.Clicked += ClickGemRevive;
    }

    public override void OnShowFinish()
    {
        // Ends any countdown of an earlier showing, so that two never run at once.
        StopCor();
        cou_ShowLose = StartRoutine(CountDown());
        priceRcvTxt.SetValue(priceRcv);
        gemRevive.Interactable = CanPay;
        BattleBanner.Hide();
        base.OnShowFinish();
    }

    private IEnumerable<Wait> CountDown()
    {
        // Runs evenly over the same 9 seconds as the loop below, which shows 9 down to 1, so the
        // bar is empty as the last second ends.
        TimeLeft.Node.TweenValue(1, 0, cdTime, share => TimeLeft.FillAmount = share).Eased(Ease.Linear);
        for (var left = cdTime; left > 0; left--)
        {
            time.SetValue(left);
            yield return Wait.Seconds(1);
        }
        Decline();
    }

    private void StopCor()
    {
        cou_ShowLose?.Stop();
        TimeLeft.Node.KillTweens();
    }

    private void Decline()
    {
        Hide();
        LevelManager.Instance.OnGameLose();
    }

    private void ClickNoThanks()
    {
        StopCor();
        Decline();
    }

    private void ClickRevive() => RewardedAd.Offer("revive", ReviveForAd);

    private void ReviveForAd()
    {
        // The reward may come after the offer has run out and the loss has been paid.
        if (!isShowed)
            return;
        BattleBanner.Show();
        Accept(0.5f, "free_revive_player");
    }

    private void ClickGemRevive()
    {
        // Checks the balance again at the press, since the button's state dates from when the
        // popup was shown.
        if (!CanPay)
            return;
        GameRes.AddRes(RES_type.CRYSTAL, -priceRcv, "second_chance", true);
        Accept(1, "gem_revive_player");
    }

    private void Accept(float health, string analyticsEvent)
    {
        StopCor();
        LevelManager.Instance.HandleSecondChance(health);
        FIRhelper.logEvent(analyticsEvent);
        Hide();
    }
}
