/*
 * Renders the library's non-looping clips and four named music tracks through the synthesizer and
 * judges the samples by measurement: length, peak, RMS and the values at the ends. The last test
 * instead starts a game, fires the audio controller's requests, partly found by reflection, and
 * compares their number with the voices that appear below its node.
 */
using Tarrowfell.Tests.Engine;

namespace Tarrowfell.Tests.Frame;

public sealed class SoundContentTests
{
    [Fact]
    public void Every_effect_is_audible_unclipped_and_begins_and_ends_in_silence()
    {
        var synthesizer = new Synthesizer();
        Assert.All(
            SoundLibrary.All.Where(clip => !clip.Arrangement.IsLoop),
            clip =>
            {
                var sound = new Signal(synthesizer.Render(clip.Arrangement));
                Assert.Equal(Pcm.Frames(clip.Length), sound.Left.Length);
                Assert.InRange(sound.Peak, 0.2, 0.96);
                Assert.InRange(sound.Rms, 0.03, 0.25);
                // Adds the absolute values of the first and last left sample, so both must lie
                // near zero; a jump from or to silence would be heard as a click.
                Assert.InRange(MathF.Abs(sound.Left[0]) + MathF.Abs(sound.Left[^1]), 0, 0.002);
            }
        );
    }

    [Theory]
    [InlineData("music/menu-1")]
    [InlineData("music/menu-2")]
    [InlineData("music/battle-1")]
    [InlineData("music/battle-2")]
    public void Music_is_long_leaves_room_for_effects_and_loops_without_a_seam(string name)
    {
        var clip = SoundClip.Load(name);
        var samples = new Synthesizer().Render(clip.Arrangement);
        var whole = new Signal(samples);
        Assert.True(clip.Length >= 30);
        Assert.InRange(whole.Peak, 0.2, 0.5);
        Assert.InRange(whole.Rms, 0.045, 0.08);

        // The tail must still sound, so a fade-out cannot pass as a seamless loop. The jump from
        // the last sample back to the first may then be no larger than the largest step within
        // that tail.
        var ending = new Signal(samples[^2000..]);
        Assert.True(ending.Rms > 0.005);
        Assert.InRange(MathF.Abs(whole.Left[0] - whole.Left[^1]), 0, ending.LargestStep);
    }

    [Fact]
    public void Every_named_effect_and_every_heros_row_has_its_clip()
    {
        using var game = new GameDriver();
        var audio = AudioController.Instance;
        // CreateDelegate throws for a method that returns a value, so the controller's public
        // parameterless instance methods must return void for this list to build.
        List<Action> requests =
        [
            .. typeof(AudioController)
                .GetMethods()
                .Where(method => method.DeclaringType == typeof(AudioController))
                .Where(method => !method.IsStatic && method.GetParameters() is [])
                .Select(method => method.CreateDelegate<Action>(audio)),
            .. Enumerable.Range(1, 4).Select(i => (Action)(() => audio.SoundSwordAttack(i))),
        ];
        foreach (var hero in HeroIds.All)
        {
            requests.AddRange(
                Enumerable.Range(1, 4).Select(i => (Action)(() => audio.PlaySoundAttack(hero, i)))
            );
            requests.AddRange(
                Enumerable.Range(1, 3).Select(i => (Action)(() => audio.PlaySoundSkill(hero, i)))
            );
        }

        requests.ForEach(request => request());
        // Equality needs a voice with a name of its own for each request; a silent request or a
        // shared name lowers the distinct count.
        Assert.Equal(requests.Count, audio.Node.Children.Select(voice => voice.Name).Distinct().Count());
    }
}
