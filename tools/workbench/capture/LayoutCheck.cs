namespace Tarrowfell.Workbench;

/// <summary>Finds the flaws of the topmost view that need no eye to judge.</summary>
public static class LayoutCheck
{
    private const float SmallestText = 15.9f;
    private const float Tolerance = 2;

    public static IEnumerable<string> Flaws(GameDriver game)
    {
        var window = Rect.Around(Vector2.Zero, game.Run.Viewport.UiSize);
        List<Piece> pieces = [];
        foreach (var piece in TopView(game.Run, window).SelectMany(Piece.On))
        {
            if (piece.Owner is Button { Widget.Floats: true })
                pieces.RemoveAll(covered => covered.Owner is Label && Holds(piece.Shown, covered.Shown));
            pieces.Add(piece);
        }
        return game
            .LogLines.Where(line => line.Contains("no text for the key"))
            .Concat(pieces.SelectMany(piece => FlawsOf(piece, window)))
            .Concat(
                from first in pieces.Index()
                from second in pieces.Skip(first.Index + 1)
                where Collide(first.Item, second)
                select $"{first.Item} overlaps {second}"
            )
            .Distinct();
    }

    /// <summary>The nodes in drawing order, from the last one that takes every press in the window.</summary>
    private static IEnumerable<Node> TopView(GameRun run, Rect window)
    {
        var nodes = run
            .GameScene.Canvases.Concat(run.SystemScene.Canvases)
            .SelectMany(canvas =>
                canvas.Node.Descendants().Where(node => node.FindInParents<Canvas>() == canvas)
            )
            .Where(node => node is { ActiveInScene: true, Widget: not null })
            .Where(node => SelfAndParents(node).All(it => it.Alpha > 0))
            .ToList();
        return nodes.Skip(
            nodes.FindLastIndex(node => node.Widget!.BlocksPointer && Holds(node.Widget.WorldBounds, window))
        );
    }

    private static IEnumerable<string> FlawsOf(Piece piece, Rect window)
    {
        if (!Holds(window, piece.Shown))
            yield return $"{piece} leaves the window";
        if (PlateUnder(piece.Owner.Node) is { } plate && !Holds(plate.Widget!.WorldBounds, piece.Shown))
            yield return $"{piece} leaves its plate";
        if (piece.Owner is Label { IsCutShort: true })
            yield return $"{piece} is cut short";
        if (piece.Owner is Label { FittedSize: < SmallestText } label)
            yield return $"{piece} is drawn at {label.FittedSize:0.#} px";
    }

    /// <summary>The nearest plate that lays the node out. What floats, such as a badge, may stick out.</summary>
    private static Node? PlateUnder(Node node) =>
        SelfAndParents(node)
            .TakeWhile(it => it.Widget is { Floats: false })
            .Select(it => it.Parent)
            .FirstOrDefault(parent => parent?.Find<Image>()?.Sprite is { } sprite && sprite.Slice != default);

    /// <summary>Whatever has its middle on an earlier button, such as a key cap or a lock, was put there; so were the layers of one text.</summary>
    private static bool Collide(Piece first, Piece second) =>
        !(first.Owner is Button && first.Shown.Grow(Tolerance).Contains(second.Shown.Center))
        && !(first.Owner is Label a && second.Owner is Label b && a.Text == b.Text)
        && !second.Owner.Node.IsWithin(first.Owner.Node)
        && first.Shown.Grow(-Tolerance).Overlaps(second.Shown);

    private static bool Holds(Rect outer, Rect inner) =>
        outer.Grow(Tolerance).Contains(inner.Min) && outer.Grow(Tolerance).Contains(inner.Max);

    private static IEnumerable<Node> SelfAndParents(Node node)
    {
        for (var it = node; it is not null; it = it.Parent)
            yield return it;
    }

    /// <summary>A label or a button, and as much of it as the lists around it show.</summary>
    private sealed record Piece(Component Owner, Rect Shown)
    {
        public static IEnumerable<Piece> On(Node node) =>
            node
                .Components.Select(component => new Piece(component, Clipped(node, AreaOf(component))))
                .Where(piece => !piece.Shown.IsEmpty);

        public override string ToString() =>
            Owner is Label label
                ? $"\"{label.Text.ReplaceLineEndings(" ")}\""
                : $"{Owner.Node.Parent?.Name}/{Owner.Node.Name}";

        private static Rect AreaOf(Component component) =>
            component switch
            {
                // The room above and below the letters may be shared.
                Label { IsLive: true, Text: not "", TextBounds: var lines } label => Rect.Around(
                    lines.Center,
                    lines.Size.WithY(lines.Height - label.FittedSize * (label.Style.LineHeight - 0.8f))
                ),
                Button { IsLive: true } => component.Widget.Bounds,
                _ => default,
            };

        private static Rect Clipped(Node node, Rect area) =>
            SelfAndParents(node)
                .Where(it => it.Widget is { ClipsChildren: true })
                .Aggregate(
                    area.Transformed(node.WorldMatrix),
                    (shown, mask) => shown.Intersect(mask.Widget!.WorldBounds)
                );
    }
}
