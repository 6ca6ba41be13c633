/*
 * Turns a row of ornament data into nodes for the backdrop. Build makes one parent node per X, and
 * Parts chooses its children by kind: still pictures, flickering ones driven by ElectricMat, and
 * carousels driven by PumpkinAnim. Measures stay in art pixels until Units converts them to world
 * units.
 */
namespace Tarrowfell.Battle;

public enum OrnamentKind
{
    Brazier,
    Pumpkins,
    Crystal,
}

/// <summary>Animated decorations of one kind, standing on the ground line at each of <paramref name="X"/>.</summary>
public sealed record OrnamentRow(OrnamentKind Kind, float[] X)
{
    private const string Arcs = "backdrops/common/arc-";
    private const string Flames = "backdrops/common/flame-";
    private const string Gem = "backdrops/sanctum/crystal";
    private const int CycleLength = 4;

    /// <summary>
    /// The sequence is lazy, so enumerating it again would build a second set of nodes.
    /// </summary>
    internal IEnumerable<Node> Build() =>
        X.Select(x => new Node(Kind.ToString()) { LocalPosition = Units(x, 0) }.With(Parts()));

    private static Vector2 Units(float x, float y) => new Vector2(x, y) / Sprite.PixelsPerUnit;

    private static Node Still(Sprite sprite, float height = 0) =>
        new Node(sprite.Name) { LocalPosition = Units(0, height) }.Having(new SpriteView(sprite));

    /// <summary>
    /// Frame files are numbered from 0 to CycleLength - 1. Frame 0 shows until the first period
    /// ends; at 0.09 seconds each, the four loop in 0.36.
    /// </summary>
    private static Node Flickering(string frames, float height, float period) =>
        Still(frames + 0, height)
            .Having(
                new ElectricMat
                {
                    time = period,
                    listSprite =
                    [
                        .. Enumerable.Range(0, CycleLength).Select(frame => Sprite.Load(frames + frame)),
                    ],
                }
            );

    private static Node Carousel(Sprite sprite, float height, float radius, float scale)
    {
        var spinner = new PumpkinAnim
        {
            speed1 = 50,
            speed2 = 80,
            p1 = Part(),
            p2 = Part(),
            p3 = Part(),
        };
        return new Node("Carousel").With(spinner.p1, spinner.p2, spinner.p3).Having(spinner);

        // All three parts start at the same place, radius out from the centre; PumpkinAnim takes
        // that as their home and spreads them a third of a turn apart.
        Node Part() =>
            new Node(sprite.Name)
            {
                LocalPosition = Units(radius, height),
                LocalScale = new Vector2(scale),
            }.Having(new SpriteView(sprite));
    }

    /// <summary>
    /// The last arm serves Crystal and also any value without an arm of its own.
    /// </summary>
    private Node[] Parts() =>
        Kind switch
        {
            OrnamentKind.Brazier => [Flickering(Flames, 86, 0.09f), Still("backdrops/common/brazier")],
            OrnamentKind.Pumpkins =>
            [
                Still("backdrops/marsh/altar"),
                Carousel("backdrops/marsh/pumpkin", 112, 48, 1),
            ],
            _ =>
            [
                Flickering(Arcs, 78, 0.07f),
                Still("backdrops/sanctum/pedestal"),
                Still(Gem, 178),
                Carousel(Gem, 178, 46, 0.35f),
            ],
        };
}
