/*
 * Accepts event handlers and log calls, but keeps and sends nothing.
 */
namespace Tarrowfell.Services;

// PENDING: services
public static class FIRhelper
{
    public static event Action CBGetconfig
    {
        add { }
        remove { }
    }

    public static void logEvent(string title) { }
}
