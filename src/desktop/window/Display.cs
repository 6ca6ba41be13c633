using System.Runtime.InteropServices;

namespace Tarrowfell.Desktop;

/// <summary>Connects to the screen before MonoGame does, which would settle for an invisible window.</summary>
public static class Display
{
    /// <summary>Whether there is a screen that a player could see.</summary>
    public static bool TryConnect()
    {
        // Probing for Wayland where there is none prints complaints of its own.
        if (
            OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        )
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        // The click that brings the window to the front counts as a click.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        return Sdl.InitSubSystem(Sdl.InitVideo) == 0
            && Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is not ("offscreen" or "dummy");
    }

    /// <summary>Prepares for drawing to pictures only: on the screen's driver if there is one, else without.</summary>
    public static void ConnectForPictures()
    {
        if (!TryConnect())
            Sdl.SetHint("SDL_VIDEODRIVER", "offscreen");
    }
}
