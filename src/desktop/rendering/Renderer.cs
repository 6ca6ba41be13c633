using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Tarrowfell.Desktop;

/// <summary>
/// Shows a <see cref="DrawList"/> on the device's current target. While its frames come late its scenery is drawn
/// apart, on a smaller picture that the next frame shows, and its text and all that follows it at the window's own
/// size. A translucent veil over the whole window is not drawn: what lies under it is drawn as it shows through.
/// </summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Enough for the atlas to be emptied once and then grow to its largest.</summary>
    private const int MostAttempts = 4;

    /// <summary>
    /// Solid bands that cover less of the window than this are blended with the rest of their picture: they would
    /// hide little, and cost a draw call or two.
    /// </summary>
    private const float SmallestSolidShare = 1 / 32f;

    private readonly GraphicsDevice device;
    private readonly Atlas atlas;
    private readonly QuadBatch batch;
    private readonly SpriteTextures sprites;
    private readonly TextRenderer text;
    private static readonly XnaColor Background = new(0x12, 0x10, 0x1f);

    private readonly SceneryLayer scenery;

    /// <summary>The frame's veils from the last to the first: where each is, and what lies over the commands before it.</summary>
    private readonly List<(int Command, Veil Over)> veils = [];
    private XnaColor background = Background;
    private long frame;

    public Renderer(GraphicsDevice device, Bakery bakery)
    {
        this.device = device;
        atlas = new Atlas(device);
        batch = new QuadBatch(device);
        scenery = new SceneryLayer(device);
        sprites = new SpriteTextures(device, atlas, bakery);
        text = new TextRenderer(atlas, batch);
    }

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls => batch.DrawCalls + scenery.DrawCalls;

    /// <summary>The linear scale that the last frame's scenery was drawn at.</summary>
    public float SceneryScale => scenery.IsApart ? scenery.Scale : 1;

    /// <summary>Whether the last frame had something to show, and none of its art was still baking.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>The time that a frame has, at the frame rate that the window aims at: late frames draw the scenery coarser.</summary>
    public double FrameBudget
    {
        get => scenery.FrameBudget;
        set => scenery.FrameBudget = value;
    }

    public void Draw(DrawList list)
    {
        Prepare(list);
        Submit();
    }

    /// <summary>Works out the frame's quads, leaving the target alone: the driver may still be drawing the frame before.</summary>
    public void Prepare(DrawList list)
    {
        frame++;
        scenery.NextFrame(device.Viewport.Width, device.Viewport.Height);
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
    /// <remarks>
    /// On a window, a frame that shows the scenery of the frame before is drawn before its own scenery: the
    /// driver's threads then draw the window while the scenery's quads are handed over, where they would otherwise
    /// wait for them. On any other target the scenery goes first, as the device clears a target that drawing comes
    /// back to unless it is told to keep it.
    /// </remarks>
    public void Submit()
    {
        if (scenery.IsApart && !scenery.ShowsOwn && device.GetRenderTargets().Length == 0)
        {
            // Drawing comes back to the window after the scenery, and must find it as it was left. The device's
            // settings are made anew when the window changes, so this is said each time.
            device.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
            batch.Submit();
            scenery.Submit(Background);
            return;
        }
        scenery.Submit(Background);
        // Scenery drawn apart is stretched over the whole window without blending: clearing would be lost work.
        if (!scenery.IsApart)
            device.Clear(background);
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
        scenery.Dispose();
        atlas.Dispose();
    }

    private void Collect(DrawList list)
    {
        var (width, height) = (device.Viewport.Width, device.Viewport.Height);
        batch.Begin();
        IsComplete = list.Commands.Length > 0;
        FindVeils(list);
        var overAll = veils is [.., var first] ? first.Over : Veil.None;
        background = Xna(overAll.Over(ToColor(Background)));
        var apart = scenery.Begin(width, height, list.SceneryCount > 0, Backmost(list))
            ? list.SceneryCount
            : 0;
        if (apart > 0)
        {
            batch.Veil = overAll;
            batch.Add(
                scenery.Picture,
                new Rectangle(0, 0, width, height),
                [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)],
                isOpaque: true
            );
            Collect(list, 0, apart, DrawKind.Quad, scenery.Batch);
            Collect(list, 0, apart, DrawKind.Text, batch);
        }
        Collect(list, apart, list.Commands.Length, null, batch);

        // The scenery's picture is upside down.
        QuadVertex Corner(float x, float y) =>
            QuadVertex.Of(new Vector2(x * width, y * height), new Vector2(x, 1 - y), Color.White);
    }

    /// <summary>The picture at the back of the scenery, which tells one scene from another.</summary>
    private static Sprite? Backmost(DrawList list)
    {
        for (var i = 0; i < list.SceneryCount; i++)
        {
            if (list.Commands[i].Kind == DrawKind.Quad)
                return list.Quads[list.Commands[i].Index].Sprite;
        }
        return null;
    }

    /// <summary>
    /// Notes the veils among the commands that are not scenery: the scenery lies behind all of them, and the veils
    /// over it are the same for all of its commands.
    /// </summary>
    private void FindVeils(DrawList list)
    {
        veils.Clear();
        var over = Veil.None;
        var (width, height) = (device.Viewport.Width, device.Viewport.Height);
        for (var i = list.Commands.Length - 1; i >= list.SceneryCount; i--)
        {
            var command = list.Commands[i];
            if (
                command.Kind == DrawKind.Quad
                && Veil.Of(list.Quads[command.Index], command.Clip, width, height) is { } veil
            )
                veils.Add((i, over = over.Over(veil)));
        }
    }

    /// <summary>Adds commands of one kind, or of both, to a batch; the main batch shows them through their veils.</summary>
    private void Collect(DrawList list, int from, int to, DrawKind? kind, QuadBatch into)
    {
        var window = new Rect(0, 0, device.Viewport.Width, device.Viewport.Height);
        var next = veils.Count - 1;
        for (var i = from; i < to; i++)
        {
            while (next >= 0 && veils[next].Command < i)
                next--;
            if (next >= 0 && veils[next].Command == i)
                continue;
            if (into == batch)
                batch.Veil = next >= 0 ? veils[next].Over : Veil.None;
            var command = list.Commands[i];
            var clip = ToWholePixels(command.Clip.Intersect(window));
            if (clip.Width <= 0 || clip.Height <= 0 || (kind is { } only && command.Kind != only))
                continue;
            if (command.Kind == DrawKind.Text)
                text.Draw(list.Texts[command.Index], clip);
            else
                Add(list.Quads[command.Index], clip, into);
        }
    }

    private void Add(in Quad quad, Rectangle clip, QuadBatch batch)
    {
        if (sprites.Find(quad, batch == this.batch ? 1 : scenery.Scale) is not { } region)
        {
            IsComplete = false;
            return;
        }
        if (region.Silhouette is { } silhouette && IsWorthSlicing(quad))
        {
            AddSlices(quad, region, silhouette, clip, batch);
            return;
        }
        var (additive, flash) = (quad.Additive, quad.Flash);
        batch.Add(
            region.Texture,
            clip,
            [Corner(quad.A), Corner(quad.B), Corner(quad.C), Corner(quad.D)],
            IsSolid(quad, region)
        );

        QuadVertex Corner(in Vertex vertex) =>
            QuadVertex.Of(vertex.Position, region.At(vertex.Uv), vertex.Color, additive, flash);
    }

    /// <summary>
    /// The slices, each cut at its solid band where the bands are large enough on the screen to be worth the draw
    /// call that opaque quads take: the blended parts go first, and the bands after them in one opaque run.
    /// </summary>
    private void AddSlices(
        in Quad quad,
        Region region,
        Silhouette silhouette,
        Rectangle clip,
        QuadBatch batch
    )
    {
        var origin = QuadVertex.Of(quad.A.Position, default, quad.A.Color, quad.Additive, quad.Flash);
        var (across, down) = (quad.B.Position - origin.Position, quad.D.Position - origin.Position);
        var hasSolids =
            !quad.Additive
            && quad.A.Color.A >= 1
            && SolidPixels(silhouette, MathF.Abs(across.X * down.Y - across.Y * down.X))
                >= SmallestSolidShare * device.Viewport.Width * device.Viewport.Height;
        for (var i = 1; i < silhouette.Cuts.Count; i++)
        {
            var (left, right) = (silhouette.Cuts[i - 1], silhouette.Cuts[i]);
            var (top, bottom) = silhouette.Solids[i - 1];
            if (!hasSolids || bottom <= top)
            {
                Add(left.Top, right.Top, right.Bottom, left.Bottom);
                continue;
            }
            if (top > MathF.Min(left.Top.Y, right.Top.Y))
                Add(left.Top, right.Top, right.Top with { Y = top }, left.Top with { Y = top });
            if (bottom < MathF.Max(left.Bottom.Y, right.Bottom.Y))
                Add(
                    left.Bottom with
                    {
                        Y = bottom,
                    },
                    right.Bottom with
                    {
                        Y = bottom,
                    },
                    right.Bottom,
                    left.Bottom
                );
        }
        for (var i = 1; hasSolids && i < silhouette.Cuts.Count; i++)
        {
            var (x, toX) = (silhouette.Cuts[i - 1].Top.X, silhouette.Cuts[i].Top.X);
            var (top, bottom) = silhouette.Solids[i - 1];
            if (bottom > top)
                Add(new(x, top), new(toX, top), new(toX, bottom), new(x, bottom), isOpaque: true);
        }

        void Add(Vector2 a, Vector2 b, Vector2 c, Vector2 d, bool isOpaque = false) =>
            batch.Add(region.Texture, clip, [At(a), At(b), At(c), At(d)], isOpaque);

        QuadVertex At(Vector2 uv) =>
            origin with
            {
                Position = origin.Position + across * uv.X + down * uv.Y,
                Uv = region.At(uv),
            };
    }

    /// <summary>
    /// The quad shows an opaque part of its picture, such as the middle of a panel stretched from its borders, and
    /// covers enough of the window to be worth the draw call that opaque quads take.
    /// </summary>
    private bool IsSolid(in Quad quad, Region region)
    {
        if (
            region.Silhouette is not { } silhouette
            || quad.Additive
            || quad.Flash > 0
            || MathF.Min(MathF.Min(quad.A.Color.A, quad.B.Color.A), MathF.Min(quad.C.Color.A, quad.D.Color.A))
                < 1
        )
            return false;
        var (a, b, c, d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        var area = MathF.Abs((c.X - a.X) * (d.Y - b.Y) - (d.X - b.X) * (c.Y - a.Y)) / 2;
        if (area < SmallestSolidShare * device.Viewport.Width * device.Viewport.Height)
            return false;
        var min = Vector2.Min(Vector2.Min(quad.A.Uv, quad.B.Uv), Vector2.Min(quad.C.Uv, quad.D.Uv));
        var max = Vector2.Max(Vector2.Max(quad.A.Uv, quad.B.Uv), Vector2.Max(quad.C.Uv, quad.D.Uv));
        return silhouette.IsSolid(min, max);
    }

    /// <summary>How many pixels of the window the solid bands cover, for a picture that covers so many.</summary>
    private static float SolidPixels(Silhouette silhouette, float pictureArea)
    {
        var solid = 0f;
        for (var i = 1; i < silhouette.Cuts.Count; i++)
        {
            var (top, bottom) = silhouette.Solids[i - 1];
            solid += MathF.Max(bottom - top, 0) * (silhouette.Cuts[i].Top.X - silhouette.Cuts[i - 1].Top.X);
        }
        return solid * pictureArea;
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

    private static Color ToColor(XnaColor color) => new(color.R / 255f, color.G / 255f, color.B / 255f);

    private static XnaColor Xna(Color color) => new(color.R, color.G, color.B);

    private static Rectangle ToWholePixels(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        return new Rectangle((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
