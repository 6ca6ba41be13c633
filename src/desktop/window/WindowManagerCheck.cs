using System.Runtime.InteropServices;
using static Tarrowfell.Desktop.Xlib;

namespace Tarrowfell.Desktop;

/// <summary>
/// Whether an X window manager is running. Without one, nobody answers SDL's request to fill the screen, and SDL
/// believes it done all the same, so the window fills the display by itself.
/// </summary>
internal static class WindowManagerCheck
{
    /// <summary>True where windows are not plain X windows; such systems always manage them.</summary>
    public static bool IsRunning()
    {
        if (
            !OperatingSystem.IsLinux()
            || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 }
        )
            return true;
        try
        {
            return AsksX();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    /// <summary>A window manager names a window of its own on the root, and the same on that window, by the same property.</summary>
    private static unsafe bool AsksX()
    {
        var display = OpenDisplay(null);
        if (display == 0)
            return true;
        // A property left by a window manager that has quit names a window that is gone; asking it must not end the game.
        var before = SetErrorHandler(&IgnoreError);
        try
        {
            var check = InternAtom(display, "_NET_SUPPORTING_WM_CHECK", onlyIfExists: 1);
            return check != 0
                && WindowIn(display, DefaultRootWindow(display), check) is { } own
                && WindowIn(display, own, check) == own;
        }
        finally
        {
            Sync(display, 0);
            SetErrorHandler(before);
            CloseDisplay(display);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static int IgnoreError(nint display, nint error) => 0;

    private static unsafe nuint? WindowIn(nint display, nuint window, nuint property)
    {
        var status = GetWindowProperty(
            display,
            window,
            property,
            0,
            1,
            0,
            WindowAtom,
            out _,
            out var format,
            out var count,
            out _,
            out var data
        );
        try
        {
            return status == 0 && format == 32 && count == 1 ? *(nuint*)data : null;
        }
        finally
        {
            if (data != 0)
                Free(data);
        }
    }
}
