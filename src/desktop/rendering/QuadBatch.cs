using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tarrowfell.Desktop;

/// <summary>
/// Collects a frame's quads, and draws each run that shares a texture, a clip, a blend and a shader in one call.
/// An opaque quad is drawn without blending, so the driver may drop what it covers. The quads are shown through
/// the current <see cref="Veil"/>.
/// </summary>
public sealed class QuadBatch : IDisposable
{
    private const int QuadsPerCall = 8192;
    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    /// <summary>The corners of each run's quads, in the order of their two triangles.</summary>
    private static readonly short[] Indices =
    [
        .. Enumerable.Range(0, QuadsPerCall * 6).Select(i => (short)(i / 6 * 4 + TwoTriangles[i % 6])),
    ];

    private readonly GraphicsDevice device;
    private readonly Effect[] effects;
    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly List<Run> runs = [];
    private QuadVertex[] vertices = new QuadVertex[4096];
    private int vertexCount;
    private Vector2 pixelToClipSpace;
    private Vector2 scale = Vector2.One;
    private bool isUpsideDown;
    private int height;

    public QuadBatch(GraphicsDevice device)
    {
        this.device = device;
        effects = [.. Enum.GetValues<Shading>().Select(shading => QuadEffect.Create(device, shading))];
    }

    public int DrawCalls => runs.Count;

    /// <summary>What lies over the quads that are added from now on.</summary>
    public Veil Veil { get; set; } = Veil.None;

    public void Begin() => Begin(device.Viewport.Width, device.Viewport.Height, Vector2.One);

    /// <summary>Starts a frame for a target of some size, whose pixel is <paramref name="scale"/> of the positions'.</summary>
    /// <param name="isUpsideDown">The target is to hold the picture turned over, its bottom row first.</param>
    public void Begin(int width, int height, Vector2 scale, bool isUpsideDown = false)
    {
        runs.Clear();
        vertexCount = 0;
        Veil = Veil.None;
        this.scale = scale;
        this.isUpsideDown = isUpsideDown;
        this.height = height;
        pixelToClipSpace = scale * new Vector2(2f / width, isUpsideDown ? 2f / height : -2f / height);
    }

    /// <summary>Adds four corners, in order round the quad, with positions in window pixels.</summary>
    /// <param name="isOpaque">Every pixel that the quad covers comes out fully opaque.</param>
    public void Add(
        Texture2D texture,
        Rectangle clip,
        ReadOnlySpan<QuadVertex> corners,
        bool isOpaque = false
    )
    {
        if (scale != Vector2.One)
            clip = Scaled(clip);
        if (isUpsideDown)
            clip.Y = height - clip.Bottom;
        var flashes = false;
        foreach (ref readonly var corner in corners)
            flashes |= corner.Flash > 0;
        // The haze shader adds the flash too.
        var shading =
            Veil.Haze != Vector3.Zero ? Shading.Haze
            : flashes ? Shading.Flash
            : Shading.Tint;
        if (
            runs is not [.., var last]
            || last.Texture != texture
            || last.Clip != clip
            || last.IsOpaque != isOpaque
            || last.Shading != shading
            || vertexCount - last.FirstVertex == QuadsPerCall * 4
        )
            runs.Add(new Run(texture, clip, isOpaque, shading, vertexCount));
        if (vertexCount == vertices.Length)
            Array.Resize(ref vertices, vertexCount * 2);
        foreach (ref readonly var corner in corners)
            vertices[vertexCount++] = corner.Under(Veil) with
            {
                Position = corner.Position * pixelToClipSpace + new Vector2(-1, isUpsideDown ? -1 : 1),
            };
    }

    /// <summary>
    /// The runs are handed on together, once all are given. Without a graphics card the driver draws what it has
    /// been handed in one pass over the window's tiles, and an opaque quad lets it drop what came before it in the
    /// same pass; handing on each run by itself would cost a pass each. The driver's threads start on the frame at
    /// once, and draw it while the game works out the next.
    /// </summary>
    public void Submit()
    {
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        Effect? applied = null;
        for (var i = 0; i < runs.Count; i++)
        {
            var (texture, clip, isOpaque, shading, first) = runs[i];
            var count = End(i) - first;
            var effect = effects[(int)shading];
            if (effect != applied)
                effect.CurrentTechnique.Passes[0].Apply();
            applied = effect;
            device.BlendState = isOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            device.Textures[0] = texture;
            device.ScissorRectangle = clip;
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                vertices,
                first,
                count,
                Indices,
                0,
                count / 2,
                QuadVertex.Declaration
            );
        }
        Gl.Flush();
    }

    private int End(int run) => run + 1 < runs.Count ? runs[run + 1].FirstVertex : vertexCount;

    private Rectangle Scaled(Rectangle clip)
    {
        var (left, top) = ((int)MathF.Floor(clip.Left * scale.X), (int)MathF.Floor(clip.Top * scale.Y));
        var (right, bottom) = (
            (int)MathF.Ceiling(clip.Right * scale.X),
            (int)MathF.Ceiling(clip.Bottom * scale.Y)
        );
        return new Rectangle(left, top, right - left, bottom - top);
    }

    public void Dispose()
    {
        foreach (var effect in effects)
            effect.Dispose();
        clipped.Dispose();
    }

    private readonly record struct Run(
        Texture2D Texture,
        Rectangle Clip,
        bool IsOpaque,
        Shading Shading,
        int FirstVertex
    );
}
