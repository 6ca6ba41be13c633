namespace Tarrowfell.Desktop;

/// <summary>
/// Paces a window's frames at the <see cref="FramePace"/> of the screen that it is on: where the driver waits for
/// the screen's refresh, by the number of refreshes that each frame waits for, and otherwise by sleeping.
/// </summary>
/// <param name="screenCanPace">Whether the driver waits for the screen: a graphics card's does, a software driver does not.</param>
internal sealed class FramePacing(nint window, bool screenCanPace)
{
    /// <summary>Nothing moves in an inactive window, which is drawn only now and then, so it sleeps at this rate.</summary>
    private const int InactiveFrameRate = 15;

    private readonly FramePacer pacer = new();
    private bool canPace = screenCanPace;
    private (int RefreshRate, double Wanted)? chosenFor;

    /// <summary>The pace of the last frame.</summary>
    public FramePace Pace { get; private set; }

    /// <summary>Waits for the next frame where the game paces it, and gives the seconds since the last one.</summary>
    /// <param name="wanted">The frame rate that the game asks for.</param>
    public float Next(bool isActive, double wanted)
    {
        Choose(wanted);
        if (!isActive)
            return pacer.Wait(InactiveFrameRate);
        return Pace.IsScreenPaced ? pacer.Measure() : pacer.Wait(Pace.Rate);
    }

    /// <summary>Has the driver wait for the screen as chosen again: a device that is reset goes back to its own.</summary>
    public void Reapply()
    {
        if (Pace.IsScreenPaced)
            Gl.SetSwapInterval(Pace.Refreshes);
    }

    /// <summary>Chooses the pace again when the window's screen or the rate wanted has changed.</summary>
    private void Choose(double wanted)
    {
        var refreshRate =
            Sdl.GetCurrentDisplayMode(Math.Max(0, Sdl.GetWindowDisplayIndex(window)), out var mode) == 0
                ? mode.RefreshRate
                : 0;
        if (chosenFor == (refreshRate, wanted))
            return;
        chosenFor = (refreshRate, wanted);
        var pace = FramePace.For(refreshRate > 0 ? refreshRate : null, canPace, wanted);
        if (pace.IsScreenPaced && !Gl.SetSwapInterval(pace.Refreshes))
        {
            // A driver that cannot be told how long to wait leaves the pacing to the game.
            canPace = false;
            pace = FramePace.For(null, screenPaces: false, wanted);
        }
        else if (!pace.IsScreenPaced && Pace.IsScreenPaced)
            Gl.SetSwapInterval(1);
        Pace = pace;
    }
}
