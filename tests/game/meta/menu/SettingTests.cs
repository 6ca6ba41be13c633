/*
 * Covers the settings popup in its two roles, opened from the menu and as the pause popup of a
 * battle. From the menu it flips preferences, opens store pages and restores purchases; in a
 * battle it stops time and offers restart and home. Tests observe PrefsUtil, Time.Scale, the log
 * and the toast text that Notice returns. The store page is part of the driver's settings, so that
 * test builds a driver of its own.
 */
namespace Tarrowfell.Tests.Meta;

public sealed class SettingTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_switch_flips_its_own_setting_and_its_picture()
    {
        game.AsVeteran().Press("Settings");
        var settings = game.WaitFor<SettingUI>();
        var picture = settings.btMusic.Node.Get<Image>();
        // The sprite for "on" is kept as the reference: one press must replace it, and a second
        // must bring back the same object.
        var on = picture.Sprite;
        // Opened from the menu, the popup offers Rate but no Home, and without promoted games in
        // the preferences their area stays hidden.
        Assert.Equal(
            (false, true, false),
            (settings.btHome.IsLive, settings.btRate.IsLive, settings.otherGames.IsLive)
        );

        game.Press("Music");
        // All three values are compared after each round, so a switch wired to another one's
        // setting is noticed.
        Assert.Equal((true, false, true), (PrefsUtil.Sound, PrefsUtil.Music, PrefsUtil.Vibrate));
        Assert.NotSame(on, picture.Sprite);
        game.Press("Music");
        game.Press("Sound");
        game.Press("Vibration");
        Assert.Equal((false, true, false), (PrefsUtil.Sound, PrefsUtil.Music, PrefsUtil.Vibrate));
        Assert.Same(on, picture.Sprite);
    }

    /// <summary>Rate, and the card of another game that has no link, so that only a store page can show it.</summary>
    [Theory]
    [InlineData("Rate", "", null, "There is no store page to rate the game on yet.")]
    [InlineData(
        "Rate",
        "https://store.example/app?id=",
        "https://store.example/app?id=com.velmora.quarn.tarrowfell",
        null
    )]
    [InlineData("PromoGame", "", null, "This game has no store page yet.")]
    [InlineData(
        "PromoGame",
        "https://store.example/app?id=",
        "https://store.example/app?id=org.example.other",
        null
    )]
    public void Rate_and_another_game_open_a_store_page_or_say_there_is_none(
        string button,
        string page,
        string? opened,
        string? notice
    )
    {
        const string otherGame = """
            {"games": [{"name": "Other", "pkg": "org.example.other", "appid": "other", "icon": "", "link": "", "des": ""}]}
            """;
        // The promo list is written in Prepare so that it is in the preferences before the game
        // reads it. The doubled dollar sign lets the JSON keep its single braces while the page is
        // inserted in double ones.
        using var rated = new GameDriver(
            new DriverOptions
            {
                Settings = $$"""{"storePageUrl": "{{page}}"}""",
                Prepare = () => Prefs.SetString("cf_game_promo", otherGame),
            }
        );
        rated.AsVeteran().Press("Settings");
        rated.Press(button);

        // The page text is a prefix to which the package name is joined. SingleOrDefault gives
        // null when nothing was opened and throws if one press opened two links.
        Assert.Equal(opened, rated.OpenedLinks.SingleOrDefault()?.AbsoluteUri);
        Assert.Equal(notice, Notice());
    }

    [Fact]
    public void Restore_grants_again_once_what_is_owned_for_good_and_always_says_what_it_did()
    {
        game.AsVeteran().Press("Settings");
        string? Restored()
        {
            game.Play(1.5f);
            game.Press("Restore");
            game.Play(0.2f);
            return Notice();
        }
        // Grants are counted by their log lines, because the flag alone cannot tell one grant from
        // two.
        int AdRemovals() => game.LogLines.Count(line => line.Contains("setRemoveAds"));

        Assert.Equal("There are no purchases to restore.", Restored());
        game.Buy("removeads");
        Assert.Equal("Everything you bought is already yours.", Restored());

        // Clearing the stored flag takes the effect away while the purchase itself remains owned,
        // which is the state that Restore has to repair. The button is updated too, so that its
        // disappearance at the end is the work of Restore.
        Prefs.SetInt("key_mem_rm_ads", 0);
        MainMenu.Instance!.SetRemoveAdsButton();
        // The count is taken after the first grant. The difference over the next two restores must
        // be 1, since the second finds nothing left to do.
        var removals = AdRemovals();
        Assert.Equal("Your purchases have been restored.", Restored());
        Assert.Equal("Everything you bought is already yours.", Restored());
        Assert.Equal((1, 1), (AdsHelper.isRemoveAds, AdRemovals() - removals));
        Assert.False(MainMenu.Instance.btnRemoveAds.IsLive);
    }

    [Fact]
    public void Escape_freezes_the_battle_until_it_is_pressed_again()
    {
        game.StartBattle();
        game.Tap(Key.Escape);
        // Time is set running by hand while the popup is open. The pause has to force the scale
        // back to 0 in the frames that follow, so setting it once on opening would not pass.
        Time.Scale = 1;
        game.Play(0.5f);
        Assert.Equal((0, true), (Time.Scale, LevelManager.Instance.IsPause()));

        game.Tap(Key.Escape);
        game.Play(0.5f);
        Assert.Equal((1, true), (Time.Scale, LevelManager.Instance.IsPlaying()));
        Assert.False(PopupManager.HasPopup());
    }

    [Fact]
    public void The_pause_popup_restarts_the_battle_or_leaves_it_for_a_new_menu_with_music()
    {
        // With the tutorial marked as done, the start leads to the main menu, whose instance is
        // kept to prove later that Home builds a new one.
        PrefsUtil.TutorialStep = TutorialSteps.Done;
        var menu = game.PastSplash().WaitFor<MainMenu>();
        var first = game.StartBattle();
        game.Press("Pause");
        game.Press("Restart");
        game.Play(0.5f);
        // A restart must replace the battle object and also undo the pause; otherwise the new
        // battle would stand still.
        Assert.Equal((true, 1, true), (first.IsDestroyed, Time.Scale, LevelManager.Instance.IsPlaying()));
        Assert.True(AudioController.Instance.BGmusic.Mute);

        game.Press("Pause");
        game.Press("Home");
        game.Play(0.5f);
        Assert.Null(GameManager.Instance.curGame);
        Assert.True(MainMenu.Instance!.btnPlay.IsReachable);
        // The current instance is reachable while the one from the start is destroyed, so the
        // battle did not merely hide the old menu.
        Assert.True(menu is { IsDestroyed: true });
        Assert.Equal((1, false), (Time.Scale, AudioController.Instance.BGmusic.Mute));
    }

    /// <summary>The newest notice on screen.</summary>
    private static string? Notice() =>
        PopupManager.Instance.listToastActive.LastOrDefault()?.txtContentNoti.Text;
}
