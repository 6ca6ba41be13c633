namespace Tarrowfell.Meta;

/// <summary>A chapter's land under its region's sky: the road, and groves and rocks wherever the road is not.</summary>
public sealed class MapPainting : Component
{
    private const int Attempts = 2300;
    private const int Groves = 36;
    private const float GroveRadius = 84;

    /// <summary>The chance that a prop takes root outside every grove.</summary>
    private const float Strays = 0.07f;
    private const float RoadClearance = 40;
    private const float StageClearance = 100;
    private const float PropSpacing = 30;

    /// <summary>From a prop's foot to the point that is kept clear of the road.</summary>
    private const float PropWaist = 20;
    private const float NearScale = 1.15f;
    private const float FarScale = 0.55f;

    /// <summary>
    /// Every map is dry, open ground here. It reaches beyond the painted land, which grows to fill a wide window;
    /// what lies beyond a narrower one is simply not seen.
    /// </summary>
    private static readonly Rect Ground = Rect.Between(new Vector2(-1300, -172), new Vector2(1300, 158));

    /// <summary>The line across the land that stays in its place while the land grows, so that the sky stays in sight.</summary>
    private static readonly Anchor Fixed = new(0.5f, 0.83f);

    public required BackdropPicture sky;
    public required Image map;
    public required Polyline verge;
    public required Polyline road;
    public required Node props;

    /// <summary>
    /// The painting is taller than any window's canvas, which shows its middle, and as wide as the window. All of it
    /// is scenery under the stages.
    /// </summary>
    public static MapPainting Create(out Polyline trail) =>
        Ui.Box(
                Backdrop
                    .Picture("BG1")
                    .FillX()
                    .High(440)
                    .Floating()
                    .At(Anchor.Center, 0, 264)
                    .Ref(out var sky),
                Ui.Image(null)
                    .Set(land => land.Widget.Pivot = Fixed)
                    .Scenery()
                    .Floating()
                    .At(Anchor.Center, 0, -130)
                    .Ref(out var map),
                Line(30).Ref(out var verge),
                Line(22).Ref(out var road),
                Line(7).Tinted(Theme.Ink.Faded(0.28f)).Set(line => line.Dashes = (7, 11)).Ref(out trail),
                Ui.Box().Ref(out var props)
            )
            .Fill()
            .Named("Map")
            .As(
                new MapPainting
                {
                    sky = sky,
                    map = map,
                    verge = verge,
                    road = road,
                    props = props.Node,
                }
            );

    public void Show(int chapterIndex, IReadOnlyList<Vector2> stages)
    {
        var region = Region.OfChapter(chapterIndex);
        (sky.Place, map.Sprite) = (region.Backdrop, region.Map);
        verge.Points = road.Points = stages;
        (verge.Color, road.Color) = (Color.Lerp(region.Road, Theme.Ink, 0.6f), region.Road);

        foreach (var prop in props.Children.ToList())
            prop.DestroyNow();
        var random = new Random(chapterIndex);
        foreach (var (place, sprite) in Plant(random, region, stages).OrderByDescending(prop => prop.Place.Y))
        {
            var prop = Ui.Image(sprite).Scenery().Floating();
            var distance = (place.Y - Ground.Y) / Ground.Height;
            prop.Widget.Pivot = Anchor.Bottom;
            prop.Node.LocalPosition = place + new Vector2(0, sprite.Size.Y / 2 - PropWaist);
            prop.Node.LocalScale = new Vector2(
                float.Lerp(NearScale, FarScale, distance) * random.Between(0.8f, 1.15f)
            );
            props.AddChild(prop);
        }
    }

    /// <summary>The land is painted for the widest usual window, and grows evenly to cover a wider one.</summary>
    protected override void LateUpdate()
    {
        if (map.Sprite is { } land && Node.Widget is { } page)
            map.Node.LocalScale = new Vector2(MathF.Max(1, page.Size.X / land.Size.X));
    }

    private static Polyline Line(float thickness) =>
        Ui.Box()
            .As(
                new Polyline
                {
                    Thickness = thickness,
                    IsCurved = true,
                    IsScenery = true,
                }
            );

    /// <summary>Groves of one kind each, and a few stray props between them.</summary>
    private List<(Vector2 Place, Sprite Sprite)> Plant(
        Random random,
        Region region,
        IReadOnlyList<Vector2> stages
    )
    {
        var groves = Enumerable.Range(0, Groves).Select(_ => Anywhere()).ToList();
        List<(Vector2 Place, Sprite Sprite)> planted = [];
        for (var i = 0; i < Attempts; i++)
        {
            var place = Anywhere();
            var grove = groves.FindIndex(middle => Vector2.Distance(middle, place) < GroveRadius);
            if (
                (grove >= 0 || random.NextSingle() < Strays)
                && IsClear(stages, StageClearance)
                && IsClear(road.Course, RoadClearance)
                && IsClear(planted.Select(prop => prop.Place), PropSpacing)
            )
                planted.Add((place, grove >= 0 ? region.Groves[grove % region.Groves.Length] : Stray()));

            bool IsClear(IEnumerable<Vector2> points, float distance) =>
                points.All(point => Vector2.Distance(point, place) >= distance);
        }
        return planted;

        Vector2 Anywhere() => Ground.PointAt(new Vector2(random.NextSingle(), random.NextSingle()));

        Sprite Stray() => region.Props[random.Next(region.Props.Length)];
    }
}
