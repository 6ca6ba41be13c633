using static Tarrowfell.Desktop.Xlib;

namespace Tarrowfell.Workbench;

/// <summary>What a window manager does when the player closes a window: it asks the program to close it.</summary>
internal static class X11
{
    /// <summary>Sends the window the request that its close button would send.</summary>
    public static void AskToClose(ulong window)
    {
        var display = OpenDisplay(null);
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
}
