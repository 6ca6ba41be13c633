namespace Tarrowfell.Desktop;

/// <summary>The OpenGL calls that MonoGame does not pass on.</summary>
internal static unsafe class Gl
{
    private static readonly delegate* unmanaged<void> FlushCall = (delegate* unmanaged<void>)
        Sdl.GetGlFunction("glFlush");

    private static readonly delegate* unmanaged<void> FinishCall = (delegate* unmanaged<void>)
        Sdl.GetGlFunction("glFinish");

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
}
