using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tarrowfell.Desktop;

/// <summary>Shows a <see cref="DrawList"/> on the device's current target.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Enough for the atlas to be emptied once and then grow to its largest.</summary>
    private const int MostAttempts = 4;

    private readonly GraphicsDevice device;
    private readonly Atlas atlas;
    private readonly QuadBatch batch;
    private readonly SpriteTextures sprites;
    private readonly TextRenderer text;
    private long frame;

    public Renderer(GraphicsDevice device, Bakery bakery)
    {
        this.device = device;
        atlas = new Atlas(device);
        batch = new QuadBatch(device);
        sprites = new SpriteTextures(device, atlas, bakery);
        text = new TextRenderer(atlas, batch);
    }

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls => batch.DrawCalls;

    /// <summary>Whether the last frame had something to show, and none of its art was still baking.</summary>
    public bool IsComplete { get; private set; }

    public void Draw(DrawList list)
    {
        Prepare(list);
        Submit();
    }

    /// <summary>Works out the frame's quads, leaving the target alone: the driver may still be drawing the frame before.</summary>
    public void Prepare(DrawList list)
    {
        frame++;
        sprites.NextFrame();
        text.NextFrame();
        Collect(list);
        for (var attempt = 0; atlas.Overflowed && attempt < MostAttempts; attempt++)
        {
            atlas.Empty(frame);
            sprites.ForgetAtlas();
            text.ForgetAtlas();
            Collect(list);
        }
    }

    /// <summary>
    /// Draws the prepared quads on the current target. The driver may still be drawing them when this returns,
    /// while the caller goes on to its next frame; presenting waits until they are done.
    /// </summary>
    public void Submit()
    {
        device.Clear(new Microsoft.Xna.Framework.Color(0x12, 0x10, 0x1f));
        batch.Submit();
    }

    /// <summary>Draws a letter, so that the fonts and the shader are ready before the first frame needs them.</summary>
    public void Rehearse()
    {
        var list = new DrawList();
        var place = Matrix3x2.CreateTranslation(0, 32);
        list.Add(
            new TextRun("A", place, 32, FontFace.Bold, Color.Clear, 0, Color.Clear),
            new Rect(0, 0, 32, 32)
        );
        Draw(list);
    }

    public void Dispose()
    {
        text.Dispose();
        sprites.Dispose();
        batch.Dispose();
        atlas.Dispose();
    }

    private void Collect(DrawList list)
    {
        batch.Begin();
        IsComplete = list.Commands.Length > 0;
        var window = new Rect(0, 0, device.Viewport.Width, device.Viewport.Height);
        foreach (var command in list.Commands)
        {
            var clip = ToWholePixels(command.Clip.Intersect(window));
            if (clip.Width <= 0 || clip.Height <= 0)
                continue;
            if (command.Kind == DrawKind.Text)
                text.Draw(list.Texts[command.Index], clip);
            else
                Add(list.Quads[command.Index], clip);
        }
    }

    private void Add(in Quad quad, Rectangle clip)
    {
        if (sprites.Find(quad) is not { } region)
        {
            IsComplete = false;
            return;
        }
        if (region.Silhouette is { } silhouette && IsWorthSlicing(quad))
        {
            AddSlices(quad, region, silhouette, clip);
            return;
        }
        var (additive, flash) = (quad.Additive, quad.Flash);
        batch.Add(region.Texture, clip, [Corner(quad.A), Corner(quad.B), Corner(quad.C), Corner(quad.D)]);

        QuadVertex Corner(in Vertex vertex) =>
            QuadVertex.Of(vertex.Position, region.At(vertex.Uv), vertex.Color, additive, flash);
    }

    private void AddSlices(in Quad quad, Region region, Silhouette silhouette, Rectangle clip)
    {
        var origin = QuadVertex.Of(quad.A.Position, default, quad.A.Color, quad.Additive, quad.Flash);
        var (across, down) = (quad.B.Position - origin.Position, quad.D.Position - origin.Position);
        for (var i = 1; i < silhouette.Cuts.Count; i++)
        {
            var (left, right) = (silhouette.Cuts[i - 1], silhouette.Cuts[i]);
            batch.Add(region.Texture, clip, [At(left.Top), At(right.Top), At(right.Bottom), At(left.Bottom)]);
        }

        QuadVertex At(Vector2 uv) =>
            origin with
            {
                Position = origin.Position + across * uv.X + down * uv.Y,
                Uv = region.At(uv),
            };
    }

    /// <summary>
    /// The quad shows its whole picture undistorted and in one colour. Small pictures have no silhouette; those
    /// that have one are worth their extra vertices even where they are drawn small, as the driver takes in
    /// vertices while its threads are drawing the runs before.
    /// </summary>
    private static bool IsWorthSlicing(in Quad quad)
    {
        var down = quad.D.Position - quad.A.Position;
        return (quad.A.Uv, quad.B.Uv, quad.C.Uv, quad.D.Uv)
                == (Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY)
            && Vector2.DistanceSquared(quad.B.Position + down, quad.C.Position) < 0.01f
            && (quad.B.Color, quad.C.Color, quad.D.Color) == (quad.A.Color, quad.A.Color, quad.A.Color);
    }

    private static Rectangle ToWholePixels(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        return new Rectangle((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
