/*
 * Steers the pointing hand through the gear lessons. CheckTutorial asks TutorialTarget for the
 * current step's component and points at it, or moves the stored step on until one has a target.
 * When the lessons run out it points at the back button, and outside them it hides the hand.
 */
namespace Tarrowfell.Hero;

public sealed partial class UIEquipment
{
    private static bool IsInGearLesson =>
        PrefsUtil.TutorialStep is >= TutorialSteps.LevelUp and <= TutorialSteps.LastAmongGear;

    /// <summary>There is no way around the hand, so a step that the player could not do is passed over.</summary>
    internal void CheckTutorial()
    {
        if (!IsInGearLesson)
        {
            TutorialUI.StopPointing();
            return;
        }
        while (IsInGearLesson)
        {
            var step = PrefsUtil.TutorialStep;
            if (TutorialTarget(step) is { } target)
            {
                TutorialUI.PointAt(target);
                return;
            }
            // WinAgain must lie outside the lesson's range, or this loop would not end.
            PrefsUtil.TutorialStep = step < TutorialSteps.Upgrade ? step + 1 : TutorialSteps.WinAgain;
        }
        PointTheWayOut();
    }

    /// <summary>Only as the lesson ends: a player who comes back after a defeat may look around.</summary>
    internal void PointTheWayOut()
    {
        if (!isShowed)
            return;
        TutorialUI.PointAt(backBtn!);
        // Takes the hand away once this screen has closed.
        hideCompletedCallback += TutorialUI.StopPointing;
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
        // The lower limit counts: normal level 12 and hero level 9 allow items with a levelWear up
        // to 9. Among those the highest levelID wins, and grade only breaks ties.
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
