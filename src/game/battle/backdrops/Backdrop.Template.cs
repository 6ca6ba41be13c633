namespace Tarrowfell.Battle;

public sealed partial record Backdrop
{
    /// <summary>A little above the soles of the figures, so that they stand in the ground and not on its edge.</summary>
    private const float GroundLine = Arena.GroundY + 5 / Sprite.PixelsPerUnit;

    [TemplateSet]
    private static IEnumerable<Template> Register() =>
        All.Select(row => new Template(row.Key, () => row.Value.Build(row.Key)));

    private static Node BuildLayer(BackdropLayer layer) =>
        new Node(layer.Sprite.Name) { Order = layer.InFront ? DrawOrder.Foreground : DrawOrder.Backdrop }
            .Having(new LayerView(layer))
            .Having(new Parallax { parallaxEffect = layer.Parallax });

    private Node Build(string name) =>
        new Node(name).With(
            new Node("Ground line") { LocalPosition = new Vector2(0, GroundLine) }.With([
                .. Layers.Select(BuildLayer),
                new Node("Ornaments") { Order = DrawOrder.Ground }.With([
                    .. Ornaments.SelectMany(row => row.Build()),
                ]),
            ])
        );
}
