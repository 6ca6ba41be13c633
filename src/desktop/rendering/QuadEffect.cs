using System.Text;
using Microsoft.Xna.Framework.Graphics;

namespace Tarrowfell.Desktop;

/// <summary>
/// The shaders: one that tints, one that also adds a flash, and one that adds a flash and the haze of veils. MonoGame's effect compiler needs Windows or Wine,
/// so the GLSL is wrapped here in the container that the compiler would write (MGFX version 11, OpenGL profile).
/// </summary>
/// <remarks>
/// The flash and the haze, which few quads have, take shaders of their own, so that the others do less for each
/// pixel.
/// </remarks>
public static class QuadEffect
{
    // MonoGame sets posFixup to turn the picture over when it draws to a render target.
    private const string VertexShader = """
        uniform vec4 posFixup;
        attribute vec2 position;
        attribute vec2 uv;
        attribute vec4 tint;
        attribute float flash;
        attribute vec4 haze;
        varying vec2 vUv;
        varying vec4 vTint;
        varying float vFlash;
        varying vec3 vHaze;
        void main() {
            gl_Position = vec4(position.x, position.y * posFixup.y, 0.0, 1.0);
            vUv = uv;
            vTint = tint;
            vFlash = flash;
            vHaze = haze.rgb;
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

    private const string HazeShader = """
        uniform sampler2D picture;
        varying vec2 vUv;
        varying vec4 vTint;
        varying float vFlash;
        varying vec3 vHaze;
        void main() {
            vec4 texel = texture2D(picture, vUv);
            vec4 color = texel * vTint + vec4(vec3(texel.a * vFlash), 0.0);
            gl_FragColor = vec4(color.rgb + vHaze * color.a, color.a);
        }
        """;

    /// <param name="shading">What the quads add to their tinted picture.</param>
    public static Effect Create(GraphicsDevice device, Shading shading)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write([.. "MGFX"u8, 11, 0]);
        writer.Write(0x7A220F11 + (int)shading); // The key that the device caches this effect under.
        writer.Write(0); // Constant buffers.
        writer.Write(2); // Shaders.
        WriteVertexShader(writer);
        WritePixelShader(writer, PixelShaderFor(shading));
        WriteTextureParameter(writer);
        WriteTechnique(writer);
        writer.Write("MGFX"u8);
        return new Effect(device, stream.ToArray());
    }

    private static string PixelShaderFor(Shading shading) =>
        shading switch
        {
            Shading.Tint => TintShader,
            Shading.Flash => FlashShader,
            _ => HazeShader,
        };

    private static void WriteVertexShader(BinaryWriter writer)
    {
        (string Name, VertexElementUsage Usage, byte Index)[] attributes =
        [
            ("position", VertexElementUsage.Position, 0),
            ("uv", VertexElementUsage.TextureCoordinate, 0),
            ("tint", VertexElementUsage.Color, 0),
            ("flash", VertexElementUsage.Fog, 0),
            ("haze", VertexElementUsage.Color, 1),
        ];
        WriteSource(writer, isVertexShader: true, VertexShader);
        writer.Write([0, 0, (byte)attributes.Length]); // Samplers, constant buffers, attributes.
        foreach (var (name, usage, index) in attributes)
        {
            writer.Write(name);
            writer.Write([(byte)usage, index, 0, 0]); // Usage, its index, and a location that linking fills in.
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

/// <summary>What a quad's shader adds to its tinted picture.</summary>
public enum Shading
{
    Tint,
    Flash,
    Haze,
}
