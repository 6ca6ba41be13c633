using System.Reflection;
using Microsoft.Xna.Framework.Graphics;

namespace Tarrowfell.Desktop;

/// <summary>The OpenGL calls that MonoGame does not pass on.</summary>
internal static unsafe class Gl
{
    private const int Texture2DTarget = 0x0DE1;
    private const int TextureBinding2D = 0x8069;
    private const int Rgba = 0x1908;
    private const int Bgra = 0x80E1;
    private const int UnsignedByte = 0x1401;

    private static readonly delegate* unmanaged<void> FlushCall = (delegate* unmanaged<void>)
        Sdl.GetGlFunction("glFlush");

    private static readonly delegate* unmanaged<void> FinishCall = (delegate* unmanaged<void>)
        Sdl.GetGlFunction("glFinish");

    private static readonly delegate* unmanaged<int, int*, void> GetIntegerCall = (delegate* unmanaged<
        int,
        int*,
        void>)
        Sdl.GetGlFunction("glGetIntegerv");

    private static readonly delegate* unmanaged<int, int, void> BindTextureCall = (delegate* unmanaged<
        int,
        int,
        void>)
        Sdl.GetGlFunction("glBindTexture");

    private static readonly delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        void*,
        void> TexImageCall = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)
        Sdl.GetGlFunction("glTexImage2D");

    /// <summary>MonoGame keeps the name of a texture's storage to itself.</summary>
    private static readonly FieldInfo? TextureName = typeof(Texture).GetField(
        "glTexture",
        BindingFlags.NonPublic | BindingFlags.Instance
    );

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

    /// <summary>
    /// Gives an empty texture new storage that the driver may keep blue first, as the window's own pixels are.
    /// Uploads in red-first order stay right: the driver turns them round as it takes them.
    /// </summary>
    /// <returns>Whether the storage was replaced.</returns>
    public static bool StoreBlueFirst(Texture2D texture)
    {
        if (
            TextureName?.GetValue(texture) is not int name
            || name <= 0
            || GetIntegerCall is null
            || BindTextureCall is null
            || TexImageCall is null
        )
            return false;
        int bound;
        GetIntegerCall(TextureBinding2D, &bound);
        BindTextureCall(Texture2DTarget, name);
        // An unsized format lets the driver keep the pixels as they are handed over.
        TexImageCall(Texture2DTarget, 0, Rgba, texture.Width, texture.Height, 0, Bgra, UnsignedByte, null);
        BindTextureCall(Texture2DTarget, bound);
        return true;
    }
}
