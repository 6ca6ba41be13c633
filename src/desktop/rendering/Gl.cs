using System.Runtime.InteropServices;

namespace Tarrowfell.Desktop;

/// <summary>The OpenGL calls that MonoGame does not pass on, made on the window's context.</summary>
internal static unsafe class Gl
{
    private const uint RendererName = 0x1F01;

    private static readonly delegate* unmanaged<void> FlushCall = (delegate* unmanaged<void>)
        Sdl.GetGlFunction("glFlush");

    private static readonly delegate* unmanaged<void> FinishCall = (delegate* unmanaged<void>)
        Sdl.GetGlFunction("glFinish");

    private static readonly delegate* unmanaged<uint, byte*> GetStringCall = (delegate* unmanaged<
        uint,
        byte*>)
        Sdl.GetGlFunction("glGetString");

    /// <summary>Has the driver start on what it has been given, without waiting for it to finish.</summary>
    public static void Flush()
    {
        if (FlushCall is not null)
            FlushCall();
    }

    /// <summary>Waits until the driver has drawn all that it has been given.</summary>
    public static void Finish()
    {
        if (FinishCall is not null)
            FinishCall();
    }

    /// <summary>The name that the driver gives its renderer, such as the graphics card's; empty if it gives none.</summary>
    public static string Renderer() =>
        GetStringCall is null ? "" : Marshal.PtrToStringUTF8((nint)GetStringCall(RendererName)) ?? "";

    /// <summary>Has each frame wait for this many refreshes of the screen, where the driver lets it.</summary>
    /// <returns>Whether the driver took it.</returns>
    public static bool SetSwapInterval(int refreshes) => Sdl.GlSetSwapInterval(refreshes) == 0;
}
