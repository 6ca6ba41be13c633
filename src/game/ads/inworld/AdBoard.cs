namespace Tarrowfell.Ads;

/// <summary>The body of a surface, the same for every provider: framed faces on two posts.</summary>
public sealed record AdBoard(
    AdCanvasSize Size,
    Node Root,
    IReadOnlyList<BaseAdInfo> Faces,
    IReadOnlyList<Node> Supports
)
{
    /// <summary>The layer of the colliders that take taps.</summary>
    public const string Layer = "AdCanvasLayer";

    private const float FrameWidth = 0.2f;

    /// <summary>From the centre of a board at its usual height to just below the ground's edge.</summary>
    private const float PostReach = 4.15f;

    private static readonly Dictionary<AdCanvasSize, (Vector2 Face, int Count)> Shapes = new()
    {
        [AdCanvasSize.Size6x5] = (new(2.1f, 1.75f), 1),
        [AdCanvasSize.Size_3f_6x5] = (new(2.1f, 1.75f), 3),
        [AdCanvasSize.Size32x5] = (new(5.12f, 0.8f), 1),
        [AdCanvasSize.Size4x3Video] = (new(2.32f, 1.74f), 1),
        [AdCanvasSize.Size300x600] = (new(1.4f, 2.8f), 1),
        [AdCanvasSize.Size960x540] = (new(3.2f, 1.8f), 1),
    };

    // Scenery is a little darker than the fighters in front of it.
    private static readonly Color Shade = new(0.86f, 0.84f, 0.9f);

    public static Sprite HousePicture => "ads/board/house";

    /// <summary>A board that is switched off, with one of the provider's own components on each face.</summary>
    public static AdBoard Build(AdCanvasSize size, Func<Component>? sdkPart = null)
    {
        var (face, count) = Shapes[size];
        var framed = face + new Vector2(2 * FrameWidth);
        var supports = Posts(framed.WithX(framed.X * count));
        var root = new Node($"Ad {size}").With(supports);
        root.SetActive(false);
        List<BaseAdInfo> faces = [];
        for (var i = 0; i < count; i++)
        {
            var house = new Node("House picture").Add(
                new AdScreen(face) { Texture = HousePicture, Color = Shade }
            );
            var mesh = new Node("Face") { Layer = Layer }
                .Having(new BoxCollider { Size = face, IsTrigger = true })
                .Add(new AdScreen(face) { IsVideo = size == AdCanvasSize.Size4x3Video, Color = Shade });
            if (sdkPart is not null)
                mesh.Node.Add(sdkPart());
            root.AddChild(
                Part("frame", new Vector2((i - (count - 1) / 2f) * framed.X, 0), framed)
                    .With(house.Node, mesh.Node)
            );
            faces.Add(new BaseAdInfo(mesh, house));
        }
        return new AdBoard(size, root, faces, [supports]);
    }

    private static Node Posts(Vector2 board)
    {
        var (left, right) = (
            new Vector2(0.45f - board.X / 2, -PostReach),
            new Vector2(board.X / 2 - 0.45f, -PostReach)
        );
        return new Node("Supports").With(
            Part("post", left),
            Part("post", right),
            Part("roof", new Vector2(0, board.Y / 2), new Vector2(board.X + 0.7f, 0.65f)),
            Part("lantern", new Vector2(board.X / 2 + 0.22f, board.Y / 2))
        );
    }

    private static Node Part(string name, Vector2 place, Vector2? size = null)
    {
        var view = new SpriteView($"ads/board/{name}");
        view.Size = size ?? view.Size;
        return new Node(name) { LocalPosition = place }.Having(view);
    }
}
