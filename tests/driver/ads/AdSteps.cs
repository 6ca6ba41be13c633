namespace Tarrowfell.Driver;

/// <summary>Steps through the local networks' test ads, by their real buttons.</summary>
public static class AdSteps
{
    private const float LongFrame = 0.1f;
    private const float LongestAdSeconds = 120;

    /// <summary>The local networks' full-screen ad that is up, if any.</summary>
    public static FullScreenAd? AdOnScreen(this GameDriver game)
    {
        game.Run.MakeCurrent();
        return LocalAdServer.Current.Showing;
    }

    /// <summary>
    /// Plays until a rewarded ad would be shown. The gap after the last one is skipped on the wall clock, so that
    /// little game time passes: under a second.
    /// </summary>
    public static GameDriver WaitForRewardedAd(this GameDriver game)
    {
        game.PlayUntil(() => !AdsHelper.Instance.isAdsShowing);
        if (AdsHelper.Instance.checkShowGift() == AdGate.TooSoon)
        {
            game.Clock.Advance(TimeSpan.FromMilliseconds(AdsHelper.Instance.currConfig.giftDeltatime));
            // Buttons that wait out the gap see its end on the next frame.
            game.Frame();
        }
        game.PlayUntil(() => AdsHelper.Instance.isGift4Show(true));
        return game;
    }

    /// <summary>Waits for a rewarded ad, presses the control that asks for one, and watches it.</summary>
    public static void WatchAd(this GameDriver game, string control)
    {
        game.WaitForRewardedAd().Press(control);
        game.WatchAd();
    }

    /// <summary>Watches the rewarded ad that is up to its reward, closes it, and plays until the game has been told.</summary>
    public static void WatchAd(this GameDriver game) => game.Close(game.SitThrough(game.RewardedAd()));

    /// <summary>Closes the rewarded ad that is up before it has earned anything, and plays until the game has been told.</summary>
    public static void SkipAd(this GameDriver game) => game.Close(game.RewardedAd());

    /// <summary>Closes whatever full-screen ad is up, once it has run its time. False when there is none.</summary>
    public static bool DismissAd(this GameDriver game)
    {
        if (game.AdOnScreen() is not { } ad)
            return false;
        game.Close(game.SitThrough(ad));
        return true;
    }

    /// <summary>Minimises the window for a while, and brings it back.</summary>
    public static void LeaveAndReturn(this GameDriver game, float seconds = 1)
    {
        game.Run.IsMinimized = true;
        game.Frame();
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        game.Run.IsMinimized = false;
        game.Play(0.1f);
    }

    private static FullScreenAd RewardedAd(this GameDriver game)
    {
        game.PlayUntil(
            () => game.AdOnScreen() is { Format: AdFormat.Rewarded },
            1,
            "a rewarded ad on screen"
        );
        game.Frame();
        return game.AdOnScreen()!;
    }

    private static FullScreenAd SitThrough(this GameDriver game, FullScreenAd ad)
    {
        game.Run.MakeCurrent();
        Bounded.Until(
            () => ad is not { IsFinished: false, IsDestroyed: false } || !game.Run.IsWindowActive,
            () => game.Frame(LongFrame),
            most: (int)(LongestAdSeconds / LongFrame),
            $"the {ad.Format} ad has finished"
        );
        return ad;
    }

    // The game resumes with the frame after the click, and the plugin's report may take one more.
    private static void Close(this GameDriver game, FullScreenAd ad)
    {
        if (ad.IsDestroyed)
            return;
        game.Press(ad.CloseButton);
        game.Frame();
        game.Frame();
    }
}
