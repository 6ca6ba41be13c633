using Microsoft.Xna.Framework.Graphics;

namespace Tarrowfell.Desktop;

/// <summary>
/// The textures that the renderer draws from. Without a graphics card the driver blends an upright picture at
/// about twice the speed when its pixels are kept in the window's own order, blue first, and the shader only
/// multiplies by the tint.
/// </summary>
/// <remarks>
/// A picture that is drawn on stays red first: kept blue first, the driver left blocks of it unpainted.
/// </remarks>
internal static class Textures
{
    public static Texture2D Create(GraphicsDevice device, int width, int height)
    {
        var texture = new Texture2D(device, width, height);
        Gl.StoreBlueFirst(texture);
        return texture;
    }
}
