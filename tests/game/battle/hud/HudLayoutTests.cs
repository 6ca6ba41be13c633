/*
 * Measures where bosses, health bars, hazard signs and HUD controls land on the screen and fails
 * when they overlap. Each test starts a boss battle in a window of the given size, spawns three
 * bosses, lets the game run, then reads all rectangles from that one moment. Drawn and Body give
 * world rectangles, and OnScreen turns them into interface units through the current camera, the
 * units the controls' WorldBounds are compared in. AssertApart and Inside then judge them. Nothing
 * may advance the game between two measurements, or the camera and the rectangles would no longer
 * belong together.
 */
namespace Tarrowfell.Tests.Battle;

/// <summary>What the screen lays over the fight covers no boss, no health bar and no hazard sign, at any shape.</summary>
public class HudLayoutTests
{
    /// <summary>
    /// Width, height and the hero's X. The hero stands at the middle, one unit inside either wall,
    /// or at 4, so the view is tried at the arena's ends as well as its centre.
    /// </summary>
    public static TheoryData<int, int, float> Shapes =>
        new()
        {
            { 1024, 768, 0 },
            { 1280, 720, Arena.RightWall - 1 },
            { 1920, 1080, Arena.LeftWall + 1 },
            { 2560, 1080, Arena.RightWall - 1 },
            { 1900, 600, 4 },
        };

