using System.Text;
using Microsoft.Xna.Framework.Graphics;

namespace Tarrowfell.Desktop;

/// <summary>
/// The shaders: one that tints, and one that also adds a flash. MonoGame's effect compiler needs Windows or Wine,
/// so the GLSL is wrapped here in the container that the compiler would write (MGFX version 11, OpenGL profile).
/// </summary>
/// <remarks>The flash, which few quads have, is a shader of its own, so that the others do less for each pixel.</remarks>
public static class QuadEffect
{
    // MonoGame sets posFixup to turn the picture over when it draws to a render target.
    private const string VertexShader = """
        uniform vec4 posFixup;
        attribute vec2 position;
        attribute vec2 uv;
        attribute vec4 tint;
        attribute float flash;
        varying vec2 vUv;
        varying vec4 vTint;
        varying float vFlash;
        void main() {
            gl_Position = vec4(position.x, position.y * posFixup.y, 0.0, 1.0);
            vUv = uv;
            vTint = tint;
            vFlash = flash;
        }
        """;

    private const string TintShader = """
        uniform sampler2D picture;
        varying vec2 vUv;
        varying vec4 vTint;
        varying float vFlash;
        void main() {
            gl_FragColor = texture2D(picture, vUv) * vTint;
        }
        """;

    private const string FlashShader = """
        uniform sampler2D picture;
        varying vec2 vUv;
        varying vec4 vTint;
        varying float vFlash;
        void main() {
            vec4 texel = texture2D(picture, vUv);
            gl_FragColor = texel * vTint + vec4(vec3(texel.a * vFlash), 0.0);
        }
        """;

    /// <param name="flashes">Whether the quads add their flash; the other shader ignores it.</param>
    public static Effect Create(GraphicsDevice device, bool flashes)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write([.. "MGFX"u8, 11, 0]);
        writer.Write(flashes ? 0x7A220F12 : 0x7A220F11); // The key that the device caches this effect under.
        writer.Write(0); // Constant buffers.
        writer.Write(2); // Shaders.
        WriteVertexShader(writer);
        WritePixelShader(writer, flashes ? FlashShader : TintShader);
        WriteTextureParameter(writer);
        WriteTechnique(writer);
        writer.Write("MGFX"u8);
        return new Effect(device, stream.ToArray());
    }

    private static void WriteVertexShader(BinaryWriter writer)
    {
        (string Name, VertexElementUsage Usage)[] attributes =
        [
            ("position", VertexElementUsage.Position),
            ("uv", VertexElementUsage.TextureCoordinate),
            ("tint", VertexElementUsage.Color),
            ("flash", VertexElementUsage.Fog),
        ];
        WriteSource(writer, isVertexShader: true, VertexShader);
        writer.Write([0, 0, (byte)attributes.Length]); // Samplers, constant buffers, attributes.
        foreach (var (name, usage) in attributes)
        {
            writer.Write(name);
            writer.Write([(byte)usage, 0, 0, 0]); // Usage, its index, and a location that linking fills in.
        }
    }

    private static void WritePixelShader(BinaryWriter writer, string source)
    {
        WriteSource(writer, isVertexShader: false, source);
        writer.Write([1, 0, 0, 0, 0]); // One sampler: 2D, texture slot 0, sampler slot 0, no state of its own.
        writer.Write("picture");
        writer.Write([0, 0, 0]); // Its parameter; no constant buffers; no attributes.
    }

    private static void WriteSource(BinaryWriter writer, bool isVertexShader, string source)
    {
        writer.Write(isVertexShader);
        writer.Write(nameof(QuadEffect));
        writer.Write("main");
        writer.Write(source.Length);
        writer.Write(Encoding.ASCII.GetBytes(source));
    }

    private static void WriteTextureParameter(BinaryWriter writer)
    {
        writer.Write(1);
        writer.Write([(byte)EffectParameterClass.Object, (byte)EffectParameterType.Texture2D]);
        writer.Write("Picture");
        writer.Write(new byte[15]); // No semantic, annotations, rows, columns, elements or members.
    }

    private static void WriteTechnique(BinaryWriter writer)
    {
        writer.Write(1);
        writer.Write("Quads");
        writer.Write(0); // Annotations.
        writer.Write(1); // Passes.
        writer.Write("Only");
        writer.Write(0); // Annotations.
        writer.Write(0); // Index of the vertex shader.
        writer.Write(1); // Index of the pixel shader.
        writer.Write([0, 0, 0]); // No blend, depth or rasteriser state of its own.
    }
}
