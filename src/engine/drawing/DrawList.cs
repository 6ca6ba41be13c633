using System.Runtime.InteropServices;

namespace Tarrowfell.Engine;

/// <summary>One frame's picture in window pixels (y down), back to front. This is all that a host draws.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = [];
    private readonly List<Quad> quads = [];
    private readonly List<TextRun> texts = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public ReadOnlySpan<TextRun> Texts => CollectionsMarshal.AsSpan(texts);

    /// <summary>
    /// The first this many commands are scenery: the world that a camera shows, behind everything else, which a
    /// host may draw at a lower resolution than the window's when it is large. Its text is still drawn sharp.
    /// </summary>
    public int SceneryCount { get; private set; }

    public void Clear()
    {
        SceneryCount = 0;
        commands.Clear();
        quads.Clear();
        texts.Clear();
    }

    public void Add(in Quad quad, Rect clip)
    {
        commands.Add(new DrawCommand(DrawKind.Quad, quads.Count, clip));
        quads.Add(quad);
    }

    /// <summary>Counts the commands from <paramref name="start"/> on as scenery, if all those before them are.</summary>
    public void AddScenery(int start)
    {
        if (SceneryCount == start)
            SceneryCount = commands.Count;
    }

    public void Add(in TextRun text, Rect clip)
    {
        commands.Add(new DrawCommand(DrawKind.Text, texts.Count, clip));
        texts.Add(text);
    }
}

public enum DrawKind
{
    Quad,
    Text,
}

/// <summary>An index into the list's quads or texts, and the part of the window that it may touch.</summary>
public readonly record struct DrawCommand(DrawKind Kind, int Index, Rect Clip);

/// <summary>A corner of a quad; <paramref name="Uv"/> runs from (0, 0), the sprite's top left, to (1, 1).</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>The triangles ABC and ACD, wound either way.</summary>
public readonly record struct Quad(
    Sprite Sprite,
    Vertex A,
    Vertex B,
    Vertex C,
    Vertex D,
    bool Additive,
    float Flash
);

/// <summary>
/// Text on one line in one colour. <paramref name="Transform"/> leads from its own space (origin on the
/// baseline where the first glyph starts, y down, one em being <paramref name="Size"/>) to pixels. The outline
/// is <paramref name="Outline"/> of those units wide.
/// </summary>
public readonly record struct TextRun(
    string Text,
    Matrix3x2 Transform,
    float Size,
    FontFace Face,
    Color Color,
    float Outline,
    Color OutlineColor
);
