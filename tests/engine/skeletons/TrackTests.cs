/*
 * Checks when a track fires events, completes clips, fades between them and starts queued ones.
 * Both handlers write to one list, so its order shows how events and completions interleave.
 */
namespace Tarrowfell.Tests.Engine;

public class TrackTests
{
    private readonly Track track = new(TestRigs.Extend());
    private readonly List<string> heard = [];

    public TrackTests()
    {
        track.Event += (_, passed) => heard.Add(passed.Name);
        track.Complete += entry => heard.Add(entry.Name);
    }

    /// <summary>
    /// Squat is 1 second long and 2.25 seconds are played, so a loop makes two full passes and
    /// fires the start of a third. The clip's own name in the list marks a completion.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "start hit end Squat")]
    [InlineData(false, 100, "start hit end Squat")]
    [InlineData(true, 1, "start hit end Squat start hit end Squat start")]
    [InlineData(true, 100, "start hit end Squat start hit end Squat start")]
    public void Events_fire_once_a_pass_however_long_the_frames(bool loop, int frames, string expected)
    {
        track.Set("Squat", loop);
        for (int i = 0; i < frames; i++)
            track.Advance(2.25f / frames);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_replaced_clip_fires_no_more_events_but_completes_while_it_fades()
    {
        var squat = track.Set("Squat", false);
        track.Advance(0.9f);
        // The mix lasts 0.2 seconds. After 0.15 Squat stands at 1.05, past its end, yet is still
        // fading; 0.1 more finishes the fade.
        var stand = track.Set("Stand", true);
        track.Advance(0.15f);
        Assert.Equal(["start", "hit", "Squat"], heard);
        Assert.Same(stand, squat.MixingTo);

        track.Advance(0.1f);
        Assert.Null(stand.MixingFrom);
    }

    [Fact]
    public void A_queued_clip_starts_when_the_one_before_ends()
    {
        // At double speed the 1-second Squat lasts 0.5 seconds, so it still plays at 0.4.
        track.Set("Squat", false).TimeScale = 2;
        track.Add("Stand", true);
        track.Advance(0.4f);
        Assert.Equal("Squat", track.Current!.Name);
        track.Advance(0.1f);
        Assert.Equal("Stand", track.Current.Name);
    }
}
