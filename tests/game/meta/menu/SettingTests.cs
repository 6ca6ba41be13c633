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
        var on = picture.Sprite;
        Assert.Equal((false, true), (settings.btHome.IsLive, settings.btRate.IsLive));

        game.Press("Music");
        Assert.Equal((true, false, true), (PrefsUtil.Sound, PrefsUtil.Music, PrefsUtil.Vibrate));
        Assert.NotSame(on, picture.Sprite);
        game.Press("Music");
        game.Press("Sound");
        game.Press("Vibration");
        Assert.Equal((false, true, false), (PrefsUtil.Sound, PrefsUtil.Music, PrefsUtil.Vibrate));
        Assert.Same(on, picture.Sprite);
    }

    [Fact]
    public void Escape_freezes_the_battle_until_it_is_pressed_again()
    {
        game.StartBattle();
        game.Tap(Key.Escape);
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
        PrefsUtil.TutorialStep = TutorialSteps.Done;
        var menu = game.PastSplash().WaitFor<MainMenu>();
        var first = game.StartBattle();
        game.Press("Pause");
        game.Press("Restart");
        game.Play(0.5f);
        Assert.Equal((true, 1, true), (first.IsDestroyed, Time.Scale, LevelManager.Instance.IsPlaying()));
        Assert.True(AudioController.Instance.BGmusic.Mute);

        game.Press("Pause");
        game.Press("Home");
        game.Play(0.5f);
        Assert.Null(GameManager.Instance.curGame);
        Assert.True(MainMenu.Instance!.btnPlay.IsReachable);
        Assert.True(menu is { IsDestroyed: true });
        Assert.Equal((1, false), (Time.Scale, AudioController.Instance.BGmusic.Mute));
    }
}
