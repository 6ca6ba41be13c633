/*
 * Binds the SDL2 functions that the window, display, input and GL code need, and finds the native
 * library under its name on each platform. The static constructor installs the resolver before the
 * first call goes through, so callers need no set-up of their own for loading. Functions returning
 * int mostly follow SDL's rule of 0 for success and a negative number for failure, with out values
 * to be used only on success; SetHint and the calls that return a count or an index differ.
 */
using System.Runtime.InteropServices;

namespace Tarrowfell.Desktop;

/// <summary>The few calls that MonoGame does not pass on, made to the SDL library that it ships.</summary>
internal static unsafe partial class Sdl
{
    public const uint InitVideo = 0x20;
    /// <summary>
    /// Two bits, 0x1000 and the 0x1 of plain fullscreen, so a test must compare the masked flags
    /// with the whole value, as Fullscreen.IsOn does. Checking for non-zero would also accept plain
    /// fullscreen.
    /// </summary>
    public const uint FullscreenDesktop = 0x1001;
    public const uint Minimized = 0x40;
    private const string Library = "SDL2";

    static Sdl()
    {
        var file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // The runtime allows one resolver per assembly, and a second registration throws. This one
        // therefore also sees the imports of other classes, such as OpenAl's, and answers 0 for
        // them, which hands them to the default search.
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(file, assembly, paths) : 0
        );
    }

    /// <summary>
    /// SDL keeps only a native pointer to the delegate, so the caller must hold a reference to it
    /// for as long as the watch is added, or the garbage collector may free it. SDL may call it on
    /// whichever thread raised the event.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, SdlEvent* raised);

    /// <summary>
    /// SDL counts the starts of a subsystem, so a later start keeps the driver picked by the first.
    /// Hints about the driver must be set before this.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint flags);

    /// <summary>
    /// The string belongs to SDL, so it comes back as a bare pointer for the caller to read and not
    /// to free; 0 means that no driver is started.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetCurrentVideoDriver();

    /// <summary>
    /// Unlike most calls here, gives 1 when the hint was set and 0 when it was not.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// SDL finds the watch by both callback and user data, so pass the same pair as to
    /// AddEventWatch.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetNumVideoDisplays")]
    public static partial int GetNumVideoDisplays();

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayBounds")]
    public static partial int GetDisplayBounds(int display, out Rect bounds);

    /// <summary>
    /// Leaves out what the desktop reserves, such as a task bar or dock, which GetDisplayBounds
    /// includes.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Rect bounds);

    /// <summary>
    /// Negative on failure, which WindowPlacement.Display turns into display 0.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static partial int GetWindowDisplayIndex(nint window);

    /// <summary>
    /// The order is top, left, bottom, right. All four are ints, so a swapped pair would still
    /// compile.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    public static partial int GetWindowBordersSize(
        nint window,
        out int top,
        out int left,
        out int bottom,
        out int right
    );

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    public static partial int SetWindowFullscreen(nint window, uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowPosition")]
    public static partial void GetWindowPosition(nint window, out int x, out int y);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface points at the caller's pixels without copying them, so they must stay pinned
    /// until FreeSurface.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        byte* pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint red,
        uint green,
        uint blue,
        uint alpha
    );

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetGlFunction(string name);

    /// <summary>
    /// An interval of 0 presents at once and 1 waits for the screen's refresh. It applies to the
    /// current GL context.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_SetSwapInterval")]
    public static partial int GlSetSwapInterval(int interval);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    public static partial int GetCurrentDisplayMode(int display, out DisplayMode mode);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>A display's mode; a refresh rate of 0 is not known.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct DisplayMode(
        uint Format,
        int Width,
        int Height,
        int RefreshRate,
        nint DriverData
    );

    /// <summary>SDL's rectangle, as the display calls fill it.</summary>
    public readonly record struct Rect(int X, int Y, int Width, int Height);
}
