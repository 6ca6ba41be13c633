/*
 * Checks which actions make the button sound and that one piece of music plays at a time. Clicks
 * are counted as child nodes that the audio controller holds for the click effect, while music is
 * found among the live looping sources. The tests move between menu and battle through the driver
 * and inspect these nodes after each step.
 */
namespace Tarrowfell.Tests.Frame;

public sealed class GameSoundTests : IDisposable
{
    private readonly GameDriver game = new();

    private static int Clicks =>
        AudioController.Instance.Node.Children.Count(voice => voice.Name == "Audio: effects/buttonAll");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 1)]
    [InlineData(false, false, 0)]
    public void A_button_clicks_once_whether_or_not_its_view_asks(bool enabled, bool viewAsks, int clicks)
    {
        game.AsVeteran(level: 12);
        game.Play(1);
        var button = game.Live<Button>().First(button => button.Node.Name == "Settings");
        button.Interactable = enabled;
        // Adds a second request for the same sound. The button already clicks by itself, so the
        // two must come out as one voice.
        if (viewAsks)
            button.Clicked += AudioController.Instance.SoundbuttonAll;

        game.Press(button);
        game.Frame();
        Assert.Equal(clicks, Clicks);
    }

    [Fact]
    public void In_battle_the_pause_key_clicks_and_the_fighting_controls_do_not()
    {
        game.StartEmptyBattle();
        game.Play(1);
        game.Press(game.WaitFor<UIInGame>().btnAttack);
        // The count is still zero after the attack button, so the click found next comes from the
        // escape key alone.
        Assert.Equal(0, Clicks);
        game.Tap(Key.Escape);
        Assert.Equal(1, Clicks);
    }

    [Fact]
    public void All_four_pieces_get_played_and_never_two_together()
    {
        game.AsVeteran(level: 12);
        var heard = new SortedSet<string>();
        // One round hears one menu piece and one battle piece, so at least two rounds are needed.
        // The loop ends once four names are known, and after twelve rounds at the latest, so a
        // piece that never plays fails the comparison instead of hanging the test.
        for (var round = 0; round < 12 && heard.Count < 4; round++)
        {
            Listen();
            game.StartEmptyBattle();
            Listen();
            game.Tap(Key.Escape);
            game.Press(game.WaitFor<SettingUI>().btHome);
            game.WaitFor<MainMenu>();
        }
        Assert.Equal(["music/battle-1", "music/battle-2", "music/menu-1", "music/menu-2"], heard);

        // Single fails both on silence and on two unmuted loops sounding together, which is how
        // overlapping music is caught.
        void Listen()
        {
            game.Play(1);
            var audible = game.Live<SoundSource>()
                .Where(source => source is { Loop: true, IsPlaying: true, Mute: false });
            heard.Add(Assert.Single(audible).Clip!.Name);
        }
    }
}
