using System.Globalization;
using Tarrowfell.Desktop;

namespace Tarrowfell.Tests.Desktop;

public class SceneryScaleTests
{
    /// <param name="frames">Runs of frames, each as many frames "x" milliseconds, such as "20x40,180x16".</param>
    [Theory]
    [InlineData(1280, 720, "400x40", 1f)] // The size that the interface is laid out for is always sharp.
    [InlineData(1024, 768, "400x40", 1f)]
    [InlineData(1920, 1080, "400x16", 1f)]
    [InlineData(1920, 1080, "400x17", 1f)] // The screen's own pace wavers a little...
    [InlineData(1920, 1080, "25x18", 0.7f)] // ...but not by this much; and the first step down is a large one.
    [InlineData(1920, 1080, "20x40", 1f)] // A step is taken for frames that stay late: a group of them,
    [InlineData(1920, 1080, "24x40", 1f)] // and a few more after it,
    [InlineData(1920, 1080, "20x40,20x10,20x40", 1f)] // not for slow moments between frames on time.
    [InlineData(1920, 1080, "25x20", 0.7f)]
    [InlineData(1920, 1080, "25x40", 0.6f)]
    [InlineData(1920, 1080, "25x40,4x40", 0.6f)] // Once late, a few more late frames take the next step.
    [InlineData(1920, 1080, "30x40", 0.5f)] // No coarser than three quarters of the layout's size...
    [InlineData(1366, 768, "30x40", 1f)]
    [InlineData(1600, 900, "30x40", 0.6f)]
    [InlineData(2560, 1080, "25x40", 0.6f)]
    [InlineData(2560, 1440, "25x24", 0.7f)]
    [InlineData(3840, 2160, "25x60", 0.5f)] // Straight to the step that fits.
    [InlineData(3840, 2160, "30x60", 0.25f)] // Again no coarser than three quarters of the layout's size.
    [InlineData(2560, 1440, "30x60", 0.4f)]
    [InlineData(2560, 1440, "25x33,5x27", 0.4f)] // Measured late at two scales, straight to where the rest fits,
    [InlineData(2560, 1440, "25x33,20x16,25x27", 0.5f)] // but only while it stays late, which tells one scene.
    [InlineData(1920, 1080, "100x500", 1f)] // Pauses, loads and a window in the background are not judged.
    [InlineData(1920, 1080, "19x10,1x200,19x10,1x200", 1f)] // A hitch now and then is not a slow screen.
    [InlineData(3840, 2160, "25x60,160x16", 0.5f)] // Hysteresis: it waits for a stretch on time.
    [InlineData(3840, 2160, "25x60,180x16", 0.6f)]
    [InlineData(3840, 2160, "25x60,180x16,5x40", 0.5f)] // A try from frames on time ends early only if far slower.
    [InlineData(3840, 2160, "25x60,180x16,5x20", 0.6f)]
    [InlineData(3840, 2160, "25x60,180x16,20x20", 0.5f)] // A failed try goes back at once...
    [InlineData(3840, 2160, "25x60,180x16,20x20,340x16", 0.5f)] // ...and waits twice as long before the next.
    [InlineData(3840, 2160, "25x60,180x16,20x20,360x16", 0.6f)]
    [InlineData(3840, 2160, "25x60,180x16,20x16,180x16", 0.7f)] // A try that holds does not lengthen the wait.
    [InlineData(3840, 2160, "25x60,2000x16", 1f)] // Back to full size while there is room.
    [InlineData(2560, 1080, "25x60,160x20", 0.5f)] // Where even the coarsest step is late...
    [InlineData(2560, 1080, "25x60,180x20", 1f)] // ...full size is tried,
    [InlineData(2560, 1080, "25x60,180x20,20x14", 1f)] // and kept if it is on time,
    [InlineData(2560, 1080, "25x60,180x20,20x60", 0.5f)] // or left at once if slower,
    [InlineData(2560, 1080, "25x60,180x20,4x40", 1f)] // after a few frames if slower,
    [InlineData(2560, 1080, "25x60,180x20,5x21", 0.5f)]
    [InlineData(2560, 1080, "25x60,180x20,5x19", 1f)]
    [InlineData(2560, 1080, "25x60,180x20,20x19,340x19", 1f)] // and kept for a while if quicker though late.
    [InlineData(2560, 1080, "25x60,180x20,20x19,360x19", 0.7f)]
    public void Scenery_is_drawn_coarser_while_frames_come_late_and_finer_again_when_they_keep_time(
        int width,
        int height,
        string frames,
        float scale
    )
    {
        var rule = new SceneryScale();
        foreach (var run in frames.Split(','))
        {
            var parts = run.Split('x').Select(n => int.Parse(n, CultureInfo.InvariantCulture)).ToArray();
            for (var i = 0; i < parts[0]; i++)
                rule.Measure(width, height, parts[1] / 1000.0);
        }
        Assert.Equal(scale, rule.Current);
        var size = rule.SizeFor(width, height);
        Assert.Equal(((int)Math.Ceiling(width * scale), (int)Math.Ceiling(height * scale)), size);
    }

    [Fact]
    public void A_smaller_window_keeps_its_scenery_no_coarser_than_its_own_floor()
    {
        var rule = new SceneryScale();
        for (var i = 0; i < 4 * SceneryScale.Judged; i++)
            rule.Measure(3840, 2160, 0.06);
        Assert.Equal(0.25f, rule.Current);
        Assert.Equal((1280, 720), rule.SizeFor(1280, 720));
        rule.Measure(1600, 900, 0.016);
        Assert.Equal(0.6f, rule.Current);
        Assert.Equal(
            ((int)Math.Ceiling(1600 * 0.6f), (int)Math.Ceiling(900 * 0.6f)),
            rule.SizeFor(1600, 900)
        );
    }
}
