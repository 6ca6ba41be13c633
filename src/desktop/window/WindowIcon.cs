/*
 * Sets the window's icon once its baked art is available; GameWindow calls SetOnceBaked every
 * update, and it returns early until then and after the icon is set.
 */
using SkiaSharp;

namespace Tarrowfell.Desktop;

/// <summary>Puts the game's icon on its window.</summary>
internal sealed class WindowIcon(nint window, Bakery bakery)
{
    private bool isSet;

    public unsafe void SetOnceBaked()
    {
        if (isSet || bakery.Get(ContentFolder.PathOf("art/window-icon.svg")) is not { } sheet)
            return;
        isSet = true;
        var icon = sheet.Sprites[""].Unpack();
        using var image = icon.ToImage();
        fixed (byte* straight = new byte[icon.Rgba.Length])
        {
            // SDL expects colours not multiplied by their alpha.
            image.ReadPixels(icon.Info.WithAlphaType(SKAlphaType.Unpremul), (nint)straight);
            // Read as little-endian 32-bit numbers, these masks mean bytes in the order red,
            // green, blue, alpha.
            var surface = Sdl.CreateSurface(
                straight,
                icon.Width,
                icon.Height,
                32,
                icon.Width * 4,
                0xFF,
                0xFF00,
                0xFF0000,
                0xFF000000
            );
            Sdl.SetWindowIcon(window, surface);
            // SDL has copied the icon by now, so surface and pixels can go.
            Sdl.FreeSurface(surface);
        }
    }
}
