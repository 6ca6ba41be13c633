/*
 * Checks how WindowSizeRule.Place turns usable display areas, frame borders and a kept place into
 * a display index and the window's inside rectangle. One table covers a start with nothing kept,
 * where the window is centred in a 16:9 shape; the other covers kept places that may no longer
 * fit. Expected rectangles exclude the frame, so a border shifts and shrinks them.
 */
using Tarrowfell.Desktop;

namespace Tarrowfell.Tests.Desktop;

public class WindowSizeRuleTests
{
    /// <summary>
    /// Takes 2 pixels from the usable width and 28 from the height.
    /// </summary>
    private static readonly WindowBorders TitleBar = new(Top: 24, Left: 1, Bottom: 4, Right: 1);

    /// <summary>
    /// A zero size stands for no kept place.
    /// </summary>
    private static readonly WindowSettings FirstStart = new(0, 0, 0, 0, 0, false);

    /// <summary>The usable area of a display, its window manager's frame, and the window's inside that fits.</summary>
    public static TheoryData<string, ScreenRect, WindowBorders, ScreenRect> FirstStarts =>
        new()
        {
            { "1024x768", new(0, 0, 1024, 768), WindowBorders.None, new(0, 96, 1024, 576) },
            { "1366x768", new(0, 0, 1366, 768), WindowBorders.None, new(0, 0, 1365, 768) },
            { "1366x768, task bar", new(0, 0, 1366, 738), WindowBorders.None, new(27, 0, 1312, 738) },
            { "1366x768, task bar and title", new(0, 0, 1366, 738), TitleBar, new(52, 24, 1262, 710) },
            { "1920x1080", new(0, 0, 1920, 1080), WindowBorders.None, new(0, 0, 1920, 1080) },
            { "2560x1080", new(0, 0, 2560, 1080), WindowBorders.None, new(320, 0, 1920, 1080) },
            { "3840x2160, bar on top", new(0, 40, 3840, 2120), TitleBar, new(60, 64, 3719, 2092) },
            { "smaller than the least window", new(0, 0, 600, 300), TitleBar, new(1, 24, 640, 360) },
        };

    /// <summary>
    /// With a 1366x738 area and TitleBar, 1364x710 is left. Height is the limit: 710 * 16 / 9 gives
    /// 1262, and half of the spare 102 pixels plus the left border puts X at 52.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirstStarts))]
    public void A_first_start_takes_the_largest_window_of_the_design_shape_and_centres_it(
        string display,
        ScreenRect usable,
        WindowBorders borders,
        ScreenRect expected
    )
    {
        var (number, inside) = WindowSizeRule.Place([usable], borders, FirstStart);

        Assert.Equal((0, expected), (number, inside));
        // A 600x300 display cannot hold the 640x360 minimum, so there the window may overhang.
        if (usable.Width >= WindowSizeRule.MinimumWidth && usable.Height >= WindowSizeRule.MinimumHeight)
            Assert.True(usable.Contains(inside.Around(borders)), display);
        // Whole pixels rarely hit 16:9 exactly: 1365x768 gives -3. The tolerance of 16 equals one
        // pixel of height.
        Assert.InRange(inside.Width * 9 - inside.Height * 16, -16, 16);
    }

    private static readonly ScreenRect Wide = new(0, 0, 1920, 1080);
    private static readonly ScreenRect Beside = new(1920, 0, 2560, 1080);

    /// <summary>The displays, the kept place, and where the window opens.</summary>
    public static TheoryData<string, ScreenRect[], WindowSettings, int, ScreenRect> KeptPlaces =>
        new()
        {
            { "fits", [Wide], new(0, 100, 80, 1280, 720, false), 0, new(100, 80, 1280, 720) },
            {
                "on the second display",
                [Wide, Beside],
                new(1, 2000, 100, 2000, 900, true),
                1,
                new(2000, 100, 2000, 900)
            },
            {
                "too large: shrunk in its shape",
                [new(0, 0, 1366, 768)],
                new(0, 0, 0, 2560, 1080, false),
                0,
                new(0, 0, 1366, 576)
            },
            {
                "hangs off the edge",
                [Wide],
                new(0, 1500, 900, 1280, 720, false),
                0,
                new(640, 360, 1280, 720)
            },
            {
                "display gone, now off every display",
                [Wide],
                new(1, 2500, 300, 1280, 720, false),
                0,
                new(640, 300, 1280, 720)
            },
            {
                "display renumbered",
                [Wide, Beside],
                new(4, 2100, 200, 1280, 720, false),
                1,
                new(2100, 200, 1280, 720)
            },
            { "far above and left", [Wide], new(0, -5000, -5000, 800, 600, false), 0, new(0, 0, 800, 600) },
            { "below the least window", [Wide], new(0, 10, 10, 300, 200, false), 0, new(10, 10, 640, 360) },
        };

    /// <summary>
    /// A kept 2560x1080 on a 1366x768 display scales by 1366 / 2560 to 1366x576. A window at 1500
    /// that is 1280 wide moves back to 1920 - 1280 = 640. An unknown display number falls back on
    /// the position: 2100 lies on the second display, so index 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(KeptPlaces))]
    public void A_kept_place_is_made_to_fit_the_displays_of_today(
        string change,
        ScreenRect[] usable,
        WindowSettings kept,
        int expectedDisplay,
        ScreenRect expected
    )
    {
        var (display, inside) = WindowSizeRule.Place(usable, WindowBorders.None, kept);

        Assert.Equal((expectedDisplay, expected), (display, inside));
        Assert.True(usable[display].Contains(inside), change);
    }

    [Fact]
    public void A_kept_place_leaves_room_for_the_frame()
    {
        // Height limits again, 710 / 768, which makes the width 1262. Unlike a first start, the
        // window is not centred: its corner moves only from 0, 0 to 1, 24 to clear the frame.
        var kept = new WindowSettings(0, 0, 0, 1366, 768, false);

        var (_, inside) = WindowSizeRule.Place([new(0, 0, 1366, 738)], TitleBar, kept);

        Assert.Equal(new ScreenRect(1, 24, 1262, 710), inside);
    }
}
