using Tarrowfell.Desktop;

namespace Tarrowfell.Tests.Desktop;

public class FramePaceTests
{
    /// <param name="refreshRate">The screen's refresh rate; 0 where it is not known.</param>
    /// <param name="refreshes">The refreshes that each frame waits for; 0 where the game sleeps to hold the rate.</param>
    [Theory]
    [InlineData(50, true, 50, 1)]
    [InlineData(59.94, true, 59.94, 1)]
    [InlineData(60, true, 60, 1)]
    [InlineData(75, true, 75, 1)]
    [InlineData(120, true, 60, 2)]
    [InlineData(144, true, 72, 2)] // 72 and 48 are as near; the higher is taken.
    [InlineData(165, true, 55, 3)]
    [InlineData(240, true, 60, 4)]
    [InlineData(30, true, 30, 1)]
    [InlineData(0, true, 60, 0)]
    [InlineData(50, false, 60, 0)]
    [InlineData(59.94, false, 60, 0)]
    [InlineData(60, false, 60, 0)]
    [InlineData(75, false, 60, 0)]
    [InlineData(120, false, 60, 0)]
    [InlineData(144, false, 60, 0)]
    [InlineData(0, false, 60, 0)]
    public void The_screen_paces_at_the_divisor_of_its_refresh_nearest_60_where_it_can(
        double refreshRate,
        bool screenPaces,
        double rate,
        int refreshes
    )
    {
        var pace = FramePace.For(refreshRate > 0 ? refreshRate : null, screenPaces, wanted: 60);

        Assert.Equal(rate, pace.Rate, precision: 6);
        Assert.Equal(refreshes, pace.Refreshes);
        Assert.Equal(refreshes > 0, pace.IsScreenPaced);
    }
}
