/*
 * Checks the mixer by ear, so to speak: clips are rendered into a shared bank, played on a mixer,
 * and the mixed samples are measured as a Signal. Render must come before Play where a test
 * expects sound at once, since a clip not yet rendered is silent. Listen moves the mixer on, so
 * successive calls hear successive stretches of time.
 */
namespace Tarrowfell.Tests.Engine;

public sealed class MixerTests
{
    /// <summary>A long, low and smooth clip, in which any click stands out.</summary>
    private static readonly SoundClip Smooth = "effects/lose";
    private static readonly SoundClip Hit = "effects/Blood";

    private readonly SoundBank bank = new();
    private readonly Mixer mixer;

    public MixerTests() => mixer = new Mixer(bank);

    [Fact]
    public void Twenty_effects_at_once_neither_clip_nor_push_the_music_down()
    {
        SoundClip[] effects = [.. SoundLibrary.All.Where(clip => clip.Name.Contains("/skill-")).Take(20)];
        Render([Smooth, .. effects]);
        // A second mixer on the same bank plays the music by itself, as the reference for the mix.
        var musicAlone = new Mixer(bank);
        musicAlone.Play(Smooth, 0.4f, loop: true);
        mixer.Play(Smooth, 0.4f, loop: true);
        foreach (var effect in effects)
            mixer.Play(effect, 0.75f);

        var (music, all) = (Listen(0.6f, musicAlone), Listen(0.6f));
        Assert.InRange(all.Peak, 0.3, 0.93);
        Assert.InRange(all.Rms, 1.5 * music.Rms, 0.22);
        // Projects the mix onto the music: unrelated effects average out to about 0, so 1 means
        // that the music kept its level and 0.5 that it was halved.
        var musicKept = all.Left.Zip(music.Left, (a, b) => a * b).Average() / (music.Rms * music.Rms);
        Assert.InRange(musicKept, 0.75, 1.25);
    }

    [Fact]
    public void Copies_in_one_frame_sound_as_one_and_a_later_copy_is_heard()
    {
        Render(Hit);
        mixer.Play(Hit, 0.1f);
        var one = Listen(0.4f).Rms;
        for (var i = 0; i < 12; i++)
            mixer.Play(Hit, 0.1f);
        // Twelve copies that added up would give a ratio near 12, not 1.
        Assert.InRange(Listen(0.4f).Rms / one, 0.8, 1.25);

        mixer.Play(Hit, 0.1f);
        Listen(0.15f);
        mixer.Play(Hit, 0.1f);
        Assert.InRange(Listen(0.4f).Rms / one, 0.8, 1.25);
    }

    [Theory]
    [InlineData("mute", true)]
    [InlineData("stop", true)]
    [InlineData("stop", false)]
    [InlineData("pause", true)]
    [InlineData("pause", false)]
    public void A_voice_fades_to_silence_without_a_click(string how, bool loop)
    {
        Render(Smooth);
        var voice = mixer.Play(Smooth, loop: loop);
        var before = Listen(0.5f);
        if (how == "stop")
            voice.Stop();
        voice.Volume = how == "mute" ? 0 : 1;
        mixer.IsPaused = how == "pause";

        var fading = Listen(0.4f);
        // The fade must end after 15 ms, as a sudden cut would click, and before 350 ms, within
        // the 0.4 s heard.
        var lastHeard = Array.FindLastIndex(fading.Left, sample => sample != 0);
        Assert.InRange(lastHeard, Pcm.Frames(0.015f), Pcm.Frames(0.35f));
        Assert.InRange(fading.Left[(lastHeard - 40)..].Max(MathF.Abs), 0, before.Peak / 15);

        (voice.Volume, mixer.IsPaused) = (1, false);
        // Undoing the mute or the pause brings the voice back; a stopped voice stays silent even
        // at full volume.
        Assert.Equal(how != "stop", Listen(0.5f).Peak > 0.05);
    }

    [Fact]
    public void A_clip_that_is_waited_for_is_rendered_first_and_a_broken_one_is_reported()
    {
        mixer.Play("effects/none");
        mixer.Play(Hit);
        Assert.Equal(0, Listen(0.1f).Peak);

        var errors = new List<ContentException>();
        // The list names neither waiting clip, yet Fill must render Hit and report the missing
        // one.
        bank.Fill(["effects/buttonAll"], errors.Add);
        Assert.Single(errors);
        Assert.True(Listen(0.1f).Peak > 0.1);
    }

    private void Render(params SoundClip[] clips) => bank.Fill(clips, error => throw error);

    private Signal Listen(float seconds, Mixer? to = null)
    {
        // Rounds down to whole blocks by integer division, then counts one sample per channel.
        var samples = new short[Pcm.Frames(seconds) / Mixer.BlockFrames * Mixer.BlockFrames * Pcm.Channels];
        (to ?? mixer).Mix(samples);
        return new Signal(samples);
    }
}
