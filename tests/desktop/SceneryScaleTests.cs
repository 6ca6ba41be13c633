using Tarrowfell.Desktop;

namespace Tarrowfell.Tests.Desktop;

public class SceneryScaleTests
{
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1920, 1080, 1920, 1080)]
    [InlineData(2560, 1080, 2560, 1080)]
    [InlineData(2560, 1440, 2560, 1440)]
    [InlineData(3840, 2160, 2560, 1440)]
    [InlineData(3440, 1440, 2968, 1243)]
    [InlineData(5120, 2880, 2560, 1440)]
    [InlineData(7680, 4320, 3840, 2160)]
    [InlineData(15360, 8640, 7680, 4320)] // No finer than half the window.
    public void Scenery_keeps_the_windows_shape_and_shrinks_only_past_what_a_frame_fills(
        int width,
        int height,
        int sceneryWidth,
        int sceneryHeight
    ) => Assert.Equal((sceneryWidth, sceneryHeight), SceneryScale.For(width, height));
}
