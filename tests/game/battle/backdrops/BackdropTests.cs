/*
 * Checks that backdrops cover the window at a bounded drawing cost, that the right draw commands
 * count as scenery, and that moving parts keep their timing and paths. Scenery is the leading run
 * of a draw list, the commands whose index is below `SceneryCount`, so the order of drawing
 * decides what belongs to it. The coverage tests share `AssertCovered`, which reads the quads of a
 * drawn frame. The motion tests use small scenes in an engine-only driver and compare positions or
 * sprites after a set time.
 */
namespace Tarrowfell.Tests.Battle;

public class BackdropTests
{
    /// <summary>Software rendering manages about six screens of fill a frame, and the fight needs half.</summary>
    private const float MostScreensOfFill = 3;

    /// <summary>
    /// A common wide window, a taller one and a very wide one, so that gaps above or beside a
    /// backdrop both show.
    /// </summary>
    public static TheoryData<int, int> Windows =>
        new()
        {
            { 1280, 720 },
            { 1024, 768 },
            { 2560, 1080 },
        };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_backdrop_covers_the_view_wherever_the_camera_goes(int width, int height)
    {
        using var game = new GameDriver(new DriverOptions { Width = width, Height = height });
        foreach (var name in Backdrop.All.Keys)
        {
            var rig = game.ShowBackdrop(name);
            // Visits both directions and the middle. At the two far positions the camera is also
            // shaken on both axes, which needs a margin beyond the plain view.
            foreach (var (x, shake) in new[] { (-27f, 0.4f), (0, 0), (12, 0), (40.5f, -0.4f) })
            {
                rig.Position = rig.Position.WithX(x);
                rig.Children[0].LocalPosition = new Vector2(shake);
                game.Frame();
                AssertCovered(game, name);
            }
            // Removes the rig and the backdrop and plays a frame, so that the next backdrop is
            // measured without leftovers adding to its cover or fill.
            rig.Destroy();
            Scene.Game.Root.FindNode(name)!.Destroy();
            game.Frame();
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_picture_covers_its_canvas(int width, int height)
    {
        using var game = new GameDriver(DriverOptions.EngineOnly with { Width = width, Height = height });
        Scene.Game.Root.AddChild(Ui.Canvas("Menu", 0, Backdrop.Picture("BG1")));
        game.Frame();
        AssertCovered(game, "BG1");
    }

    [Fact]
    public void The_world_of_a_battle_is_scenery_and_the_interface_over_it_is_not()
    {
        using var game = new GameDriver();
        game.StartBattle();
        game.Play(1);
        // The list must be fixed here: the filter reads `Active`, which the next step changes, so
        // a lazy query would find nothing to show again.
        var canvases = Scene.Game.Canvases.Where(canvas => canvas.Node.Active).ToList();
        canvases.ForEach(canvas => canvas.Node.SetActive(false));
        // The ad banner above the game is left.
        var worldAndBanner = game.Draw();
        canvases.ForEach(canvas => canvas.Node.SetActive(true));

        var list = game.Draw();
        // The upper bound leaves at least one command, the banner's, outside the scenery.
        Assert.InRange(worldAndBanner.SceneryCount, 1, worldAndBanner.Commands.Length - 1);
        // Bringing the interface back adds commands but must not lengthen the scenery run.
        Assert.Equal(worldAndBanner.SceneryCount, list.SceneryCount);
        Assert.True(list.Commands.Length > worldAndBanner.Commands.Length);
    }

    [Fact]
    public void A_backdrop_behind_all_else_on_a_canvas_is_scenery_and_one_in_front_of_something_is_not()
    {
        using var game = new GameDriver(DriverOptions.EngineOnly);
        var behind = Ui.Canvas("Menu", 0, Backdrop.Picture("BG1"), Ui.Image("ui/shapes/fade").Fill());
        Scene.Game.Root.AddChild(behind);
        game.Frame();
        var list = game.Draw();
        Assert.InRange(list.SceneryCount, 1, list.Commands.Length - 1);
        // The first command after the scenery is the fade's quad, so the run ends exactly where
        // the picture does.
        Assert.Equal(DrawKind.Quad, list.Commands[list.SceneryCount].Kind);
        Assert.Equal("ui/shapes/fade", list.Quads[list.Commands[^1].Index].Sprite.Name);

        behind.Node.Destroy();
        Scene.Game.Root.AddChild(
            Ui.Canvas("Menu", 0, Ui.Image("ui/shapes/fade").Fill(), Backdrop.Picture("BG1"))
        );
        game.Frame();
        // With the fade drawn first, the run ends before it starts, and the picture behind it in
        // the list cannot count.
        Assert.Equal(0, game.Draw().SceneryCount);
    }

    [Theory]
    [InlineData(
        "menu",
        new[] { "menu/shaft", "menu/parts/dais", "menu/parts/brazier", "fx/common/ground-ring" },
        new[] { "heroes/", "ui/plates/" }
    )]
    [InlineData(
        "map",
        new[] { "map/graveyard", "ui/shapes/stroke", "map/props/" },
        new[] { "map/stages/", "ui/plates/" }
    )]
    public void The_menu_and_the_map_draw_their_paintings_as_scenery_and_their_heroes_and_controls_over_it(
        string screen,
        string[] painted,
        string[] sharp
    )
    {
        using var game = new GameDriver();
        game.AsVeteran();
        if (screen == "map")
            game.Open<SelectMapUI>();
        game.Play(1);

        var list = game.Draw();
        // Commands that are not quads keep their place with an empty name. Dropping them would
        // shift the indexes that are compared with `SceneryCount`.
        var drawn = list
            .Commands.ToArray()
            .Select(
                (command, index) =>
                    (
                        IsScenery: index < list.SceneryCount,
                        Name: command.Kind == DrawKind.Quad ? list.Quads[command.Index].Sprite.Name : ""
                    )
            )
            .ToList();
        foreach (var name in painted)
            Assert.Contains(drawn, quad => quad.IsScenery && quad.Name.StartsWith(name));
        // The first check keeps the second from passing merely because nothing with that name was
        // drawn.
        foreach (var name in sharp)
        {
            Assert.Contains(drawn, quad => quad.Name.StartsWith(name));
            Assert.DoesNotContain(drawn, quad => quad.IsScenery && quad.Name.StartsWith(name));
        }
    }

    /// <summary>
    /// The layer starts at (3, 1) and the rig moves by (10, 4). With `canMove`, the height stays at
    /// 1 and x follows the effect: none leaves 3, and half gives 3 + 0.5 × 12 = 9 for a rig that
    /// went from 2 to 12. Without it the layer keeps its offset from the rig and ends at (13, 5).
    /// </summary>
    [Theory]
    [InlineData(0, true, false, 3, 1)]
    [InlineData(0.5f, true, false, 9, 1)]
    [InlineData(1, true, true, 14, 1)]
    [InlineData(0.5f, false, false, 13, 5)]
    public void A_layer_takes_its_share_of_the_rigs_travel(
        float effect,
        bool canMove,
        bool fixedInCamera,
        float x,
        float y
    )
    {
        using var game = new GameDriver(DriverOptions.EngineOnly);
        var rig = game.AddCameraRig(2);
        var layer = Scene.Game.Root.AddChild(new Node("Layer") { LocalPosition = new Vector2(3, 1) });
        layer.Add(
            new Parallax
            {
                parallaxEffect = effect,
                canMove = canMove,
                fixedInCamera = fixedInCamera,
            }
        );
        game.Frame();

        rig.Position += new Vector2(10, 4);
        game.Frame();

        Assert.Equal(x, layer.Position.X, 3);
        Assert.Equal(y, layer.Position.Y, 3);
    }

    [Fact]
    public void A_cycle_waits_one_period_wraps_and_starts_over_when_shown_again()
    {
        using var game = new GameDriver(DriverOptions.EngineOnly);
        Sprite[] frames = [.. Enumerable.Range(0, 3).Select(i => Sprite.Load($"backdrops/common/flame-{i}"))];
        var view = Scene.Game.Root.AddChild(new Node("Flame")).Add(new SpriteView(Sprite.White));
        view.Node.Add(new ElectricMat { time = 1, listSprite = frames });

        // Half a period puts the later samples midway between changes, where rounding of frames
        // does not matter.
        game.Play(0.5f);
        Assert.Same(Sprite.White, view.Sprite);
        // The first change shows frame 1, not 0. Frame 0 appears after the wrap, at 3.5 seconds.
        foreach (var frame in new[] { 1, 2, 0, 1 })
        {
            game.Play(1);
            Assert.Same(frames[frame], view.Sprite);
        }

        view.SetActive(false);
        view.SetActive(true);
        game.Play(1.5f);
        // Frame 1 was showing before the restart, so a cycle that merely went on would be at 2 by
        // now.
        Assert.Same(frames[1], view.Sprite);
    }

    [Fact]
    public void A_carousel_carries_a_part_round_to_the_other_side()
    {
        using var game = new GameDriver(DriverOptions.EngineOnly);
        var spinner = new PumpkinAnim
        {
            speed1 = 90,
            speed2 = 30,
            p1 = Part(),
            p2 = Part(),
            p3 = Part(),
        };
        Scene.Game.Root.AddChild(
            new Node("Carousel").With(spinner.p1, spinner.p2, spinner.p3).Having(spinner)
        );

        game.Play(2);

        // Two seconds at 90 degrees a second make a half turn, from 2 to -2. At 30 they make 60
        // degrees, and 2 × cos 60° is 1.
        Assert.Equal(-2, spinner.p1.Position.X, 0.1f);
        Assert.Equal(1, spinner.p2.Position.X, 0.1f);

        static Node Part() => new("Part") { LocalPosition = new Vector2(2, 0) };
    }

    private static void AssertCovered(GameDriver game, string name)
    {
        var window = game.Run.Viewport.Bounds;
        // Clips each quad to the window, so parts outside it add neither cover nor fill.
        var shown = game.Draw()
            .Quads.ToArray()
            .Select(quad =>
                (quad.Sprite.Symbol, Area: Rect.Between(quad.A.Position, quad.C.Position).Intersect(window))
            )
            .Where(quad => !quad.Area.IsEmpty)
            .ToList();

        // Cover is credited to sky and ground quads alone. The small growth closes rounding seams
        // between neighbours and at the window's edge.
        var opaque = shown
            .Where(quad => quad.Symbol is "sky" or "ground")
            .Select(quad => quad.Area.Grow(0.01f))
            .ToList();
        // Tests a grid of 21 by 21 points that includes the window's edges and corners.
        for (var column = 0; column <= 20; column++)
        for (var row = 0; row <= 20; row++)
        {
            var point = window.PointAt(new Vector2(column, row) / 20);
            Assert.True(opaque.Any(area => area.Contains(point)), $"{name} leaves {point} bare.");
        }

        // Overlapping quads are added up, not merged: two that both fill the window count as 2
        // screens.
        var fill = shown.Sum(quad => quad.Area.Width * quad.Area.Height) / (window.Width * window.Height);
        Assert.True(fill <= MostScreensOfFill, $"{name} fills {fill} screens.");
    }
}
