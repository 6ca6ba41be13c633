namespace Tarrowfell.Desktop;

/// <summary>The keys that the window answers by itself, so that the game never sees them.</summary>
internal static class HostKeys
{
    private const int ScancodeEnter = 40;
    private const int ScancodeF11 = 68;
    private const int ScancodeKeypadEnter = 88;
    private const ushort EitherAlt = 0x0300;

    /// <summary>F11 or Alt+Enter: the window fills its display, or goes back to being a window.</summary>
    public static bool TogglesFullscreen(in SdlEvent raised) =>
        raised.Scancode == ScancodeF11
        || (raised.Scancode is ScancodeEnter or ScancodeKeypadEnter && (raised.Modifiers & EitherAlt) != 0);
}
