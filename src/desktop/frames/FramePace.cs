namespace Tarrowfell.Desktop;

/// <summary>
/// The frame rate that the window aims at, and what holds it: the screen, by having each frame wait for a whole
/// number of its refreshes, or else the game's <see cref="FramePacer"/>. Only one of them paces, as two clocks
/// would have frames stay up for uneven numbers of refreshes.
/// </summary>
/// <param name="Rate">Frames a second.</param>
/// <param name="Refreshes">The screen's refreshes that each frame waits for; 0 where the game's pacer sleeps instead.</param>
public readonly record struct FramePace(double Rate, int Refreshes)
{
    public bool IsScreenPaced => Refreshes > 0;

    /// <summary>
    /// The pace for a screen. Where the screen paces, the rate is the whole divisor of its refresh rate nearest the
    /// one wanted, the higher of two as near: 144 Hz gives 72, 120 gives 60, 75 gives 75. Where it cannot, or its
    /// refresh rate is not known, the game's pacer holds the rate wanted.
    /// </summary>
    /// <param name="refreshRate">The screen's refreshes a second, if known.</param>
    /// <param name="screenPaces">Whether the driver waits for the screen's refresh: a graphics card's does.</param>
    public static FramePace For(double? refreshRate, bool screenPaces, double wanted)
    {
        if (!screenPaces || refreshRate is not { } refresh || refresh <= 0)
            return new(wanted, 0);
        var below = Math.Max(1, (int)Math.Floor(refresh / wanted));
        // The divisor below gives a rate at or above the one wanted; the next gives one below it.
        var refreshes = refresh / below - wanted <= wanted - refresh / (below + 1) ? below : below + 1;
        return new(refresh / refreshes, refreshes);
    }
}
