namespace Tarrowfell.Driver;

/// <summary>Steps on the main menu and through the tutorial.</summary>
public static class MenuSteps
{
    /// <summary>
    /// Plays from the launch to the menu of a player who is through the tutorial and has passed every level before
    /// <paramref name="level"/> on easy. From level 4 on the daily check has run, and its first-login gold is paid.
    /// </summary>
    public static GameDriver AsVeteran(this GameDriver game, int level = 12)
    {
        game.Run.MakeCurrent();
        PrefsUtil.TutorialStep = TutorialSteps.Done;
        GameRes.SetLevel(Level_type.Normal, level);
        for (var passed = 1; passed < level; passed++)
            if (LevelManager.Instance.DiffPassedLevel(passed) == 0)
                LevelManager.Instance.SetDiffPassedLevel(passed, (int)ELevelDiff.EASY);
        return game.PastSplash().DismissPopups();
    }

    /// <summary>Closes whatever popups are up, and plays until they have gone.</summary>
    public static GameDriver DismissPopups(this GameDriver game)
    {
        Bounded.While(PopupManager.Instance.SequenceHidePopup, most: 100);
        game.Play(0.2f);
        return game;
    }

    /// <summary>Waits for the tutorial's hand, clicks where its finger is, and returns the name of what was there.</summary>
    public static string FollowHand(this GameDriver game)
    {
        game.PlayUntil(
            () => game.UnderHand() is not null,
            what: "the hand points at something that can be pressed"
        );
        var name = game.UnderHand()!.Node.Name;
        game.Click(game.Fingertip());
        return name;
    }

    /// <summary>The control that a click at the hand's finger would press, if it is the one that the hand means.</summary>
    public static Control? UnderHand(this GameDriver game) =>
        TutorialUI.Instance?.targetObject is { } target
        && game.Run.Input.ControlAt(game.Fingertip()) is { } control
        && control.Node.IsWithin(target.Node)
            ? control
            : null;

    private static Vector2 Fingertip(this GameDriver game) =>
        game.Run.Viewport.UiToPixels.Apply(TutorialUI.Instance!.hand.Position);
}
