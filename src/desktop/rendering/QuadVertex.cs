using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using PackedColor = Microsoft.Xna.Framework.Color;

namespace Tarrowfell.Desktop;

/// <summary>
/// A corner as the shader takes it. The tint is premultiplied, and an additive quad has tint alpha 0, so one
/// blend state serves both kinds. The flash is light added in the shape of the sprite; the haze is the colour
/// that the <see cref="Veil"/>s over the quad add, in proportion to its alpha.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct QuadVertex(
    Vector2 Position,
    Vector2 Uv,
    PackedColor Tint,
    float Flash,
    PackedColor Haze = default
)
{
    public static readonly VertexDeclaration Declaration = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(20, VertexElementFormat.Single, VertexElementUsage.Fog, 0),
        new VertexElement(24, VertexElementFormat.Color, VertexElementUsage.Color, 1)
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

    /// <summary>This corner as it shows through some veils.</summary>
    public QuadVertex Under(Veil veil)
    {
        if (veil.IsNone)
            return this;
        return this with
        {
            Tint = new PackedColor(Kept(Tint.R), Kept(Tint.G), Kept(Tint.B), Tint.A),
            Flash = Flash * veil.Kept,
            Haze = new PackedColor(veil.Haze.X, veil.Haze.Y, veil.Haze.Z, 0f),
        };

        int Kept(byte channel) => (int)MathF.Round(channel * veil.Kept);
    }
}
