namespace Tarrowfell.Hero;

public sealed partial class UIEquipment
{
    /// <summary>There is no way around the hand, so a step that the player could not do is passed over.</summary>
    internal void CheckTutorial()
    {
        while (
            PrefsUtil.TutorialStep is >= TutorialSteps.LevelUp and <= TutorialSteps.LastAmongGear and var step
        )
        {
            if (TutorialTarget(step) is { } target)
            {
                TutorialUI.PointAt(target);
                return;
            }
            PrefsUtil.TutorialStep = step < TutorialSteps.Upgrade ? step + 1 : TutorialSteps.WinAgain;
        }
        TutorialUI.StopPointing();
    }

    private Component? TutorialTarget(int step) =>
        step switch
        {
            TutorialSteps.LevelUp => IsAtMaxLevel ? null : btnUpLevel,
            TutorialSteps.Equip => BestWearableCell(),
            _ => WornCells.FirstOrDefault(cell => cell.Items.CanAffordUpgrade && !cell.Items.IsAtUpgradeCap),
        };

    private InfoItemController? BestWearableCell()
    {
        var reach = Math.Min(GameRes.GetLevel(Level_type.Normal), Hero.LvPlayer);
        var best = ShownCells
            .Where(cell => cell.Items.Information.levelWear <= reach)
            .MaxBy(cell => (cell.Items.levelID, cell.Items.Information.color));
        if (best is null)
            return null;
        grid.scroll.CenterOn(best);
        best.borderBox.SetActive(true);
        return best;
    }
}
