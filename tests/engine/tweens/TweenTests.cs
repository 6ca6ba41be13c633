/*
 * Checks easings, node tweens, shakes and view clips by playing set amounts of time and reading
 * the node afterwards. Each test gets a fresh game and a node in its scene.
 */
namespace Tarrowfell.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the game exists before the node is added to its scene.
    /// </summary>
    private readonly GameDriver game = new(DriverOptions.EngineOnly);
    private readonly Node node = Scene.Game.Add(new Node("Target"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_easing_is_continuous_from_start_to_end()
    {
        // Step is left out because it jumps by design. For the others, a thousandth of the way may
        // change the value by less than 0.05.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
            for (var i = 0; i < 1000; i++)
                Assert.True(
                    MathF.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)) < 0.05f,
                    $"{ease} jumps at {i}"
                );
        // OutQuart at one half is 1 - 0.5^4 = 0.9375.
        Assert.Equal(0.9375f, Ease.OutQuart.Apply(0.5f), 4);
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_its_target_is_by_then()
    {
        node.MoveXTo(10, 1).Eased(Ease.Linear).Delayed(1);
        game.Play(0.5f);
        node.Position = new Vector2(4, 7);
        // The delay ends at 1 second and play stops at 1.5, halfway: 4 + (10 - 4) / 2 = 7. A start
        // taken when the tween was made would give 5. Y keeps its 7, as only X is tweened.
        game.Play(1);
        Assert.Equal(7, node.Position.X, 2);
        Assert.Equal(7, node.Position.Y);
    }

    [Fact]
    public void Only_a_real_time_tween_runs_while_time_is_frozen()
    {
        Time.Scale = 0;
        node.FadeTo(0, 0.5f).InRealTime();
        node.ScaleTo(2, 0.5f);
        game.Play(1);
        Assert.Equal((0, Vector2.One), (node.Alpha, node.LocalScale));
    }

    [Fact]
    public void Overlapping_shakes_leave_the_node_where_it_was()
    {
        node.Shake(0.7f, 0.4f, 20, 50);
        game.Play(0.2f);
        Assert.NotEqual(Vector2.Zero, node.LocalPosition);
        // The second shake begins while the first holds the node off its place; taking that offset
        // as the resting place would leave the node displaced.
        node.Shake(0.7f, 0.4f, 20, 50);
        game.Play(1);
        Assert.Equal(0, node.LocalPosition.Length(), 4);
    }

    [Fact]
    public void A_clip_fires_each_event_once_and_goes_on_to_its_successor()
    {
        var fired = 0;
        var open = new ViewClip("Open", 0.15f, _ => { })
        {
            Next = "Idle",
            Events = [(0, () => fired++), (0.15f, () => fired++)],
        };
        var player = node.Add(
            new ClipPlayer(open, new ViewClip("Idle", 1, _ => { }) { Loops = true }).When("go", true, "Open")
        );
        player.Set("go");
        // Frames of 0.1 step over the end at 0.15, so the event placed there must fire before Idle
        // takes over. Idle then loops without firing anything.
        for (var i = 0; i < 30; i++)
            game.Frame(0.1f);
        Assert.Equal((2, "Idle"), (fired, player.Playing?.Name));
    }
}
