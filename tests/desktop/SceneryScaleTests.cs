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
    [InlineData(1920, 1080, "19x40", 1f)] // Judged only once a group is whole.
    [InlineData(1920, 1080, "20x20", 0.9f)]
    [InlineData(1920, 1080, "20x40", 0.6f)]
    [InlineData(1920, 1080, "20x40,20x40", 0.5f)] // No coarser than three quarters of the layout's size...
    [InlineData(1366, 768, "20x40,20x40", 0.8f)]
    [InlineData(2560, 1080, "20x40", 0.6f)]
    [InlineData(2560, 1440, "20x24", 0.8f)]
    [InlineData(3840, 2160, "20x60", 0.5f)] // Straight to the step that fits.
    [InlineData(3840, 2160, "20x60,20x60", 0.5f)] // Never below half.
    [InlineData(1920, 1080, "100x500", 1f)] // Pauses, loads and a window in the background are not judged.
    [InlineData(1920, 1080, "19x10,1x200,19x10,1x200", 1f)] // A hitch now and then is not a slow screen.
    [InlineData(3840, 2160, "20x60,160x16", 0.5f)] // Hysteresis: it waits for a stretch on time.
    [InlineData(3840, 2160, "20x60,180x16", 0.6f)]
    [InlineData(3840, 2160, "20x60,180x16,20x20", 0.5f)] // A failed try goes back...
    [InlineData(3840, 2160, "20x60,180x16,20x20,340x16", 0.5f)] // ...and waits twice as long before the next.
    [InlineData(3840, 2160, "20x60,180x16,20x20,360x16", 0.6f)]
    [InlineData(3840, 2160, "20x60,180x16,20x16,180x16", 0.7f)] // A try that holds does not lengthen the wait.
    [InlineData(3840, 2160, "20x60,2000x16", 1f)] // Back to full size while there is room.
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
        for (var i = 0; i < SceneryScale.Judged; i++)
            rule.Measure(3840, 2160, 0.06);
        Assert.Equal(0.5f, rule.Current);
        Assert.Equal((1280, 720), rule.SizeFor(1280, 720));
        rule.Measure(1366, 768, 0.016);
        Assert.Equal(0.8f, rule.Current);
        Assert.Equal((1093, 615), rule.SizeFor(1366, 768));
    }
}
