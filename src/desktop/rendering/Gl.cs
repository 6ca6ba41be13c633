namespace Tarrowfell.Desktop;

/// <summary>The OpenGL call that MonoGame does not pass on.</summary>
internal static unsafe class Gl
{
    private static readonly delegate* unmanaged<void> FlushCall = (delegate* unmanaged<void>)
        Sdl.GetGlFunction("glFlush");

    /// <summary>Has the driver start on what it has been given, without waiting for it to finish.</summary>
    public static void Flush()
    {
        if (FlushCall is not null)
            FlushCall();
    }
}
