using System.Runtime.InteropServices;

namespace Tarrowfell.Desktop;

/// <summary>
/// Whether an X window manager is running. Without one, nobody answers SDL's request to fill the screen, and SDL
/// believes it done all the same, so the window fills the display by itself.
/// </summary>
internal static partial class WindowManagerCheck
{
    private const string Library = "libX11.so.6";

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
        const nuint windowType = 33;
        var status = GetWindowProperty(
            display,
            window,
            property,
            0,
            1,
            0,
            windowType,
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

    [LibraryImport(Library, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string? name);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(Library, EntryPoint = "XDefaultRootWindow")]
    private static partial nuint DefaultRootWindow(nint display);

    [LibraryImport(Library, EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library, EntryPoint = "XGetWindowProperty")]
    private static partial int GetWindowProperty(
        nint display,
        nuint window,
        nuint property,
        nint offset,
        nint length,
        int delete,
        nuint type,
        out nuint actualType,
        out int actualFormat,
        out nuint count,
        out nuint bytesAfter,
        out nint data
    );

    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    private static unsafe partial delegate* unmanaged[Cdecl]<nint, nint, int> SetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, nint, int> handler
    );

    [LibraryImport(Library, EntryPoint = "XSync")]
    private static partial int Sync(nint display, int discard);

    [LibraryImport(Library, EntryPoint = "XFree")]
    private static partial int Free(nint data);
}
