using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using PackedColor = Microsoft.Xna.Framework.Color;

namespace Tarrowfell.Desktop;

/// <summary>
/// A corner as the shader takes it. The tint is premultiplied, and an additive quad has tint alpha 0, so one
/// blend state serves both kinds. The flash is light added in the shape of the sprite.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct QuadVertex(Vector2 Position, Vector2 Uv, PackedColor Tint, float Flash)
{
    public static readonly VertexDeclaration Declaration = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(20, VertexElementFormat.Single, VertexElementUsage.Fog, 0)
    );

    public static QuadVertex Of(
        Vector2 position,
        Vector2 uv,
        Color color,
        bool additive = false,
        float flash = 0
    )
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        flash = Math.Clamp(flash, 0, 1);
        var kept = alpha * (1 - flash);
        var tint = new PackedColor(color.R * kept, color.G * kept, color.B * kept, additive ? 0 : alpha);
        return new QuadVertex(position, uv, tint, alpha * flash);
    }
}
