namespace Tarrowfell.Meta;

/// <summary>A chapter's land: its region's painted map, the road, and trees and rocks wherever the road is not.</summary>
public sealed class MapPainting : Component
{
    private const int Attempts = 360;
    private const float RoadClearance = 40;
    private const float StageClearance = 84;
    private const float PropSpacing = 46;
    private const float CornerDistance = 0.54f;

    /// <summary>Every map is dry, open ground here, apart from the corners.</summary>
    private static readonly Rect Ground = Rect.Between(new Vector2(-540, -205), new Vector2(540, 135));

    public required Image map;
    public required Polyline verge;
    public required Polyline road;
    public required Node props;

    /// <summary>The painting is larger than any window's canvas, which shows its middle.</summary>
    public static MapPainting Create(out Polyline trail) =>
        Ui.Box(
                Ui.Image(null).Floating().Ref(out var map),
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
                    map = map,
                    verge = verge,
                    road = road,
                    props = props.Node,
                }
            );

    public void Show(int chapterIndex, IReadOnlyList<Vector2> stages)
    {
        var region = Region.OfChapter(chapterIndex);
        map.Sprite = region.Map;
        verge.Points = road.Points = stages;
        (verge.Color, road.Color) = (Color.Lerp(region.Road, Theme.Ink, 0.6f), region.Road);

        foreach (var prop in props.Children.ToList())
            prop.DestroyNow();
        var random = new Random(chapterIndex);
        foreach (var place in Clearings(random, stages).OrderByDescending(place => place.Y))
        {
            var prop = Ui.Image(region.Props[random.Next(region.Props.Length)]).Floating();
            prop.Widget.Pivot = Anchor.Bottom;
            prop.Node.LocalPosition = place + new Vector2(0, prop.Sprite!.Size.Y / 2 - PropSpacing / 2);
            prop.Node.LocalScale = new Vector2(random.Between(0.7f, 1.05f));
            props.AddChild(prop);
        }
    }

    private static Polyline Line(float thickness) =>
        Ui.Box().As(new Polyline { Thickness = thickness, IsCurved = true });

    private List<Vector2> Clearings(Random random, IReadOnlyList<Vector2> stages)
    {
        List<Vector2> places = [];
        for (var i = 0; i < Attempts; i++)
        {
            var share = new Vector2(random.NextSingle(), random.NextSingle());
            if (Vector2.Distance(share, Anchor.Center) > CornerDistance)
                continue;
            var place = Ground.PointAt(share);
            if (
                IsClear(stages, StageClearance)
                && IsClear(road.Course, RoadClearance)
                && IsClear(places, PropSpacing)
            )
                places.Add(place);

            bool IsClear(IEnumerable<Vector2> points, float distance) =>
                points.All(point => Vector2.Distance(point, place) >= distance);
        }
        return places;
    }
}
