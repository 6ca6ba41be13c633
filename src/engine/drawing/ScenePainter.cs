/*
 * Paints in two steps: Collect walks a tree and records live drawables with their transform,
 * opacity and clip, then DrawFound calls them in key order. The world goes first, sorted; each
 * canvas follows in an unsorted pass of its own. Both steps share found and sortKeys, which must
 * be empty before a pass because the keys hold indices into found.
 */
using System.Runtime.InteropServices;

namespace Tarrowfell.Engine;

/// <summary>Turns a scene into draw commands: the world by its orders, then each canvas in tree order.</summary>
internal sealed class ScenePainter
{
    private readonly List<(Drawable Drawable, DrawContext Context)> found = [];
    private readonly List<long> sortKeys = [];

    public void Paint(Scene scene, DrawList list)
    {
        var viewport = scene.Run.Viewport;
        if (scene.Camera is { } camera)
        {
            var view = camera.WorldToPixels;
            Collect(scene.Root, new DrawContext(list, view, view, 1, viewport.Bounds), 0);
            sortKeys.Sort();
            DrawFound(scene.Run.Log, list, isWorld: true);
        }

        foreach (var canvas in scene.Canvases)
        {
            var view = viewport.UiToPixels;
            Collect(canvas.Node, new DrawContext(list, view, view, 1, viewport.Bounds), 0);
            DrawFound(scene.Run.Log, list, isWorld: false);
        }
    }

    private static void Draw(in (Drawable Drawable, DrawContext Context) item) =>
        item.Drawable.Draw(item.Context);

    private static bool HidesEverything(Widget cover, in DrawContext context)
    {
        // The clip counts too, so a cover inside a narrower mask hides nothing. Half a pixel of
        // slack absorbs rounding at the window's edges.
        var covered = cover.Bounds.Transformed(context.Transform).Intersect(context.Clip).Grow(0.5f);
        var window = cover.Scene.Run.Viewport.Bounds;
        return context.Alpha >= 1 && covered.Contains(window.Min) && covered.Contains(window.Max);
    }

    private void Collect(Node node, in DrawContext parent, int order)
    {
        if (!node.Active || node.Alpha <= 0)
            return;
        var context = parent with
        {
            Transform = node.DrawnLocalMatrix * parent.Transform,
            Alpha = parent.Alpha * node.Alpha,
        };
        if (node.Widget is { } widget)
            context = widget.Emphasize(context);
        if (node.Widget is { IsOpaque: true } cover && HidesEverything(cover, context))
        {
            // Drops the commands and drawables gathered so far, the world's included when the
            // cover is on a canvas. The cover's own drawables are added below, so they survive.
            context.List.Clear();
            Forget();
        }
        order += node.Order;

        foreach (var component in node.ComponentSpan)
        {
            if (component is not Drawable { IsLive: true } drawable)
                continue;
            // The order fills the high half and the index the low half, so equal orders keep tree
            // order although Sort is unstable. Order 2 at index 5 gives 2 * 2^32 + 5, and the cast
            // to int in DrawFound gets the 5 back.
            sortKeys.Add(((long)order << 32) + found.Count);
            found.Add((drawable, context));
        }

        // Narrowed only now, so the mask applies to the children and not to this node's own
        // drawables.
        if (node.Widget is { ClipsChildren: true } mask)
            context = context with
            {
                Clip = context.Clip.Intersect(mask.Bounds.Transformed(context.Transform)),
            };
        // A canvas gets its own pass in Paint and would otherwise be drawn twice.
        foreach (var child in node.ChildSpan)
            if (child.Widget is not Canvas)
                Collect(child, context, order);
    }

    /// <summary>Draws what was found, counting as scenery the world and a canvas's scenery behind all else.</summary>
    private void DrawFound(LogBook log, DrawList list, bool isWorld)
    {
        foreach (var key in sortKeys)
        {
            var start = list.Commands.Length;
            log.Guard(
                (found, index: (int)key),
                static at => Draw(in CollectionsMarshal.AsSpan(at.found)[at.index])
            );
            if (isWorld || found[(int)key].Drawable.IsScenery)
                list.AddScenery(start);
        }
        Forget();
    }

    private void Forget()
    {
        found.Clear();
        sortKeys.Clear();
    }
}
