/*
 * Tests that play can get back to the menu from any state. FindTheWayBack turns the network on,
 * then repeats one step and a short wait until IsOnTheMenu holds. If the steps run out it reports
 * where it was stuck and restarts, so that the run can go on.
 */
namespace Tarrowfell.Workbench;

// From wherever the monkey has got to, a sensible player must be able to return to the menu.
internal sealed partial class Monkey
{
    private const int StepsBack = 80;

    /// <summary>
    /// In order of preference: Pause comes last, so it is pressed only when no other way out is
    /// reachable.
    /// </summary>
    private static readonly string[] WaysOut = ["Home", "Close", "Back", "Continue", "OK", "Pause"];

    /// <summary>
    /// With the tutorial's hand showing, a single popup still counts as the menu.
    /// </summary>
    private bool IsOnTheMenu =>
        GameManager.Instance.curGame is null
        && MainMenu.Instance is { } menu
        && Time.Scale == 1
        && !game.Run.IsHeld
        && (
            (menu.btnPlay.IsReachable && !PopupManager.HasPopup())
            || game.UnderHand() is not null && BasePopup.refStacks.Count == 1
        );

    private void FindTheWayBack()
    {
        journal.Did("look for the way back");
        game.IsOnline = true;
        // An earlier move may have left Escape held down.
        game.Release(Key.Escape);
        // At most 80 steps of four 0.1 s frames, about 32 s of game time.
        for (var step = 0; step < StepsBack; step++)
        {
            if (IsOnTheMenu)
                return;
            StepBack();
            Wait(4, 0.1f);
        }
        journal.Found($"There is no way back to the menu from {Inspector.Whereabouts()}.");
        Restart();
    }

    private void StepBack()
    {
        var controls = Reachable();
        var wayOut = WaysOut
            .Select(name => controls.Find(control => control.Node.Name == name))
            .FirstOrDefault(control => control is not null);
        // What the tutorial's hand points at goes before any way out; then comes Escape, if a
        // control listens for it, and last a random aim.
        if ((game.UnderHand() ?? wayOut) is { } next)
        {
            journal.Did($"leave by {PathOf(next)}");
            game.Click(next.CenterInPixels);
        }
        else if (controls.Exists(control => control.Keys.Contains(Key.Escape)))
            TapKey(Key.Escape);
        else
            game.Click(Aim());
    }
}
