/*
 * Checks what the player meets at launch: the splash and its timing, templates that can be built,
 * and sounds that obey settings and battle state. Each test gets its own game, which Dispose ends.
 */
namespace Tarrowfell.Tests.Frame;

public sealed class StartupTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_splash_covers_the_first_screen_for_three_seconds()
    {
        var splash = game.WaitFor<SplashLoadingCtr>();
        game.Play(2.25f);
        Assert.Equal(0.9f, splash.imgFill.FillAmount, 0.01f);
        Assert.NotNull(MainMenu.Instance);
        Assert.DoesNotContain(game.Run.Input.LiveControls(), control => control.IsReachable);
        Assert.False(SDKManager.Instance.isAllowShowFirstOpen);

        // Together with the 2.25 seconds above this makes 3.05, just past the three seconds of the
        // splash.
        game.Play(0.8f);
        Assert.True(splash.IsDestroyed);
        Assert.False(SDKManager.Instance.isAllowShowFirstOpen);
    }

    [Fact]
    public void Every_template_builds()
    {
        foreach (var template in Templates.All)
            template.Build().DestroyNow();
    }

    [Fact]
    public void Effects_and_music_follow_the_settings_and_the_battle()
    {
        var audio = AudioController.Instance;
        // Four requests give two voices: hero 9 is heard with the clip of hero 3, skill 0 adds
        // nothing, and the win sound comes after Sound is switched off.
        audio.PlaySoundAttack(3, 1);
        audio.PlaySoundAttack(9, 2);
        audio.PlaySoundSkill(3, 0);
        PrefsUtil.Sound = false;
        audio.SoundWin();
        Assert.Equal(
            ["Audio: heroes/3/attack-1", "Audio: heroes/3/attack-2"],
            audio.Node.Children.Select(voice => voice.Name)
        );

        game.PastSplash();
        Assert.Empty(audio.Node.Children);
        Assert.False(audio.BGmusic.Mute);
        ConfigManager.Instance.isMSGamePlay = true;
        game.Frame();
        Assert.True(audio.BGmusic.Mute);
    }
}
