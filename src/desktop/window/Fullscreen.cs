namespace Tarrowfell.Desktop;

/// <summary>Switches the window to and from filling its display, at the desktop's own resolution.</summary>
internal sealed class Fullscreen(WindowPlacement placement)
{
    /// <summary>Whether the window was made as large as its display by hand, where no window manager could do it.</summary>
    private bool isFilledByHand;

    public bool IsOn =>
        isFilledByHand
        || (Sdl.GetWindowFlags(placement.Window) & Sdl.FullscreenDesktop) == Sdl.FullscreenDesktop;

    /// <summary>Fills the window's display, or gives back the window as it was.</summary>
    public void Toggle()
    {
        if (!IsOn)
        {
            placement.Windowed = placement.Current();
            Fill();
            return;
        }
        if (isFilledByHand)
            isFilledByHand = false;
        else
            Sdl.SetWindowFullscreen(placement.Window, 0);
        placement.MoveTo(placement.Windowed);
    }

    public void Fill()
    {
        placement.StopFitting();
        if (WindowManagerCheck.IsRunning())
            Sdl.SetWindowFullscreen(placement.Window, Sdl.FullscreenDesktop);
        else if (Sdl.GetDisplayBounds(placement.Display, out var display) == 0)
        {
            // Without a window manager there is no frame, nor anything above the window, to put aside.
            isFilledByHand = true;
            placement.MoveTo(new(display.X, display.Y, display.Width, display.Height));
        }
    }
}
