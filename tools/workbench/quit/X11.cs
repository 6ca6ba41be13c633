using System.Runtime.InteropServices;

namespace Tarrowfell.Workbench;

/// <summary>What a window manager does when the player closes a window: it asks the program to close it.</summary>
internal static partial class X11
{
    private const string Library = "libX11.so.6";
    private const int ClientMessageType = 33;

    /// <summary>Sends the window the request that its close button would send.</summary>
    public static void AskToClose(ulong window)
    {
        var display = OpenDisplay(0);
        if (display == 0)
            throw new DriverException("The X display cannot be opened.");
        try
        {
            var message = new ClientMessage
            {
                Type = ClientMessageType,
                Window = (nuint)window,
                MessageType = InternAtom(display, "WM_PROTOCOLS", 0),
                Format = 32,
                Protocol = (nint)InternAtom(display, "WM_DELETE_WINDOW", 0),
            };
            if (SendEvent(display, (nuint)window, 0, 0, ref message) == 0)
                throw new DriverException("The request to close the window could not be sent.");
            Flush(display);
        }
        finally
        {
            CloseDisplay(display);
        }
    }

    [LibraryImport(Library, EntryPoint = "XOpenDisplay")]
    private static partial nint OpenDisplay(nint name);

    [LibraryImport(Library, EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library, EntryPoint = "XSendEvent")]
    private static partial int SendEvent(
        nint display,
        nuint window,
        int propagate,
        nint eventMask,
        ref ClientMessage message
    );

    [LibraryImport(Library, EntryPoint = "XFlush")]
    private static partial int Flush(nint display);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    /// <summary>A client message in the shape of the event union, which is 24 longs whatever it holds.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct ClientMessage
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
