/*
 * Puts the game in the state that each kind of ad needs, calls the ad up, and plays on until it
 * shows what the picture is of. Where an ad depends on options, settings or preferences, these are
 * set before the game starts again or passes its splash. ShowRewarded serves the two rewarded
 * shots, and also gives the interstitial and app-open shots the earlier ads that they skip.
 */
namespace Tarrowfell.Workbench;

/// <summary>Every form that an ad takes.</summary>
internal static class AdShots
{
    [Shot("ad-rewarded")]
    private static void Rewarded(GameDriver game) => ShowRewarded(game, 2.2f);

    [Shot("ad-rewarded-earned")]
    private static void RewardEarned(GameDriver game) => ShowRewarded(game, 5.2f);

    [Shot("ad-interstitial")]
    private static void Interstitial(GameDriver game)
    {
        game.Options = game.Options with { DismissesAds = false };
        // Written before Restart, so that the new run finds the file when it starts.
        File.WriteAllText(
            Path.Combine(game.DataFolder, "settings.json"),
            """{ "ads": { "advertiserUrl": "https://advertiser.example" } }"""
        );
        game.Restart();
        // With zero seconds the rewarded ad is only called up, for SkipAd to end before the
        // interstitial is asked for.
        ShowRewarded(game, 0);
        game.SkipAd();
        AdsHelper.Instance.showFull(false, 5, false, false, "home", false, true, null);
        game.Play(0.5f);
    }

    [Shot("ad-app-open")]
    private static void AppOpen(GameDriver game)
    {
        game.Options = game.Options with { DismissesAds = false };
        // The preference and the option both have to be in place before Restart.
        Prefs.SetInt(ObjectAdsCf.OpenTypeKey, 0);
        game.Restart();
        // Two rewarded ads are shown and skipped before the player leaves and returns.
        for (var earlier = 0; earlier < 2; earlier++)
        {
            ShowRewarded(game, 0);
            game.SkipAd();
        }
        game.LeaveAndReturn();
        game.Play(1.2f);
    }

    [Shot("ad-banner-and-board")]
    private static void BannerAndBoard(GameDriver game)
    {
        game.StartEmptyBattle();
        PlayerController.Instance!.Node.Position = new Vector2(5, Arena.GroundY);
        game.SpawnEnemy("horned-brute", 10);
        game.Play(1.2f);
    }

    [Shot("ad-banner-over-pause")]
    private static void BannerOverPause(GameDriver game)
    {
        game.StartBattle(1, BattleMode.Boss);
        game.Play(5);
        game.Tap(Key.Escape);
        game.Play(0.5f);
    }

    [Shot("ad-native")]
    private static void Native(GameDriver game)
    {
        game.StartEmptyBattle();
        AdsHelper.Instance.hideBanner(0);

        // The plugin takes a rectangle of the window in pixels: here the free strip between the controls.
        var viewport = game.Run.Viewport;
        // Design units times UiScale give pixels. In a window of 1920x1080 at a scale of 1.5 the
        // strip is 600x90, its left edge at 660 and its top at 930, which leaves 60 pixels below
        // it.
        var (width, height) = (400 * viewport.UiScale, 60 * viewport.UiScale);
        new MyAdsFb().showNative(
            "native",
            (viewport.Width - width) / 2,
            viewport.Height - 100 * viewport.UiScale,
            width,
            height
        );
        game.Play(1.2f);
    }

    [Shot("ad-boards", Count = 2)]
    private static void Boards(GameDriver game, int half)
    {
        game.StartEmptyBattle();
        AdCanvasHelper.FreeAll();
        AdCanvasHelper.Instance!.isDeviceStrong = false;
        // Zip stops at the shorter list, so places and sizes must stay equally long. The second
        // half also spreads its places by 1.15, so -5.5 becomes -6.325.
        float[] places = half == 0 ? [-6.2f, -0.9f, 5.2f] : [-5.5f, 0, 4.5f];
        AdCanvasSize[] sizes =
            half == 0
                ? [AdCanvasSize.Size6x5, AdCanvasSize.Size32x5, AdCanvasSize.Size960x540]
                : [AdCanvasSize.Size4x3Video, AdCanvasSize.Size_3f_6x5, AdCanvasSize.Size300x600];
        foreach (var (size, x) in sizes.Zip(places))
            AdCanvasHelper.GenAd(
                size,
                new Vector2(x * (1 + 0.15f * half), 0.9f),
                Vector2.Zero,
                null,
                0,
                false
            );
        game.Play(1.2f);
    }

    [Shot("ad-in-house")]
    private static void InHouse(GameDriver game)
    {
        // Disposed on return, so the server answers for as long as the shot plays.
        using var server = new LoopbackServer().On("/ad.png", Reply.Picture(16, 9));
        Prefs.SetString(
            MyAdsOpen.ListKey,
            $$"""{ "games": [{ "linkAds": "{{server.Url}}/ad.png", "gameId": "other" }] }"""
        );
        AdsHelper.Instance.currConfig.typeMyopenAd = 1;
        game.PastSplash();

        // The server has only plain colours to give.
        MyAdsOpen.Instance!.ListMyAdsOpen[0].texture = Creative.All[2].Scenery;
        AdsHelper.Instance.showOpenAd(null);
        game.Play(3.2f);
    }

    /// <summary>
    /// Waits for the splash to go and a rewarded ad to be ready, since showGift needs one to show.
    /// The seconds choose the moment: 2.2 is during the ad, 5.2 once the reward is earned.
    /// </summary>
    private static void ShowRewarded(GameDriver game, float seconds)
    {
        game.PastSplash().WaitForRewardedAd();
        AdsHelper.Instance.showGift(1, "shop", null);
        game.Play(seconds);
    }
}
