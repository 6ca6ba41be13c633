namespace Tarrowfell.Workbench;

/// <summary>The frames a second that a screen must hold in a window of some size, without a graphics card.</summary>
internal static class FrameRateGoal
{
    /// <summary>The most pixels at which every screen keeps up with a screen's refresh of 60 Hz.</summary>
    private const int FullRatePixels = 2560 * 1440;

    /// <summary>60 up to the size of 2560x1440; a larger window's figures are only reported.</summary>
    public static double For(int width, int height) =>
        (long)width * height <= FullRatePixels ? 60 : double.NegativeInfinity;
}
