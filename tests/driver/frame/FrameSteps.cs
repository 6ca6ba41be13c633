namespace Tarrowfell.Driver;

/// <summary>Steps that nearly every test begins with.</summary>
public static class FrameSteps
{
    /// <summary>Plays from the launch until the splash has gone.</summary>
    public static GameDriver PastSplash(this GameDriver game)
    {
        game.Run.MakeCurrent();
        if (!game.Options.PlaysTutorial && PrefsUtil.TutorialStep == TutorialSteps.Play)
            PrefsUtil.TutorialStep = TutorialSteps.Done;
        game.Frame();
        var splash = game.Live<SplashLoadingCtr>().FirstOrDefault();
        // A splash waits for the configuration for some seconds at most; a minute of frames is plenty.
        Bounded.Until(
            () => splash is not { IsDestroyed: false },
            () => game.Frame(0.1f),
            most: 600,
            "the splash has gone"
        );
        return game;
    }

    /// <summary>Shows a popup without the way there, and lets it settle.</summary>
    public static T Open<T>(this GameDriver game, bool overlay = false)
        where T : SingletonPopup<T>
    {
        var popup = PopupManager.ShowPopup<T>(overlay: overlay);
        game.Play(0.4f);
        return popup;
    }
}