    private static UIInGame Hud => UIInGame.Instance!;

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Three_bosses_their_bars_and_their_hazards_stay_clear_of_the_controls_and_the_combo(
        int width,
        int height,
        float heroX
    )
    {
        using var game = new GameDriver(new DriverOptions { Width = width, Height = height });
        var hero = game.EnterPractice(stage: 7, mode: BattleMode.Boss);
        hero.Node.Position = new Vector2(heroX, Arena.GroundY);
        game.Play(0.5f);
        string[] kinds = ["warlord", "warlord", "harvest-king"];
        // The clamp keeps bosses inside the walls and so crowds them. With the hero at RightWall -
        // 1, the offsets -2.5, 2.5 and 0.5 give RightWall - 3.5, RightWall and RightWall - 0.5.
        foreach (var (kind, offset) in kinds.Zip([-2.5f, 2.5f, 0.5f]))
            game.SpawnBoss(kind, Math.Clamp(heroX + offset, Arena.LeftWall, Arena.RightWall))
                .SetDataBossMode(3);
        // Without a live zone the list of signs could be empty, and AssertApart passes on an empty
        // list.
        game.PlayUntil(() => game.Live<DangerZone>().Any(), within: 15, what: "a boss marks the ground");
        // Puts a combo under its anchor; Single below throws if there is none.
        Hud.InstanceCombo();
        game.Frame();

        // The count guards the checks that follow, which would also pass with fewer bosses on the
        // screen.
        var bosses = game.Live<BossController>().Where(boss => !boss.isdeath).ToList();
        Assert.Equal(3, bosses.Count);
        var bars = bosses.Select(boss => OnScreen(Drawn(boss.healthClipBoss.Node))).ToList();
        var bodies = bosses.Select(boss => OnScreen(Body(boss.Node))).ToList();
        var signs = game.Live<DangerZone>()
            .Select(zone => OnScreen(Drawn(zone.Node.FindNode("Sign")!)))
            .ToList();
        Rect[] covers =
        [
            .. Hud.Covering.Select(control => control.WorldBounds),
            Hud.pointIntanceCombo.Children.Single().Widget!.WorldBounds,
        ];
        Rect[] plates =
        [
            Hud.imgIcon.Node.Parent!.Widget!.WorldBounds,
            Hud.TimePlate.WorldBounds,
            Hud.btnPause.Widget.WorldBounds,
        ];

        var canvas = Rect.Around(Vector2.Zero, game.Run.Viewport.UiSize);
        Assert.All(bodies, body => Assert.True(Inside(body, canvas), $"{body} is in sight"));
        AssertApart("a boss", bodies, covers);
        // Bars must also keep off the icon, time and pause plates; bodies and signs are held only
        // against the controls and the combo.
        AssertApart("a boss's bar", bars, [.. covers, .. plates]);
        AssertApart("a sign", signs, covers);
        // Compares each pair of bars once: bar 0 with 1 and 2, bar 1 with 2, and the last with an
        // empty list, which passes.
        for (var i = 0; i < bars.Count; i++)
            AssertApart("a boss's bar", [bars[i]], bars[(i + 1)..]);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1900, 600)]
    public void Bosses_that_spread_out_widen_the_view_until_all_stand_between_the_controls(
        int width,
        int height
    )
    {
        using var game = new GameDriver(new DriverOptions { Width = width, Height = height });
        game.EnterPractice(stage: 7, mode: BattleMode.Boss);
        // Zero speed holds the bosses where they spawn, from -4.5 to 4.5, so the view has to span
        // nine units plus their bodies.
        foreach (var (kind, x) in new[] { ("lich", -4.5f), ("brood-queen", 4.5f), ("colossus", 2) })
            game.SpawnBoss(kind, x).speed = 0;
        game.Play(2);

        var canvas = Rect.Around(Vector2.Zero, game.Run.Viewport.UiSize);
        var bosses = game.Live<BossController>().ToList();
        Rect[] covers = [.. Hud.Covering.Select(control => control.WorldBounds)];
        var bodies = bosses.Select(boss => OnScreen(Body(boss.Node))).ToList();
        Assert.All(bodies, body => Assert.True(Inside(body, canvas), $"{body} is in sight"));
        AssertApart("a boss", bodies, covers);
        // Inside looks at X alone, so the bar's larger Y is held against the canvas separately.
        Assert.All(
            bosses.Select(boss => OnScreen(Drawn(boss.healthClipBoss.Node))),
            bar => Assert.True(Inside(bar, canvas) && bar.Max.Y <= canvas.Max.Y, $"{bar} is in sight")
        );
    }

    private static void AssertApart(string what, IEnumerable<Rect> shown, IReadOnlyList<Rect> covers)
    {
        foreach (var rect in shown)
            Assert.True(
                covers.All(cover => !Overlap(rect, cover)),
                $"{what} at {rect} is under one of {string.Join(", ", covers)}"
            );
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that share just an edge are apart: one ending at X
    /// 10 and one starting at 10 do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>
    /// Judges the horizontal extent only; a rectangle above or below the outer one still passes.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X && inner.Max.X <= outer.Max.X;

    /// <summary>Where the pictures of a node and its children are drawn in the world, but for a bar's filling.</summary>
    private static Rect Drawn(Node node)
    {
        // Takes the node and its direct children, not deeper ones. Each sprite gives two opposite
        // corners, half its size either way from its node's origin. A node without sprites leaves
        // the list empty, and Min then throws.
        var corners = node
            .Children.Where(part => part.Name != "Fill")
            .Prepend(node)
            .SelectMany(part => part.Components.OfType<SpriteView>().Select(view => (part, view.Size / 2)))
            .SelectMany(each => new[] { each.part.ToWorld(-each.Item2), each.part.ToWorld(each.Item2) })
            .ToList();
        return Rect.Between(
            new Vector2(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)),
            new Vector2(corners.Max(corner => corner.X), corners.Max(corner => corner.Y))
        );
    }

    private static Rect Body(Node boss)
    {
        // The collider's offset and size are used as they stand, with no scaling by the node.
        var box = boss.Get<BoxCollider>();
        return Rect.Around(boss.Position + box.Offset, box.Size);
    }

    /// <summary>From the world to the interface's units, through the battle's camera.</summary>
    private static Rect OnScreen(Rect world)
    {
        var (view, canvas) = (Camera.Main!.View, Viewport.Current.UiSize);
        // The view's centre maps to zero, matching the canvas rectangle built around zero. With a
        // view 16 wide and a canvas 1920 wide, a point 4 right of the centre lands at 4 / 16 *
        // 1920 = 480.
        Vector2 Map(Vector2 point) => (point - view.Center) / view.Size * canvas;
        return Rect.Between(Map(world.Min), Map(world.Max));
    }
}
