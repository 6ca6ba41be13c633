using System.Runtime.InteropServices;

namespace Tarrowfell.Desktop;

/// <summary>The few calls of the X library that the host and the workbench make beside SDL.</summary>
public static partial class Xlib
{
    private const string Library = "libX11.so.6";

    /// <summary>The event type of a client message.</summary>
    public const int ClientMessageType = 33;

    /// <summary>The predefined atom for the type of a property that names a window.</summary>
    public const nuint WindowAtom = 33;

    [LibraryImport(Library, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint OpenDisplay(string? name);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    public static partial int CloseDisplay(nint display);

    [LibraryImport(Library, EntryPoint = "XDefaultRootWindow")]
    public static partial nuint DefaultRootWindow(nint display);

    [LibraryImport(Library, EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nuint InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library, EntryPoint = "XGetWindowProperty")]
    public static partial int GetWindowProperty(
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
    public static unsafe partial delegate* unmanaged[Cdecl]<nint, nint, int> SetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, nint, int> handler
    );

    [LibraryImport(Library, EntryPoint = "XSendEvent")]
    public static partial int SendEvent(
        nint display,
        nuint window,
        int propagate,
        nint eventMask,
        ref ClientMessage message
    );

    [LibraryImport(Library, EntryPoint = "XSync")]
    public static partial int Sync(nint display, int discard);

    [LibraryImport(Library, EntryPoint = "XFlush")]
    public static partial int Flush(nint display);

    [LibraryImport(Library, EntryPoint = "XFree")]
    public static partial int Free(nint data);

    /// <summary>A client message in the shape of the event union, which is 24 longs whatever it holds.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    public struct ClientMessage
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
        public nint Protocol;
        public nint Time;
    }
}
