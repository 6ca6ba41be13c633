/*
 * Tests the path from written notes to sound: a Score is arranged into timed tones, and the
 * Synthesizer renders tones whose pitch and purity a Signal measures. The tones and scores are
 * built without reverb, so that no tail blurs the measurement.
 */
namespace Tarrowfell.Tests.Engine;

public sealed class SynthesizerTests
{
    private static readonly Acoustics Dry = new(Reverb: 0);

    [Theory]
    [InlineData(Waveform.Sine, "A4", 440)]
    [InlineData(Waveform.Triangle, "C4", 261.63)]
    [InlineData(Waveform.Saw, "F#3", 185)]
    [InlineData(Waveform.Square, "Bb5", 932.33)]
    [InlineData(Waveform.Pluck, "E5", 659.26)]
    public void Every_wave_is_in_tune(Waveform wave, string note, double hertz)
    {
        var tone = Held(wave, Notation.Hertz(note));
        Assert.True(tone.At(hertz) > 0.02);
        // The true pitch must be stronger than its neighbours 0.3% away, about 5 cents, so a
        // slightly detuned wave fails.
        Assert.True(tone.At(hertz) > Math.Max(tone.At(hertz * 0.997), tone.At(hertz * 1.003)));
    }

    [Fact]
    public void A_high_saw_hardly_aliases()
    {
        // The tenth harmonic of 3 kHz folds back to 2 kHz, at a tenth of the fundamental in a naive saw.
        var saw = Held(Waveform.Saw, 3000);
        // The limit is a twentieth of what a naive saw would show.
        Assert.InRange(saw.At(2000) / saw.At(3000), 0, 0.005);
    }

    [Fact]
    public void Bars_are_shared_among_their_words_and_follow_the_chords()
    {
        // Four words share a bar of 4, one beat each, and two words get two each. The two bars
        // repeat to fill the four chords: "1" is A3 (220) over Am but F3 (175) over F, while E5
        // ignores the chord. A "-" prolongs the note before it and a "." is silent.
        var notes = Score("1 - 10 . | E5 -").Arrange().Notes;
        Assert.Equal(
            [(0, 220), (2, 523), (4, 659), (8, 175), (10, 440), (12, 659)],
            notes.Select(note => ((int)note.At, (int)MathF.Round(note.Tone.Hertz)))
        );
        Assert.InRange(notes[0].Tone.Hold, 1.8, 2);
    }

    [Theory]
    [InlineData("H4", "\"H4\" is not a note.")]
    [InlineData("1 | 3 | 5", "3 bars do not fill a section of 4.")]
    public void A_miswritten_part_is_refused(string bars, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(Score(bars).Arrange).Message);

    [Fact]
    public void An_unknown_clip_is_an_error_that_names_it()
    {
        Assert.Throws<ContentException>(() => SoundClip.Load("music/none"));
        // Length is read inside the lambda too, so the error may come from Load or only on first
        // use.
        Assert.Contains(
            "effects/none",
            Assert.Throws<ContentException>(() => SoundClip.Load("effects/none").Length).Message
        );
    }

    private static Score Score(string bars) =>
        new(
            60,
            4,
            -20,
            Dry,
            new() { ["a"] = "Am | C | F | G" },
            [new("flute", new() { ["a"] = bars }, Lowest: "C3")]
        );

    private static Signal Held(Waveform wave, float hertz)
    {
        // Full sustain keeps the level steady, so the spectrum shows the wave and not its decay.
        var tone = new Tone([new SoundLayer(wave) { Sustain = 1 }], hertz, Hold: 0.4f);
        return new(new Synthesizer().Render(new Arrangement([new(tone, 0, 0, 0)], tone.Length, Dry, -12)));
    }
}
