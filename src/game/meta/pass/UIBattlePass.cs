/*
 * Runs the pass screen for one season. Initialized takes the season and fills the texts, the bar
 * and the list of stages; Refresh repeats that with the season it holds. Update then keeps the
 * clock going and closes the screen when the season can no longer be seen. Until a season is
 * given, Refresh, Update and the premium buttons do nothing.
 */
namespace Tarrowfell.Meta;

/// <summary>The pass: its season's clock, the progress and the two tracks of rewards.</summary>
public sealed partial class UIBattlePass : SingletonPopup<UIBattlePass>
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    public BattlePassData? battlePassData;
    public required Button buyPremiumBtn;
    public required Button infoPremiumBtn;
    public required Label progressText;
    public required Label levelText;
    public required Label timeStateText;
    public required Label timeText;
    public required Label descText;

    /// <summary>The title.</summary>
    public Label? tileText;
    public required Image fillBar;
    public required RecyclingList<UIGroupItemPass> BattlePassScroll;

    /// <summary>
    /// The limits are exclusive: 90000 gives "1D:1H", exactly one day gives "24H:0M" and exactly
    /// one hour gives "60:00".
    /// </summary>
    public static string ConvertTime(long sec) =>
        sec switch
        {
            > Day => $"{sec / Day}D:{sec % Day / Hour}H",
            > Hour => $"{sec / Hour}H:{sec % Hour / Minute}M",
            _ => $"{sec / Minute:00}:{sec % Minute:00}",
        };

    public override void SetupUI()
    {
        base.SetupUI();
        buyPremiumBtn.Clicked += OnClickPremium;
        infoPremiumBtn.Clicked += OnClickPremium;
    }

    public override void Refresh()
    {
        base.Refresh();
        if (battlePassData is not null)
            Initialized(battlePassData);
    }

    public void Initialized(BattlePassData battlePass)
    {
        battlePassData = battlePass;
        // Numbers the stages and sets their kind first, since currentPass reads the level and the
        // claim keys are made from both.
        battlePass.Initialized();
        var (stages, current) = (battlePass.battlePassStage, battlePass.currentPass);
        var progress = BattlePassManager.Instance.GetBattlePassProgress(battlePass.battleType);
        // current counts from 1, so as an index it points at the stage after the last complete
        // one. With needs of 5, 10 and 15, 7 stars give level 1 and "7/10"; 20 stars give level 3,
        // held to the last index, and "15/15". There must be at least one stage.
        var target = stages[Math.Min(current, stages.Length - 1)].require;
        tileText?.SetText(battlePass.name);
        descText.SetText(battlePass.description);
        levelText.SetValue($"LV.{current}");
        progressText.SetValue($"{Math.Min(progress, target)}/{target}");
        // The first case also keeps a target of 0 out of the division.
        fillBar.FillAmount = progress >= target ? 1 : (float)progress / target;
        buyPremiumBtn.SetActive(!BattlePassManager.Instance.IsActive(battlePass.battleType));

        BattlePassScroll.Show(stages.Length, (cell, index) => cell.Initialized(stages[index]));
        // Opens the list at the first reward to claim on either track; with none (-1), at the
        // current stage, whose index is one less than its level.
        var waiting = Array.FindIndex(stages, stage => stage.CanClaim(false) || stage.CanClaim(true));
        BattlePassScroll.CenterOn(waiting >= 0 ? waiting : current - 1);
    }

    public void OnClickPremium()
    {
        if (battlePassData is not null)
            PopupManager.ShowPopup<UIUnlockBattlePass>(overlay: true).Initialized(battlePassData);
    }

    protected override void Update()
    {
        if (battlePassData is null)
            return;
        var state = battlePassData.GetPassState();
        // Returns before the clock is written, as None has no time left to show.
        if (state == BattlePassState.None)
        {
            Hide();
            return;
        }
        timeStateText.SetText(
            state switch
            {
                BattlePassState.Preview => "start_in",
                BattlePassState.Running => "end_in",
                _ => "close_in",
            }
        );
        timeText.SetValue(ConvertTime(battlePassData.GetRemainTime()));
    }
}
